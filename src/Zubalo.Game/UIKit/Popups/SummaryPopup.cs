namespace Zubalo.Game.UIKit;

/// <summary>One of the popups that queue up after a run. It takes touches on UI3, and leaves the mask empty when it has gone.</summary>
public abstract class SummaryPopup : Component
{
    private bool _isClosing;

    public delegate void FinishDelegate();

    /// <summary>Runs once the popup has closed.</summary>
    public FinishDelegate? onFinish { get; set; }

    public required UiCamera uiCamera { get; init; }

    /// <summary>Slides it out. A second call while it slides is ignored, or a double click would skip the next popup.</summary>
    public void Close()
    {
        if (!_isClosing)
        {
            _isClosing = true;
            uiCamera.Mask = LayerMask.None;
            Node.SlideOut(then: () => onFinish?.Invoke());
        }
    }

    protected void SlideOpen()
    {
        _isClosing = false;
        uiCamera.Mask = LayerMask.None;
        Node.SlideIn(then: () => uiCamera.Mask = Layers.UI3);
    }
}
