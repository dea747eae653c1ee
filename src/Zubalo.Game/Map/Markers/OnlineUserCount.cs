using Zubalo.Game.Online;

namespace Zubalo.Game.Map;

/// <summary>Says on the hub's sign how many players are in matches, every five seconds while connected.</summary>
/// <remarks>It connects by itself, and nothing here waits for the service: without one the sign only stays blank.</remarks>
public sealed class OnlineUserCount : RoomsCallbacks
{
    public const float UPDATE_INTERVAL = 5;
    private const ulong FadeMilliseconds = 500;

    public required Worldmap_Logic worldmapLogic { get; init; }

    /// <summary>Shown when nobody is in a match.</summary>
    public required Node notification { get; init; }

    /// <summary>Holds the count, shown when somebody is.</summary>
    public required Node displayObj { get; init; }

    public required Label counterTxt { get; init; }

    public float lastUpdateTick { get; private set; }
    public int lastPlayerCount { get; private set; }

    public override void OnConnectedToMaster() => ShowOnlinePlayers();

    /// <summary>The hub's sign is in place. Without a connection there is no count to show yet.</summary>
    public void SignArrived()
    {
        if (Rooms.IsConnected)
        {
            ShowOnlinePlayers();
        }
    }

    public void ShowOnlinePlayers()
    {
        var count = Rooms.CountOfPlayersInRooms;
        counterTxt.Text = Utility.KiloFormat(count);
        if (count >= 1 && !displayObj.Active)
        {
            Swap(displayObj, notification);
        }
        else if (count == 0 && !notification.Active)
        {
            Swap(notification, displayObj);
        }

        (lastUpdateTick, lastPlayerCount) = (Time.Now, count);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        (lastPlayerCount, lastUpdateTick) = (0, Time.Now);
        displayObj.Active = notification.Active = false;
        if (!Rooms.IsConnected)
        {
            ZB2OnlineMatch.ConnectToServer(Rooms);
        }
        else if (worldmapLogic.dedevedoAnimDone)
        {
            ShowOnlinePlayers();
        }
    }

    protected override void Update()
    {
        if (Time.Now - lastUpdateTick > UPDATE_INTERVAL && Rooms.IsConnected)
        {
            ShowOnlinePlayers();
        }
    }

    private static void Swap(Node shown, Node hidden)
    {
        (shown.Active, hidden.Active) = (true, false);
        shown.FadeIn(FadeMilliseconds);
    }
}
