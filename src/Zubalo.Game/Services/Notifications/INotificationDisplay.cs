namespace Zubalo.Game.Services;

/// <summary>The machine's own way of showing notifications. Neither operation waits or fails.</summary>
public interface INotificationDisplay
{
    void Show(GameNotification notification);

    /// <summary>Takes back those still shown.</summary>
    void DismissAll();
}
