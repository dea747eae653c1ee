namespace Zubalo.Engine.Drawing;

/// <summary>Confines the drawing and touching of everything on and below its node to an upright rectangle. Masks nest.</summary>
public sealed class ClipMask : Component
{
    /// <summary>In the node's space.</summary>
    public required Rect Area { get; set; }

    /// <summary>The part of the world that the masks above a node leave open, or null when there are none.</summary>
    public static Rect? AreaAround(Node node)
    {
        Rect? open = null;
        for (var above = node; above is not null; above = above.Parent)
        {
            if (above.Mask is { } mask)
            {
                var area = mask.Area.Transformed(above.LocalToPlane);
                open = open?.Intersect(area) ?? area;
            }
        }

        return open;
    }

    protected override void OnEnabled() => Node.Mask = this;

    protected override void OnDisabled() => Node.Mask = null;
}
