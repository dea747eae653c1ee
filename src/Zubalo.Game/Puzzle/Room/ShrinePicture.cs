namespace Zubalo.Game.Puzzle;

/// <summary>Scrolls the shrine, which is larger than the screen, and at the end draws back to show all of it.</summary>
/// <remarks>Its node is the picture's top left corner, measured from the screen's.</remarks>
public sealed class ShrinePicture : Component
{
    /// <summary>In world units.</summary>
    public static readonly Vector2 shrineSceneSz = new(14.42f, 25.62f);

    /// <summary>The share of the picture at each edge that only the rubber band shows.</summary>
    private const float Margin = 0.02f;

    /// <summary>How much of the screen's height the tray hides, in world units.</summary>
    private const float TrayCover = 2;

    private readonly ScrollMotion _x = new()
    {
        Min = Screen.SizeInUnits.X - ((1 - Margin) * shrineSceneSz.X),
        Max = -Margin * shrineSceneSz.X,
    };

    private readonly ScrollMotion _y = new()
    {
        Min = Margin * shrineSceneSz.Y,
        Max = ((1 - Margin) * shrineSceneSz.Y) - (Screen.SizeInUnits.Y - TrayCover),
    };

    private float _zoom;

    public void Reset()
    {
        _x.JumpTo(_x.Max);
        _y.JumpTo(_y.Min);
        Place();
    }

    public void BeginDrag()
    {
        _x.BeginDrag();
        _y.BeginDrag();
    }

    /// <summary>Follows a finger that is <paramref name="travel"/> from where it came down.</summary>
    public void Drag(Vector2 travel)
    {
        _x.Drag(-travel.X);
        _y.Drag(-travel.Y);
    }

    public void EndDrag()
    {
        _x.EndDrag();
        _y.EndDrag();
    }

    public void Wheel(float notches) => _y.GlideBy(-notches * ScrollMotion.UnitsPerNotch);

    /// <summary>At 0 the view is as scrolled; at 1 the picture is as wide as the screen, and centred.</summary>
    public void ZoomOut(float progress) => _zoom = progress;

    protected override void LateUpdate()
    {
        _x.Advance();
        _y.Advance();
        Place();
    }

    private void Place()
    {
        var fit = Screen.SizeInUnits.X / shrineSceneSz.X;
        var centred = new Vector2(0, ((fit * shrineSceneSz.Y) - Screen.SizeInUnits.Y) / 2);
        var scale = float.Lerp(1, fit, _zoom);
        Node.LocalPosition = Vector2.Lerp(new Vector2(_x.Position, _y.Position), centred, _zoom).WithZ(0);
        Node.LocalScale = new Vector3(scale, scale, 1);
    }
}
