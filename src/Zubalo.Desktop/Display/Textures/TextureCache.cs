using Microsoft.Xna.Framework.Graphics;
using Texture = Zubalo.Engine.Drawing.Texture;

namespace Zubalo.Desktop.Display;

/// <summary>Keeps on the GPU what is being shown, and as much of what was shown before as fits a budget.</summary>
/// <remarks>
/// Small textures share one atlas, whatever collection they come from, so they draw in one call. When it is full it
/// starts afresh with those in view. Each large one has a page of its own, and the longest unseen go first.
/// </remarks>
internal sealed class TextureCache(GraphicsDevice gpu) : IDisposable
{
    /// <summary>Beyond this mipmap level the neighbours in the atlas would run into each other.</summary>
    public const int LastLevel = 3;

    private const int AtlasWidth = 2048;
    private const int AtlasHeight = 3072;
    private const int MostSharedTexels = 512 * 512;
    private const int LargeBudgetBytes = 16 << 20;

    /// <summary>Holds a band of a texture on its way in. Any texture fits a few rows at a time.</summary>
    private readonly byte[] _scratch = GC.AllocateUninitializedArray<byte>(1 << 20);

    /// <summary>The large textures that the picture being admitted brings, which have no page yet.</summary>
    private readonly List<Texture> _arrivals = [];
    private readonly Skyline _room = new(AtlasWidth / Texture.Grid, AtlasHeight / Texture.Grid);
    private readonly Dictionary<Texture, TextureSlot> _shared = [];
    private readonly Dictionary<Texture, TextureSlot> _large = [];
    private Texture2D? _atlas;
    private long _pictures;

    /// <summary>Of a texture of the picture that was admitted last.</summary>
    public TextureSlot this[Texture texture] => _shared.GetValueOrDefault(texture) ?? _large[texture];

    /// <summary>Uploads whatever a picture shows that is not there yet.</summary>
    public void Admit(ReadOnlySpan<DrawBatch> batches)
    {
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
            }
            else if (!IsSmall(texture) || !TryShare(texture))
            {
                if (IsSmall(texture) && !isFresh)
                {
                    _shared.Clear();
                    _room.Clear();
                    (isFresh, i) = (true, -1);
                }
                else if (!_arrivals.Contains(texture))
                {
                    _arrivals.Add(texture);
                }
            }
        }

        if (_arrivals.Count > 0)
        {
            AddLarge();
        }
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

        _atlas ??= NewPage(AtlasWidth, AtlasHeight);
        var (x, y) = (column * Texture.Grid, row * Texture.Grid);
        Upload(texture, _atlas, x, y);
        var texels = new Rect(x, y, texture.Width, texture.Height);
        _shared[texture] = new(_atlas, texels.Scaled(new Vector2(1f / AtlasWidth, 1f / AtlasHeight)));
        return true;
    }

    /// <summary>Makes room for the arrivals first, so that what leaves is off the GPU before they come.</summary>
    private void AddLarge()
    {
        var bytes = 0L;
        foreach (var texture in _arrivals)
        {
            bytes += texture.ByteCount;
        }

        foreach (var (texture, slot) in _large.OrderByDescending(entry => entry.Value.LastUse))
        {
            bytes += texture.ByteCount;
            if (bytes > LargeBudgetBytes && slot.LastUse < _pictures)
            {
                slot.Page.Dispose();
                _large.Remove(texture);
            }
        }

        foreach (var texture in _arrivals)
        {
            var page = NewPage(texture.Width, texture.Height);
            Upload(texture, page, 0, 0);
            _large[texture] = new(page, Rect.Unit) { LastUse = _pictures };
        }

        _arrivals.Clear();
    }

    private Texture2D NewPage(int width, int height) => new(gpu, width, height, mipmap: true, SurfaceFormat.Color);

    private void Upload(Texture texture, Texture2D page, int x, int y)
    {
        using var texels = texture.OpenPixels();
        MipBands.Upload(
            texels,
            (texture.Width, texture.Height),
            (x, y),
            page.Height,
            Math.Min(LastLevel + 1, page.LevelCount),
            _scratch,
            (level, area, pixels, count) => page.SetData(level, area, pixels, 0, count)
        );
    }
}
