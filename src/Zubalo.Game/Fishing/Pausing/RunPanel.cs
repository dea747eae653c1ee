namespace Zubalo.Game.Fishing;

/// <summary>A window that slides in over a run, and has the touches to itself until it has gone again.</summary>
public abstract class RunPanel : Component
{
    public required UiCamera uiCamera { get; init; }
    public required Modal Panel { get; init; }

    protected void SlideOpen()
    {
        uiCamera.Mask = LayerMask.None;
        Panel.Dimmer.DimIn();
        Panel.Window.SlideIn(then: () => uiCamera.Mask = Layers.UI2);
    }

    /// <summary>Takes the window away, leaving the touches off.</summary>
    protected void SlideAway(Action then)
    {
        uiCamera.Mask = LayerMask.None;
        Panel.Dimmer.DimOut();
        Panel.Window.SlideOut(then: then);
    }

    /// <summary>Takes the window away and gives the touches back to the run.</summary>
    protected void SlideShut(Action? then = null) =>
        SlideAway(() =>
        {
            uiCamera.Mask = Layers.UI;
            then?.Invoke();
        });
}
