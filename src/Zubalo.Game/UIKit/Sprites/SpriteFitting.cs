namespace Zubalo.Game.UIKit;

/// <summary>Scales a sprite, evenly, to a box.</summary>
public static class SpriteFitting
{
    /// <summary>The scale at which the untrimmed picture just fits a box given in world units.</summary>
    public static float ScaleToFit(this Sprite sprite, Vector2 box)
    {
        var ratio = box / sprite.Frame?.UntrimmedBounds.Size ?? Vector2.One;
        return MathF.Min(ratio.X, ratio.Y);
    }

    /// <summary>Shrinks the sprite into a box given in design pixels, or enlarges it by at most <paramref name="maxScale"/>.</summary>
    public static T FitInto<T>(this T sprite, Vector2 box, float maxScale = 1)
        where T : Sprite
    {
        sprite.Scale = new Vector2(MathF.Min(sprite.ScaleToFit(box / Screen.PixelsPerUnit), maxScale));
        return sprite;
    }
}
