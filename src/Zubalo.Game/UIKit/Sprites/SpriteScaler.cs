namespace Zubalo.Game.UIKit;

/// <summary>Fits a sprite into a box, in world units, whenever the box is set.</summary>
public sealed class SpriteScaler(Sprite sprite) : Component
{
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

    /// <summary>Whether a small sprite is enlarged too.</summary>
    public bool scaleToFit
    {
        get;
        set => Refit(ref field, value);
    }

    public void UpdateSprite() =>
        sprite.FitInto(new Vector2(xSize, ySize) * Screen.PixelsPerUnit, scaleToFit ? float.MaxValue : 1);

    private void Refit<T>(ref T setting, T value)
    {
        setting = value;
        UpdateSprite();
    }
}
