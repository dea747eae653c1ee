namespace Zubalo.Engine.Input;

/// <summary>Lets the player touch what a camera shows. Disabling it stops touches, not drawing.</summary>
public sealed class UiCamera(Camera camera) : Component
{
    public Camera Camera => camera;

    /// <summary>The layers whose colliders can take a touch.</summary>
    public LayerMask Mask { get; set; } = LayerMask.All;

    /// <summary>The nearest collider of some layers under a screen position.</summary>
    public Collider? Raycast(Vector2 screen, LayerMask layers) =>
        camera.ScreenArea.Contains(screen) ? World.Colliders.Raycast(camera.ToWorld(screen), layers) : null;

    protected override void OnEnabled() => World.Touches.RunningCameras.Add(this);

    protected override void OnDisabled() => World.Touches.RunningCameras.Remove(this);
}
