namespace Zubalo.Game.UIKit;

/// <summary>Holds a node at an edge or corner of the screen, measured from its parent, so that it slides with its screen.</summary>
public sealed class CameraAnchor(Anchor point) : Component
{
    public Anchor Point => point;

    /// <summary>The camera whose edges count; without one, the whole screen's.</summary>
    public Camera? Camera
    {
        get;
        set
        {
            field = value;
            Place();
        }
    }

    /// <summary>From the anchor point, in design pixels.</summary>
    public Vector2 Offset
    {
        get;
        set
        {
            field = value;
            Place();
        }
    }

    protected override void OnCreated() => Place();

    private void Place()
    {
        var extents = Camera?.Extents ?? Rect.Around(Vector2.Zero, Screen.SizeInUnits);
        Node.LocalPosition = (extents.PointAt(point.Fraction()) + (Offset / Screen.PixelsPerUnit)).WithZ(Node.LocalZ);
    }
}
