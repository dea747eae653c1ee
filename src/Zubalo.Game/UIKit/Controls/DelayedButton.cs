namespace Zubalo.Game.UIKit;

/// <summary>Keeps a button locked behind a countdown, so that something grave is not confirmed in haste.</summary>
public sealed class DelayedButton(Button button) : Component
{
    private float TimeRemaining;
    private string initialText = "";

    public enum STATE
    {
        DELAYED,
        READY,
    }

    /// <summary>In seconds.</summary>
    public required int DelayTime { get; init; }

    public STATE State { get; private set; } = STATE.READY;

    public void Begin()
    {
        // Begun again in mid-countdown, the caption is the countdown itself.
        if (State == STATE.READY)
        {
            initialText = button.Caption.Text;
        }

        TimeRemaining = DelayTime;
        Enter(STATE.DELAYED);
        ShowCountdown();
    }

    protected override void Update()
    {
        if (State == STATE.READY)
        {
            return;
        }

        TimeRemaining -= Time.Delta;
        if (TimeRemaining > 0)
        {
            ShowCountdown();
            return;
        }

        Enter(STATE.READY);
        button.Caption.Text = initialText;
    }

    private void Enter(STATE state)
    {
        State = state;
        button.Interactable = state == STATE.READY;
        button.Icon?.Visible = state == STATE.READY;
    }

    private void ShowCountdown() =>
        button.Caption.SetNumber((int)MathF.Ceiling(TimeRemaining), prefix: "WAIT ", suffix: " SEC...");
}
