namespace Zubalo.Game.UIKit;

/// <summary>A wait screen that takes all touches away until it has a result or times out.</summary>
public sealed class ConnectingDialog : Component
{
    private const float Never = -1;
    private const float TimeOutMessageSeconds = 2;

    private readonly List<UiCamera> UICameras = [];
    private Action? timeoutCallback;
    private string timeOutMsg = "";
    private float finishTime = Never;
    private float timeOut = Never;

    public required Node dialog { get; init; }
    public required Node overlay { get; init; }
    public required Node connectingAnim { get; init; }
    public required Node resultDisplay { get; init; }
    public required Label resultText { get; init; }

    public void Open()
    {
        // Only those that take touches now: one that is off must stay off afterwards.
        UICameras.AddRange(World.Touches.Cameras);
        UICameras.ForEach(camera => camera.Enabled = false);
        Show(true);
        Reset();
    }

    public void Show(bool bShow) => dialog.Active = overlay.Active = bShow;

    public void Reset()
    {
        timeoutCallback = null;
        finishTime = timeOut = Never;
        ShowResult(false);
    }

    /// <summary>Arms a time-out. The callback runs when the dialog ends, however it ends.</summary>
    public void SetTimeout(Action? callback, float t, string TimeoutMsg) =>
        (timeoutCallback, timeOut, timeOutMsg) = (callback, t, TimeoutMsg);

    /// <summary>Shows a message for <paramref name="t"/> seconds and then ends; without a message it ends at once.</summary>
    public void SetResult(string? Message, float t)
    {
        if (string.IsNullOrEmpty(Message))
        {
            EndDialog();
            return;
        }

        ShowResult(true);
        resultText.Text = Message;
        finishTime = t;
    }

    public void EndDialog()
    {
        // Whatever ran on would later switch every camera on under some other dialog.
        finishTime = timeOut = Never;
        UICameras.ForEach(camera => camera.Enabled = true);
        UICameras.Clear();
        Show(false);
        (var callback, timeoutCallback) = (timeoutCallback, null);
        callback?.Invoke();
    }

    protected override void Update()
    {
        if (finishTime > 0)
        {
            if ((finishTime -= Time.Delta) <= 0)
            {
                EndDialog();
            }
        }
        else if (timeOut > 0 && (timeOut -= Time.Delta) <= 0)
        {
            SetResult(timeOutMsg, TimeOutMessageSeconds);
        }
    }

    private void ShowResult(bool isShown) => (connectingAnim.Active, resultDisplay.Active) = (!isShown, isShown);
}
