using Zubalo.Game.Online;

namespace Zubalo.Playtest.Matches;

/// <summary>
/// Two games that meet on one server and play a whole match of one mode through pointer and keys. The games step in
/// turn, and wait together for what one must hear from the other through the server.
/// </summary>
public abstract class MatchPlay(IPlayerBase server, PlayerOptions first, PlayerOptions second, string place)
{
    private readonly List<(string Name, Player Player)> _seats = [];
    private readonly Dictionary<string, Dictionary<string, int>> _sentBefore = [];
    private DateTimeOffset _lastStep;

    /// <summary>The last step that both games reached.</summary>
    private string? _reached;

    /// <summary>The step that both games are on their way to, if they are waiting for one.</summary>
    private string? _next;

    /// <summary>Called with each step's name as both games reach it.</summary>
    public Action<string>? Reached { get; init; }

    /// <summary>Called at each step with what each game has sent the rooms hub since the step before, by its method.</summary>
    public Action<MatchTraffic>? Sent { get; init; }

    /// <summary>Added to both games' seeds, so that another draw of rooms, water and quests is played.</summary>
    public int Seed { get; init; }

    /// <summary>Plays the match; a failure says where it happened, and what each game showed and held then.</summary>
    public void Play()
    {
        try
        {
            Walk();
        }
        catch (Exception failure)
        {
            var report = new PlaytestException(
                $"The match failed {(_next is null ? "after" : $"on its way to \"{_next}\", after")}"
                    + $" \"{_reached ?? "the start"}\":\n"
                    + (failure is PlaytestException ? failure.Message : failure.ToString())
                    + string.Concat(_seats.Select(seat => $"\n{MatchSight.Describe(seat.Name, seat.Player)}"))
                    + (
                        server is LoopbackServer { Log: var log }
                            ? $"\nThe server's latest warnings, without repeats:\n{string.Join('\n', log.Lines.Distinct().TakeLast(12))}"
                            : ""
                    )
            );
            Quit(afterFailure: true);
            throw report;
        }
        Quit(afterFailure: false);
    }

    private void Walk()
    {
        var ann = Sit("Ann", first, seed: 1, Outfits.Samurai);
        Both("waiting", () => ann.CanSee("Waiting for Players"));
        // A window shows its own game alone, so only the first game's frames are watched.
        var bob = Sit("Bob", second with { Watcher = null }, seed: 2, Outfits.Witch, emoji: "emoji_star");
        // Each greets when it first sees the other's player, which reaches the two at different moments.
        Both("greeting", Player.EachSeen(() => Greets(ann), () => Greets(bob)));
        Both(
            "mission",
            () =>
                ann.CanClickThing("Ready")
                && bob.CanClickThing("Ready")
                && ann.CanClick("Hello!")
                && bob.CanClick("Wait!")
        );
        ann.Click("Hello!");
        Both("hello", Exchanged<StringNotif>(ann, bob));
        ann.Click("Ready");
        bob.Click("Ready");
        // The countdown keeps the server's time, which a game that steps slowly may show only after the other's.
        Both("countdown", Player.EachSeen(() => ann.CanSee("STARTING GAME"), () => bob.CanSee("STARTING GAME")));
        Both("playing", () => Seat(ann).IsReady && Seat(bob).IsReady);
        PlayMatch(ann, bob);
        ann.Click("PlayAgain");
        Both("replay asked", () => ann.CanClick("Cancel") && bob.CanClick("PlayAgain"));
        bob.Click("PlayAgain");
        Both("replay", () => ann.CanClickThing("Ready") && bob.CanClickThing("Ready"));
        ann.Click("Cancel");
        // Bob's mission window closes when Ann goes, and he waits in the launcher for another player.
        Both("one left", () => IsOnTheMap(ann) && bob.CanClick("Cancel") && !bob.CanClickThing("Ready"));
        bob.Click("Cancel");
        Both("left", () => IsOnTheMap(bob));
    }

    /// <summary>Closes every game. After a failure, what a game logs as it quits is left out, so as not to hide it.</summary>
    private void Quit(bool afterFailure)
    {
        PlaytestException? first = null;
        foreach (var (name, player) in _seats)
        {
            try
            {
                player.Dispose();
            }
            catch (PlaytestException failure)
            {
                first ??= new PlaytestException($"{name}: {failure.Message}");
            }
        }
        if (first is not null && !afterFailure)
        {
            throw first;
        }
    }

    /// <summary>From the first cast to both games at the end of the result, with both buttons there.</summary>
    protected abstract void PlayMatch(Player ann, Player bob);

    protected static OnlineSeat Seat(Player player) => new(player);

    /// <summary>
    /// Steps every game in turn until the condition holds, as <see cref="Player.Until"/> does, takes a picture of each,
    /// and reports the step.
    /// </summary>
    protected void Both(string step, Func<bool> condition)
    {
        _next = step;
        Player.Until(condition, () => $"\"{step}\"", [.. _seats.Select(seat => seat.Player)]);
        (_reached, _next) = (step, null);
        _seats.ForEach(seat => seat.Player.Screenshot($"{step.Replace(' ', '-')}-{seat.Name.ToLowerInvariant()}"));
        Reached?.Invoke(step);
        Tally(step);
    }

    private void Tally(string step)
    {
        var sent = new Dictionary<string, IReadOnlyDictionary<string, int>>();
        foreach (var (name, player) in _seats)
        {
            var counts = player.World.Scenes.Persistent.Container.Resolve<IRoomsService>().Sent.ToDictionary();
            var before = _sentBefore.GetValueOrDefault(name) ?? [];
            sent[name] = counts
                .Select(entry => (entry.Key, Count: entry.Value - before.GetValueOrDefault(entry.Key)))
                .Where(entry => entry.Count > 0)
                .ToDictionary(entry => entry.Key, entry => entry.Count);
            _sentBefore[name] = counts;
        }

        // As the first game's clock has it, which moves with its frames as the match's does.
        var now = _seats[0].Player.Clock.Now;
        Sent?.Invoke(new MatchTraffic(step, _lastStep == default ? TimeSpan.Zero : now - _lastStep, sent));
        _lastStep = now;
    }

    /// <summary>The notice of the other's arrival is up, and has faded in.</summary>
    private static bool Greets(Player player) =>
        player.CanSeeThing("PlayerJoinedNotif")
        && player.World.Scenes.Find<ZB2OnlineMatch>()?.playerJoined_showState == 2;

    /// <summary>The notice that a bubble shows now: ours, or the other player's.</summary>
    protected static ChatNotif? Says(Player player, bool mine) =>
        Bubble(player, mine) is { state: EmojiChat.States.CHATNOTIF } bubble ? bubble.curNotif : null;

    /// <summary>
    /// Whether the sender's bubble and then or later the receiver's have shown the notice: the games step faster than the
    /// clock on the wall, so the sender's bubble may have faded by the time the message has crossed the server.
    /// </summary>
    protected static Func<bool> Exchanged<T>(Player sender, Player receiver)
        where T : ChatNotif =>
        Player.EachSeen(() => Says(sender, mine: true) is T, () => Says(receiver, mine: false) is T);

    /// <summary>
    /// Whether the sender's bubble and then the receiver's have shown so many emoji, each remembered once seen: the
    /// sender's bubble may fade before the message crosses to a game that steps slowly.
    /// </summary>
    protected static Func<bool> ExchangedEmoji(Player sender, Player receiver, int count) =>
        Player.EachSeen(() => Shows(sender, mine: true, count), () => Shows(receiver, mine: false, count));

    private static bool Shows(Player player, bool mine, int count) => Bubble(player, mine)?.ActiveMoji.Count == count;

    private static EmojiChat? Bubble(Player player, bool mine) =>
        player.World.Scenes.Find<ZB2OnlineMatch>() is { } match
            ? mine
                ? match.localPlayerChat
                : match.remotePlayerChat
            : null;

    private static bool IsOnTheMap(Player player) => player.World.Scenes.Active.Name == SceneNames.MainMenu;

    /// <param name="emoji">An emoji that the player has bought and equipped, besides the three of a new player.</param>
    private Player Sit(string name, PlayerOptions options, int seed, Action<GameData> dress, string? emoji = null)
    {
        var player = Player.Start(
            new GameLaunch
            {
                Place = place,
                Island = ISLANDS.ISLAND_DEDEVEDO,
                Prepare = data =>
                {
                    GameConfig.Instance.onlineNickname = name;
                    data.money = 1_000;
                    dress(data);
                    foreach (var id in Constants.onlineUpgList.Where(item => item.Value.itemResName == emoji))
                    {
                        data.ownedOnlineUpg.Add(id.Key);
                        data.equippedOnlineUpg.Add(id.Key);
                    }
                },
            },
            options with
            {
                Server = server.NewAccount(),
                Seed = seed + Seed,
            }
        );
        _seats.Add((name, player));
        return player;
    }
}
