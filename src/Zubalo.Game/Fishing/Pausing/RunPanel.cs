namespace Zubalo.Game.Fishing;

/// <summary>A window that slides in over a run, and has the touches to itself until it has gone again.</summary>
public abstract class RunPanel : Component
{
    /// <summary>On a screen no taller than this, in world units, the window shrinks with it.</summary>
    private const float ShortScreen = 9;
    private const float ShortScreenScale = 0.9f;

    public required UiCamera uiCamera { get; init; }
    public required Modal Panel { get; init; }

    protected void SlideOpen()
    {
        var height = uiCamera.Camera.Extents.Height;
        Panel.Window.LocalScale = new Vector3(height <= ShortScreen ? ShortScreenScale * height / ShortScreen : 1);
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
