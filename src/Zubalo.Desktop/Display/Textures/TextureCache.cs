using Microsoft.Xna.Framework.Graphics;
using Texture = Zubalo.Engine.Drawing.Texture;

namespace Zubalo.Desktop.Display;

/// <summary>Keeps on the GPU what is being shown, and as much of what was shown before as fits a budget.</summary>
/// <remarks>
/// Small textures share one atlas, whatever collection they come from, so they draw in one call. When it is full it
/// starts afresh with those in view. Each large one has a page of its own, and the longest unseen go first. A large
/// one that is drawn at half its size or less leaves out its full size, which it would never show, and keeps only its
/// mipmaps, a quarter of the texels; it gets them back once it is drawn larger. One drawn larger than that has no
/// mipmaps, which the sampler would not read, and saves a fifth of its page until it is drawn smaller.
/// </remarks>
internal sealed class TextureCache(GraphicsDevice gpu) : IDisposable
{
    /// <summary>Beyond this mipmap level the neighbours in the atlas would run into each other.</summary>
    public const int LastLevel = 3;

    private const int AtlasWidth = 2048;
    private const int AtlasHeight = 3072;
    private const int MostSharedTexels = 512 * 512;
    private const int LargeBudgetBytes = 16 << 20;

    /// <summary>Pictures, about a second, for which a page out of view stays beyond the budget when none come.</summary>
    private const int Grace = 60;

    /// <summary>
    /// Texels to a pixel from which the sampler reads no texel of a picture's full size. It takes the finer of two
    /// levels, so the next one serves from 2; the rest is room for the screen's shake.
    /// </summary>
    private const float HalvedDensity = 2.2f;

    /// <summary>Holds a band of a texture on its way in. Any texture fits a few rows at a time.</summary>
    private readonly byte[] _scratch = GC.AllocateUninitializedArray<byte>(1 << 20);

    /// <summary>The large textures that the picture being admitted brings, which have no page yet.</summary>
    private readonly List<Texture> _arrivals = [];

    /// <summary>
    /// Of the large textures in the picture being admitted that might leave out their full size or their mipmaps: the
    /// least and the most texels to a unit of the screen.
    /// </summary>
    private readonly Dictionary<Texture, (float Least, float Most)> _densities = [];
    private readonly Skyline _room = new(AtlasWidth / Texture.Grid, AtlasHeight / Texture.Grid);
    private readonly Dictionary<Texture, TextureSlot> _shared = [];
    private readonly Dictionary<Texture, TextureSlot> _large = [];
    private Texture2D? _atlas;
    private long _pictures;

    /// <summary>Of all the large pages.</summary>
    private long _largeBytes;

    /// <summary>How many pages it has let go, which the graphics library frees only as more frames are shown.</summary>
    public long Released { get; private set; }

    /// <summary>Of a texture of the picture that was admitted last.</summary>
    public TextureSlot this[Texture texture] => _shared.GetValueOrDefault(texture) ?? _large[texture];

    /// <summary>Uploads whatever a picture shows that is not there yet.</summary>
    /// <param name="pixelsPerUnit">Of the screen, where the picture will be drawn largest.</param>
    public void Admit(DrawList picture, float pixelsPerUnit)
    {
        var batches = picture.Batches;
        _pictures++;
        var isFresh = false;
        for (var i = 0; i < batches.Length; i++)
        {
            if (batches[i].Texture is not { } texture || _shared.ContainsKey(texture))
            {
                continue;
            }

            if (_large.TryGetValue(texture, out var slot))
            {
                slot.LastUse = _pictures;
                if (slot.LeftOut > 0 || !slot.Mipped)
                {
                    Measure(picture, batches[i], texture);
                }
            }
            else if (!IsSmall(texture) || !TryShare(texture))
            {
                if (IsSmall(texture) && !isFresh)
                {
                    _shared.Clear();
                    _room.Clear();
                    (isFresh, i) = (true, -1);
                }
                else
                {
                    Measure(picture, batches[i], texture);
                    if (!_arrivals.Contains(texture))
                    {
                        _arrivals.Add(texture);
                    }
                }
            }
        }

        // One whose full size is missing comes again whole, once, when it is drawn larger; one without mipmaps comes
        // again when it is drawn smaller, most often without its full size.
        var halving = HalvedDensity * pixelsPerUnit;
        foreach (var (texture, (least, most)) in _densities)
        {
            if (
                _large.TryGetValue(texture, out var slot)
                && ((slot.LeftOut > 0 && least < halving) || (!slot.Mipped && most >= halving))
            )
            {
                _large.Remove(texture);
                Release(texture, slot);
                _arrivals.Add(texture);
            }
        }

        if (_arrivals.Count > 0)
        {
            AddLarge(halving, _pictures);
        }
        else if (HasOverrun())
        {
            // Pages long out of view leave once they overrun the budget, whether or not others come.
            AddLarge(halving, _pictures - Grace);
        }

        _densities.Clear();
    }

    /// <summary>Lets go of every page and forgets what the atlas holds, for pictures that are never shown again.</summary>
    public void Forget()
    {
        foreach (var (texture, slot) in _large)
        {
            Release(texture, slot);
        }

        _large.Clear();
        _shared.Clear();
        _room.Clear();
    }

    public void Dispose()
    {
        _atlas?.Dispose();
        foreach (var slot in _large.Values)
        {
            slot.Page.Dispose();
        }
    }

    private static bool IsSmall(Texture texture) =>
        texture is { Width: <= AtlasWidth, Height: <= AtlasHeight }
        && texture.Width * texture.Height <= MostSharedTexels
        && (texture.Width % Texture.Grid, texture.Height % Texture.Grid) is (0, 0);

    private bool TryShare(Texture texture)
    {
        if (_room.TryAdd(texture.Width / Texture.Grid, texture.Height / Texture.Grid) is not var (column, row))
        {
            return false;
        }

        _atlas ??= NewPage(AtlasWidth, AtlasHeight, mipmap: true);
        var (x, y) = (column * Texture.Grid, row * Texture.Grid);
        Upload(texture, _atlas, x, y, leftOut: 0);
        var texels = new Rect(x, y, texture.Width, texture.Height);
        _shared[texture] = new(_atlas, texels.Scaled(new Vector2(1f / AtlasWidth, 1f / AtlasHeight)));
        return true;
    }

    private void Measure(DrawList picture, in DrawBatch batch, Texture texture)
    {
        var texels = (texture.Width, texture.Height);
        var (least, most) = TexelDensity.Measure(batch, picture.Vertices, picture.Indices, texels);
        var (leastBefore, mostBefore) = _densities.GetValueOrDefault(texture, (float.PositiveInfinity, 0));
        _densities[texture] = (Math.Min(least, leastBefore), Math.Max(most, mostBefore));
    }

    private bool HasOverrun()
    {
        if (_largeBytes <= LargeBudgetBytes)
        {
            return false;
        }

        foreach (var slot in _large.Values)
        {
            if (slot.LastUse < _pictures - Grace)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Makes room for the arrivals first, so that what leaves is off the GPU before they come.</summary>
    /// <param name="halving">Texels to a unit of the screen from which a picture leaves out its full size.</param>
    /// <param name="shownSince">Pages shown in this picture or later stay, whatever the budget.</param>
    private void AddLarge(float halving, long shownSince)
    {
        var bytes = 0L;
        foreach (var texture in _arrivals)
        {
            bytes += PageBytes(texture, LeftOut(texture, halving));
        }

        var pages = _large.Select(entry => (entry.Key, PageBytes(entry.Key, entry.Value.LeftOut), entry.Value.LastUse));
        foreach (var texture in PageBudget.Leaving(pages, bytes, shownSince, LargeBudgetBytes))
        {
            _large.Remove(texture, out var slot);
            Release(texture, slot!);
        }

        foreach (var texture in _arrivals)
        {
            var leftOut = LeftOut(texture, halving);
            var mipmap = leftOut > 0 || _densities.GetValueOrDefault(texture).Most >= halving;
            var page = NewPage(texture.Width >> leftOut, texture.Height >> leftOut, mipmap);
            Upload(texture, page, 0, 0, leftOut);
            _large[texture] = new(page, Rect.Unit)
            {
                LastUse = _pictures,
                LeftOut = leftOut,
                Mipped = mipmap,
            };
            _largeBytes += PageBytes(texture, leftOut);
        }

        _arrivals.Clear();
    }

    private void Release(Texture texture, TextureSlot slot)
    {
        _largeBytes -= PageBytes(texture, slot.LeftOut);
        slot.Page.Dispose();
        Released++;
    }

    private static long PageBytes(Texture texture, int leftOut) => (long)texture.ByteCount >> (2 * leftOut);

    private int LeftOut(Texture texture, float halving) =>
        _densities.GetValueOrDefault(texture).Least >= halving && (texture.Width, texture.Height) is (> 1, > 1) ? 1 : 0;

    private Texture2D NewPage(int width, int height, bool mipmap) =>
        new(gpu, width, height, mipmap, SurfaceFormat.Color);

    private void Upload(Texture texture, Texture2D page, int x, int y, int leftOut)
    {
        using var texels = texture.OpenPixels();
        MipBands.Upload(
            texels,
            (texture.Width, texture.Height),
            (x, y),
            page.Height << leftOut,
            Math.Min(LastLevel + 1, page.LevelCount),
            leftOut,
            _scratch,
            (level, area, pixels, count) => page.SetData(level, area, pixels, 0, count)
        );
    }
}
