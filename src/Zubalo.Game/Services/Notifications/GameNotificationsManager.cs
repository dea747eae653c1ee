namespace Zubalo.Game.Services;

/// <summary>Holds scheduled notifications while the game runs, and shows each when its time comes.</summary>
/// <param name="display">None where the machine cannot show any.</param>
public sealed class GameNotificationsManager(INotificationDisplay? display) : Component
{
    private readonly List<GameNotification> _pending = [];
    private NotificationChannel[] _channels = [];

    public bool Initialized => _channels.Length > 0;

    public void Initialize(params NotificationChannel[] channels) => _channels = channels;

    /// <summary>False, and nothing is scheduled, when the notification's group is not one of the channels.</summary>
    public bool Schedule(GameNotification notification)
    {
        var isKnown = _channels.Any(channel => channel.Id == notification.Group);
        if (isKnown)
        {
            _pending.Add(notification);
        }
        return isKnown;
    }

    /// <summary>Cancels those scheduled and dismisses those shown.</summary>
    public void Clear()
    {
        _pending.Clear();
        display?.DismissAll();
    }

    protected override void Update()
    {
        for (var i = 0; i < _pending.Count; i++)
        {
            if (_pending[i].DeliveryTime <= Clock.Now)
            {
                display?.Show(_pending[i]);
                _pending.RemoveAt(i--);
            }
        }
    }
}
