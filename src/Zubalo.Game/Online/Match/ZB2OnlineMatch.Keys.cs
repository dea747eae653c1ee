using Zubalo.Protocol.Rooms;

namespace Zubalo.Game.Online;

public abstract partial class ZB2OnlineMatch
{
    /// <summary>Only games that connect with the same version meet.</summary>
    public const string GAMEVERSION = "5";

    public const string ROOM_GAMEMODE = MasterKeys.GameMode;
    public const string ROOM_SPAWNDATAINDEX = MasterKeys.SpawnSet;
    public const string ROOM_LAUNCHERSTATE = MasterKeys.LauncherState;
    public const string ROOM_MATCHSTATE = MasterKeys.MatchState;
    public const string ROOM_MATCHRESULT = MasterKeys.MatchResult;
    public const string ROOM_STARTTIMESTAMP = MasterKeys.StartTime;
    public const string ROOM_COUNTDOWNTIMESTAMP = MasterKeys.Countdown;
    public const string ROOM_OBJECTIVES = MasterKeys.Objectives;
    public const string ROOM_STARTDEPTH = MasterKeys.StartDepth;
    public const string ROOM_GAMETIME = "t";
    public const string ROOM_ISLAND = "i";
    public const string ROOM_DIFFICULTY = "d";

    public const string PP_READY = "pr";
    public const string PP_WANTSREPLAY = "pwr";
    public const string PP_AVATAR = "ava";
    public const string PP_AVAFRAME = "afr";

    /// <summary>The name under which the networked player's template is registered with the service.</summary>
    public const string PlayerTemplate = "ZB2OnlinePlayer";

    /// <summary>The key of who holds a contested chest, 1 to 3.</summary>
    public static string CHESTHOLDER_PROP(int idx) => MasterKeys.ChestKey(MasterKeys.ChestHolderPrefix, idx);

    /// <summary>The key of a contested chest's state, 1 to 3.</summary>
    public static string CHESTSTATE_PROP(int idx) => MasterKeys.ChestKey(MasterKeys.ChestStatePrefix, idx);

    /// <summary>The one way to connect: with the game's version, so that only equal games meet, and the player's name.</summary>
    /// <remarks>
    /// A connection under way keeps the name it opened with, and so does the service's copy of it: the launcher compares
    /// that with the player's name to know whether to connect again.
    /// </remarks>
    public static void ConnectToServer(IRoomsService rooms)
    {
        rooms.GameVersion = GAMEVERSION;
        if (rooms.State != ClientState.Disconnected)
        {
            return;
        }
        rooms.NickName = GameConfig.Instance.onlineNickname;
        rooms.ConnectUsingSettings();
    }

    /// <summary>An int that another client wrote under <paramref name="key"/> and that names a <typeparamref name="T"/>.</summary>
    internal static bool TryGetState<T>(PropertyTable table, string key, out T state)
        where T : struct, Enum
    {
        state = default;
        if (!table.TryGet<int>(key, out var value) || !Enum.IsDefined(typeof(T), value))
        {
            return false;
        }
        state = (T)(object)value;
        return true;
    }
}
