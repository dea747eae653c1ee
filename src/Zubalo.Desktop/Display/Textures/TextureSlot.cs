using Microsoft.Xna.Framework.Graphics;

namespace Zubalo.Desktop.Display;

/// <summary>Where a picture lies on the GPU: a part of a page, in fractions from its top left.</summary>
internal sealed record TextureSlot(Texture2D Page, Rect Area)
{
    /// <summary>The number of the last picture that showed it.</summary>
    public long LastUse { get; set; }

    /// <summary>How many of the picture's finest levels its page leaves out.</summary>
    public int LeftOut { get; init; }

    /// <summary>Whether its page has mipmaps, which a picture drawn at about its size or larger never shows.</summary>
    public bool Mipped { get; init; }
}
