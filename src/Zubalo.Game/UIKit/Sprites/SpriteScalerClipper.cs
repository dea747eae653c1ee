namespace Zubalo.Game.UIKit;

/// <summary>Fits a sprite into a box, in world units. A long one can be cut short rather than shrunk past recognition.</summary>
public sealed class SpriteScalerClipper(ClippedSprite sprite) : Component
{
    public enum SCALEMODE
    {
        SCALE_MINIMIZEONLY,
        SCALE_TOFIT,
        SCALE_CLIPTOFIT,
    }

    /// <summary>The side that stays.</summary>
    public enum CLIPEDGE
    {
        CLIP_LEFT,
        CLIP_RIGHT,
    }

    public float xSize
    {
        get;
        set => Refit(ref field, value);
    }
    public float ySize
    {
        get;
        set => Refit(ref field, value);
    }

    /// <summary>The smallest scale that <see cref="SCALEMODE.SCALE_CLIPTOFIT"/> allows.</summary>
    public float yClippingThreshold
    {
        get;
        set => Refit(ref field, value);
    }

    public SCALEMODE scaleMode
    {
        get;
        set => Refit(ref field, value);
    }
    public CLIPEDGE clipEdge
    {
        get;
        set => Refit(ref field, value);
    }

    /// <summary>The scale that fits whatever the sprite shows now.</summary>
    public float scaleValue
    {
        get
        {
            UpdateSprite();
            return sprite.Scale.X;
        }
    }

    public void UpdateSprite()
    {
        var fit = sprite.ScaleToFit(new Vector2(xSize, ySize));
        sprite.Scale = new Vector2(
            scaleMode switch
            {
                SCALEMODE.SCALE_TOFIT => fit,
                SCALEMODE.SCALE_CLIPTOFIT => CheckClipper(MathF.Min(fit, 1)),
                _ => MathF.Min(fit, 1),
            }
        );
    }

    private void Refit<T>(ref T setting, T value)
    {
        setting = value;
        UpdateSprite();
    }

    private float CheckClipper(float scale)
    {
        scale = MathF.Max(scale, yClippingThreshold);
        var kept = MathF.Min(xSize / (sprite.Frame?.UntrimmedBounds.Width * scale) ?? 1, 1);
        sprite.ClipRect = new Rect(clipEdge == CLIPEDGE.CLIP_LEFT ? 0 : 1 - kept, 0, kept, 1);
        return scale;
    }
}
