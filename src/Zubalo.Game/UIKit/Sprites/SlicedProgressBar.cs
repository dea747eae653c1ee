namespace Zubalo.Game.UIKit;

/// <summary>A bar whose width and colour follow a fraction.</summary>
public sealed class SlicedProgressBar(SlicedSprite slicedSprite) : Component
{
    /// <summary>The size of the full bar, in design pixels.</summary>
    public required Vector2 maxDimension { get; init; }

    public Color clrStart
    {
        get;
        set => Redraw(ref field, value);
    } = Color.White;
    public Color clrEnd
    {
        get;
        set => Redraw(ref field, value);
    } = Color.White;

    /// <summary>Above 1 the bar grows past its end.</summary>
    public float pctValue
    {
        get;
        set => Redraw(ref field, value);
    }

    protected override void OnEnabled() => UpdateSprite();

    private void Redraw<T>(ref T setting, T value)
    {
        setting = value;
        UpdateSprite();
    }

    private void UpdateSprite()
    {
        slicedSprite.Size = maxDimension with { X = maxDimension.X * pctValue };
        slicedSprite.Color = Color.Lerp(clrStart, clrEnd, pctValue);
    }
}
