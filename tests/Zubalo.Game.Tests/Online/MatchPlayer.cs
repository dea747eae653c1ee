using Zubalo.Game.Online;
using Zubalo.Game.Tests.Services;

namespace Zubalo.Game.Tests.Online;

/// <summary>A game that starts in a match scene, versus unless told otherwise, with a name and its own account of a server.</summary>
internal sealed class MatchPlayer : IDisposable
{
    public MatchPlayer(
        ServerClient? server,
        string nickName,
        int seed,
        Action<GameData>? prepare = null,
        string place = Places.OnlineVersus
    )
    {
        Player = Player.Start(
            new GameLaunch
            {
                Place = place,
                Island = ISLANDS.ISLAND_DEDEVEDO,
                Prepare = data =>
                {
                    GameConfig.Instance.onlineNickname = nickName;
                    prepare?.Invoke(data);
                },
            },
            new PlayerOptions
            {
                Server = server,
                Seed = seed,
                Draws = false,
                BackgroundPatience = ServicePlayers.RequestPatience,
            }
        );
    }

    public Player Player { get; }

    /// <summary>Whether the game has left the match scene for the map.</summary>
    public bool HasLeft => World(() => Player.World.Scenes.Active.Name) == SceneNames.MainMenu;

    public ZB2VersusMatch Match => (ZB2VersusMatch)World(() => ZB2OnlineMatch.Instance)!;

    public ZB2CoopMatch Coop => (ZB2CoopMatch)World(() => ZB2OnlineMatch.Instance)!;

    public ZB2KOTOMatch Koto => (ZB2KOTOMatch)World(() => ZB2OnlineMatch.Instance)!;

    public IRoomsService Rooms => Player.World.Scenes.Persistent.Container.Resolve<IRoomsService>();

    public GameData Data => Player.Data;

    public T World<T>(Func<T> read)
    {
        Player.World.MakeCurrent();
        return read();
    }

    public void Do(Action action)
    {
        Player.World.MakeCurrent();
        action();
    }

    public void Dispose() => Player.Dispose();

    /// <summary>Two games in one room of a mode, the first having made it and waited.</summary>
    public static (MatchPlayer First, MatchPlayer Second) Meet(
        LoopbackServer server,
        Action<GameData> prepare,
        string place = Places.OnlineVersus
    )
    {
        var first = new MatchPlayer(server.NewAccount(), "Ann", 1, prepare, place);
        Until(() => first.Player.CanSee("Waiting for Players"), "Ann waiting", first);
        return (first, new MatchPlayer(server.NewAccount(), "Bob", 2, prepare, place));
    }

    /// <summary>Steps both games until each has shown a text, which one may show for a while only.</summary>
    public static void BothSee(string text, string what, MatchPlayer first, MatchPlayer second) =>
        Until(Player.EachSeen(() => first.Player.CanSee(text), () => second.Player.CanSee(text)), what, first, second);

    /// <summary>Steps every game a frame at a time until the condition holds.</summary>
    public static void Until(Func<bool> condition, string what, params MatchPlayer[] players) =>
        Player.Until(condition, Stuck(what, players), [.. players.Select(player => player.Player)]);

    /// <summary>As <see cref="Until"/>, no faster than real time: for news that must come before a game's clock moves on.</summary>
    public static void UntilInRealTime(Func<bool> condition, string what, params MatchPlayer[] players) =>
        Player.UntilInRealTime(condition, Stuck(what, players), [.. players.Select(player => player.Player)]);

    private static Func<string> Stuck(string what, MatchPlayer[] players) =>
        () =>
            $"{what}\n"
            + string.Join(
                "\n\n",
                players.Select(player =>
                    $"{string.Join(", ", player.Player.Texts)}\n{string.Join("\n", player.Player.Log.Lines.TakeLast(15))}"
                )
            );
}
