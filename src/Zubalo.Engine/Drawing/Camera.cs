namespace Zubalo.Engine.Drawing;

/// <summary>An orthographic view along z of some layers. It sees at every depth, in front of it and behind.</summary>
public sealed class Camera : Component
{
    /// <summary>Raised just before the camera draws, after every late update.</summary>
    public event Action? Drawing;

    /// <summary>Cameras of greater depth draw later, on top.</summary>
    public float Depth { get; set; }

    public LayerMask Mask { get; set; } = LayerMask.All;

    /// <summary>Above 1 magnifies.</summary>
    public float Zoom { get; set; } = 1;

    /// <summary>The part of the screen it draws on, in fractions.</summary>
    public Rect Viewport { get; set; } = Rect.Unit;

    /// <summary>The point of the viewport at which the camera's own position appears.</summary>
    public Anchor Origin { get; set; } = Anchor.MiddleCenter;

    /// <summary>Wipes the viewport first; null draws over the earlier cameras.</summary>
    public Color? Background { get; set; }

    /// <summary>What it sees, in world units from its own position.</summary>
    public Rect Extents => Rect.Anchored(Origin, Screen.SizeInUnits * Viewport.Size / Zoom);

    /// <summary>What it sees, in the world.</summary>
    public Rect View => Extents.Moved(Node.Position.XY);

    /// <summary>The viewport in screen positions.</summary>
    public Rect ScreenArea => Screen.Area.Part(Viewport);

    internal Matrix3x2 WorldToScreen =>
        Matrix3x2.CreateTranslation(-View.Min)
        * Matrix3x2.CreateScale(Screen.PixelsPerUnit * Zoom)
        * Matrix3x2.CreateTranslation(ScreenArea.Min);

    public Vector2 ToScreen(Vector2 world) => Vector2.Transform(world, WorldToScreen);

    public Vector2 ToWorld(Vector2 screen) => View.PointAt(ScreenArea.FractionOf(screen));

    /// <summary>Photographs what this camera alone sees, enabled or not.</summary>
    public void RenderPng(int width, int height, Stream png)
    {
        var picture = new DrawList();
        World.Compositor.Draw(picture, this);
        World.Device.RenderPng(picture, width, height, png);
    }

    internal void RaiseDrawing() => Guard.Raise(Drawing, this);

    protected override void OnEnabled() => World.Compositor.RunningCameras.Add(this);

    protected override void OnDisabled() => World.Compositor.RunningCameras.Remove(this);
}
