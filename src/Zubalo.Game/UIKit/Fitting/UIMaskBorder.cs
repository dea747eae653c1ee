namespace Zubalo.Game.UIKit;

/// <summary>Keeps masks a fixed amount smaller than a window, whatever its size.</summary>
public sealed class UIMaskBorder : Component
{
    public required SlicedSprite sprite { get; init; }

    /// <summary>Each mask, the point of it that sits on its node, and how much narrower and shorter it is, in world units.</summary>
    public required IReadOnlyList<(ClipMask Mask, Anchor Anchor, Vector2 Offset)> Masks { get; init; }

    /// <summary>Whether it refits every frame.</summary>
    public bool MeasureAdjusting { get; set; }

    public Vector2 viewDimension => sprite.Size / Screen.PixelsPerUnit;

    public void AdjustMask()
    {
        foreach (var (mask, anchor, offset) in Masks)
        {
            mask.Area = Rect.Anchored(anchor, viewDimension - offset);
        }
    }

    protected override void Update()
    {
        if (MeasureAdjusting)
        {
            AdjustMask();
        }
    }
}
