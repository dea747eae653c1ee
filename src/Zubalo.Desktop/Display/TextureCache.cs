/*
 * Turns engine textures into GPU pages on demand and frees idle ones. The indexer uploads a
 * missing page and marks it used; EndPicture, called once per picture, periodically disposes pages
 * without a mark, then clears the marks. A freed page is uploaded again at its next lookup.
 */
using Microsoft.Xna.Framework.Graphics;
using Texture = Zubalo.Engine.Drawing.Texture;

namespace Zubalo.Desktop.Display;

/// <summary>Uploads atlas pages on first use, with mipmaps, and lets go of those that have long been out of sight.</summary>
internal sealed class TextureCache : IDisposable
{
    private const int SweepInterval = 60 * Time.StepsPerSecond;

    private readonly GraphicsDevice _gpu;
    private readonly Texture2D _white;
    private readonly Dictionary<Texture, Texture2D> _uploaded = [];
    private readonly HashSet<Texture> _usedSinceSweep = [];
    private int _pictures;

    public TextureCache(GraphicsDevice gpu)
    {
        _gpu = gpu;
        _white = new Texture2D(gpu, 1, 1);
        _white.SetData([Xna.Color.White]);
    }

    public Texture2D this[Texture? texture]
    {
        get
        {
            if (texture is null)
            {
                return _white;
            }

            _usedSinceSweep.Add(texture);
            // Only the first lookup, or one after a sweep removed the page, pays for an upload.
            return _uploaded.TryGetValue(texture, out var uploaded) ? uploaded : _uploaded[texture] = Upload(texture);
        }
    }

    public void EndPicture()
    {
        if (++_pictures % SweepInterval != 0)
        {
            return;
        }

        // A page last used just after one sweep survives the next, so it goes after one to two
        // intervals unseen. Dictionary allows Remove during enumeration.
        foreach (var (texture, uploaded) in _uploaded)
        {
            if (!_usedSinceSweep.Contains(texture))
            {
                uploaded.Dispose();
                _uploaded.Remove(texture);
            }
        }

        _usedSinceSweep.Clear();
    }

    public void Dispose()
    {
        _white.Dispose();
        foreach (var uploaded in _uploaded.Values)
        {
            uploaded.Dispose();
        }
    }

    private Texture2D Upload(Texture texture)
    {
        var (width, height, pixels) = (texture.Width, texture.Height, texture.ReadPixels());
        var uploaded = new Texture2D(_gpu, width, height, mipmap: true, SurfaceFormat.Color);
        for (var level = 0; level < uploaded.LevelCount; level++)
        {
            // Halving overwrites pixels, so each level must be uploaded first: 8x4 sends 128, 32,
            // 8, then 4 bytes.
            uploaded.SetData(level, null, pixels, 0, width * height * Pixels.BytesEach);
            (width, height) = Pixels.HalveInPlace(pixels, width, height);
        }

        return uploaded;
    }
}
