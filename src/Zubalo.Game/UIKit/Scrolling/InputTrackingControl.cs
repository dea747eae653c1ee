namespace Zubalo.Game.UIKit;

/// <summary>A control that takes the touch over from a scroll container, until the finger lifts or it hands it back.</summary>
public abstract class InputTrackingControl : Component
{
    public bool isTracking { get; private set; }

    /// <summary>Where on the screen the tracking began.</summary>
    protected Vector2 startTrack { get; private set; }

    /// <summary>Hands the touch back to the container.</summary>
    protected Action? OnExitTracking { get; private set; }

    public virtual void StartTracking(Action? onExit) =>
        (isTracking, startTrack, OnExitTracking) = (true, Input.Pointer, onExit);

    public virtual void EndTracking() => isTracking = false;

    /// <summary>Runs every frame while tracking.</summary>
    protected abstract void trackInput();

    protected override void Update()
    {
        if (isTracking)
        {
            trackInput();
        }
    }

    protected override void OnDisabled() => isTracking = false;
}
