namespace Zubalo.Game.Online;

public abstract partial class ZB2OnlineMatch
{
    /// <summary>Only games that connect with the same version meet.</summary>
    public const string GAMEVERSION = "5";

    public const string ROOM_GAMEMODE = "m";
    public const string ROOM_SPAWNDATAINDEX = "sdi";
    public const string ROOM_LAUNCHERSTATE = "ls";
    public const string ROOM_MATCHSTATE = "ms1";
    public const string ROOM_MATCHRESULT = "res1";
    public const string ROOM_STARTTIMESTAMP = "sst";
    public const string ROOM_COUNTDOWNTIMESTAMP = "cd";
    public const string ROOM_OBJECTIVES = "mo";
    public const string ROOM_STARTDEPTH = "sd";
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
    public static string CHESTHOLDER_PROP(int idx) => $"ch{idx}";

    /// <summary>The key of a contested chest's state, 1 to 3.</summary>
    public static string CHESTSTATE_PROP(int idx) => $"cs{idx}";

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
