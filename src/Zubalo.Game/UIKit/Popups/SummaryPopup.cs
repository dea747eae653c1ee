namespace Zubalo.Game.UIKit;

/// <summary>One of the popups that queue up after a run. It takes touches on UI3, and leaves the mask empty when it has gone.</summary>
public abstract class SummaryPopup : Component
{
    private bool _isClosing;

    public delegate void FinishDelegate();

    /// <summary>Runs once the popup has closed.</summary>
    public FinishDelegate? onFinish { get; set; }

    public required UiCamera uiCamera { get; init; }

    /// <summary>Takes it away. A second call meanwhile is ignored, or a double click would skip the next popup.</summary>
    public void Close()
    {
        if (!_isClosing)
        {
            _isClosing = true;
            uiCamera.Mask = LayerMask.None;
            Leave(then: () => onFinish?.Invoke());
        }
    }

    protected virtual void Leave(Action then) => Node.SlideOut(then: then);

    protected void BeginOpening() => (_isClosing, uiCamera.Mask) = (false, LayerMask.None);

    protected void SlideOpen()
    {
        BeginOpening();
        Node.SlideIn(then: () => uiCamera.Mask = Layers.UI3);
    }
}
