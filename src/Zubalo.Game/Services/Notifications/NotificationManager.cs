/*
 * Schedules messages for village buildings while the player is away and clears them on return. A
 * change of pause or focus leads to Reschedule, which either clears or calls
 * ScheduleBuildingNotification; that takes the times from CollectionTimes and queues them through
 * SendNotification. Buildings are timed by the global clock, but delivery is checked against the
 * local one, so times are converted on the way.
 */
namespace Zubalo.Game.Services;

/// <summary>Tells a player who has left the game when village buildings are ready to collect.</summary>
public sealed class NotificationManager(GameNotificationsManager notificationSystem) : Component
{
    public const string ChannelId = "zb_default";
    public const string NewsChannelId = "zb_othernews";
    private const string LastReadyTimeKey = "lastBuildingNotificationTime";

    /// <summary>The least time between two notifications.</summary>
    private static readonly TimeSpan maxNotifInterval = TimeSpan.FromHours(2);

    private static bool HasVillage => GameData.Instance.IslandUnlocked(ISLANDS.ISLAND_VILLAGE);

    /// <summary>The number of buildings that are ready now.</summary>
    public static int SyncApplicationBadge() =>
        CollectionTimes().Count(each => each.Ready <= NetworkClock.Instance.GlobalTime);

    public void SendNotification(
        string title,
        string body,
        DateTime deliveryTime,
        int? badgeNumber = null,
        string? channelId = null
    )
    {
        // An empty id falls back to the default channel, as a missing one does.
        var group = string.IsNullOrEmpty(channelId) ? ChannelId : channelId;
        if (notificationSystem.Schedule(new(title, body, deliveryTime, badgeNumber, group)))
        {
            Log.Info($"Queued a notification for {deliveryTime:HH:mm}");
        }
    }

    public void ScheduleBuildingNotification()
    {
        // The channels are registered in Start; before that the schedule would refuse each
        // message.
        if (!HasVillage || !notificationSystem.Initialized)
        {
            return;
        }

        // The order matters below: the spacing, the badge count and the use of the last item all
        // rely on the earliest coming first.
        var coming = CollectionTimes()
            .Where(each => each.Ready > NetworkClock.Instance.GlobalTime)
            .OrderBy(each => each.Ready)
            .ToList();
        if (coming.Count == 0)
        {
            Log.Info("No collectable buildings in the near future...");
            return;
        }

        Log.Info("Setting up notifications...");
        // Pause and focus can both change in one departure, so this may run twice; clearing first
        // prevents duplicates.
        notificationSystem.Clear();
        var next = Clock.Now;
        var badge = SyncApplicationBadge();
        foreach (var (building, globalReady) in coming)
        {
            var ready = NetworkClock.Instance.ToLocalTime(globalReady);
            // Buildings that get no message of their own still count. With 2 ready now and others
            // due at 13:00, 14:00 and 15:30, messages go out at 13:00 with badge 3 and at 15:30
            // with badge 5; 14:00 falls inside the two hours.
            badge++;
            if (ready >= next && !GameConfig.Instance.silentNotif)
            {
                var name = TextConst.SafeGet(building.name);
                SendNotification(
                    "Building is Ready!",
                    $"{name} is ready, return to Ninja Village to collect the gold!",
                    ready,
                    badge
                );
                next = ready + maxNotifInterval;
                Log.Info($"Queued notif for {name} at {ready:t}");
            }
        }

        // Keeps the time of the last building due, whether or not it got a message, as local time
        // in Unix seconds.
        Preferences.Set(
            LastReadyTimeKey,
            (int)Utility.ConvertToUnixTimestamp(NetworkClock.Instance.ToLocalTime(coming[^1].Ready))
        );
    }

    protected override void Start() =>
        notificationSystem.Initialize(
            new(ChannelId, "Default Game Channel", "Generic notifications"),
            new(NewsChannelId, "News Channel", "News feed notifications")
        );

    /// <summary>
    /// The argument is ignored, here and for focus, because one event tells only half; Reschedule
    /// reads both states from Input.
    /// </summary>
    protected override void OnPauseChanged(bool isPaused) => Reschedule();

    protected override void OnFocusChanged(bool hasFocus) => Reschedule();

    /// <summary>The player is away when the window is minimised, and also when another has the focus.</summary>
    private void Reschedule()
    {
        // Present means focused and not paused. A player without the village has nothing to wait
        // for, so the queue is cleared in that case too.
        if ((Input.HasFocus && !Input.IsPaused) || !HasVillage)
        {
            notificationSystem.Clear();
        }
        else if (!GameConfig.Instance.silentNotif)
        {
            ScheduleBuildingNotification();
        }
    }

    /// <summary>Each built building, with the global time of its next collection.</summary>
    private static IEnumerable<(BuildingInfo Building, DateTime Ready)> CollectionTimes()
    {
        var data = GameData.Instance;
        foreach (var (index, building) in Constants.BUILDING.Index())
        {
            // An entry of zero is a building not yet completed, which has no collection to wait
            // for.
            if (data.buildingCompleted.At(index) > 0)
            {
                // Both numbers are in seconds: a start at 1000 with an interval of 600 is ready at
                // 1600.
                yield return (
                    building,
                    Utility.ConvertFromUnixTimestamp(data.buildingStartBuildTime.At(index) + building.earningInterval)
                );
            }
        }
    }
}
