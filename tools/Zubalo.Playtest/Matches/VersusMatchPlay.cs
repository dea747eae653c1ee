using Zubalo.Game.Online;

namespace Zubalo.Playtest.Matches;

/// <summary>
/// Two games that meet on one server and play a whole versus match through pointer and keys: the launcher, the greeting,
/// the mission window, the countdown, a cast each, the result, a replay in the same room, and the way out to the map.
/// </summary>
/// <remarks>The games step in turn; each waits in real time for what the other must say through the server.</remarks>
public sealed class VersusMatchPlay(IPlayerBase server, PlayerOptions first, PlayerOptions second)
{
    /// <summary>Long enough for a whole match in a window that draws every frame; a step stalls only on a fault.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    private readonly List<(string Name, Player Player)> _seats = [];
    private readonly Dictionary<string, Dictionary<string, int>> _sentBefore = [];
    private DateTimeOffset _lastStep;

    /// <summary>Called with each step's name as both games reach it.</summary>
    public Action<string>? Reached { get; init; }

    /// <summary>Called at each step with what each game has sent the rooms hub since the step before, by its method.</summary>
    public Action<MatchTraffic>? Sent { get; init; }

    public void Play()
    {
        try
        {
            var ann = Sit("Ann", first, seed: 1);
            Both("waiting", () => ann.CanSee("Waiting for Players"));
            var bob = Sit("Bob", second, seed: 2, emoji: "emoji_star");
            // Each greets when it first sees the other's player, which reaches the two at different moments.
            var (annGreeted, bobGreeted) = (false, false);
            Both("greeting", () => (annGreeted |= Greets(ann)) & (bobGreeted |= Greets(bob)));
            Both(
                "mission",
                () => ann.CanClick("Ready") && bob.CanClick("Ready") && ann.CanClick("Hello!") && bob.CanClick("Wait!")
            );
            ann.Click("Hello!");
            Both("hello", () => Says(ann, mine: true) is StringNotif && Says(bob, mine: false) is StringNotif);
            ann.Click("Ready");
            bob.Click("Ready");
            Both("countdown", () => ann.CanSee("STARTING GAME") && bob.CanSee("STARTING GAME"));
            Both("playing", () => Seat(ann).IsReady && Seat(bob).IsReady);
            Both("picker", () => ann.CanClick("emoji_angry") && bob.CanClick("emoji_smile"));
            bob.Click("emoji_smile").Wait(0.3f).Click("emoji_star");
            Both("emoji", () => Shows(bob, mine: true, 2) && Shows(ann, mine: false, 2));
            foreach (var player in new[] { ann, bob })
            {
                new Angler(player, Seat(player)).Cast().Hook().Slice().AwaitSummary();
            }
            Both("summary", () => Seat(ann).ShowsSummary && Seat(bob).ShowsSummary);
            Both("time up", () => ann.CanClick("PlayAgain") && bob.CanClick("PlayAgain"));
            var verdict = ann.Texts.FirstOrDefault(text =>
                text.EndsWith("has WON the Match !") || text == "Its a TIE game!"
            );
            if (verdict is null || !bob.CanSee(verdict))
            {
                throw new PlaytestException("The two games do not agree on who won.");
            }
            bob.Click("Well Played!");
            Both("well played", () => Says(bob, mine: true) is StringNotif && Says(ann, mine: false) is StringNotif);
            ann.Click("PlayAgain");
            Both("replay asked", () => ann.CanClick("Cancel") && bob.CanClick("PlayAgain"));
            bob.Click("PlayAgain");
            Both("replay", () => ann.CanClick("Ready") && bob.CanClick("Ready"));
            ann.Click("Cancel");
            bob.Click("Cancel");
            Both("left", () => IsOnTheMap(ann) && IsOnTheMap(bob));
        }
        finally
        {
            _seats.ForEach(seat => seat.Player.Dispose());
        }
    }

    private static OnlineSeat Seat(Player player) => new(player);

    /// <summary>The notice of the other's arrival is up, and has faded in.</summary>
    private static bool Greets(Player player) =>
        player.CanSeeThing("PlayerJoinedNotif")
        && player.World.Scenes.Find<ZB2OnlineMatch>()?.playerJoined_showState == 2;

    /// <summary>The notice that a bubble shows now: ours, or the other player's.</summary>
    private static ChatNotif? Says(Player player, bool mine) =>
        Bubble(player, mine) is { state: EmojiChat.States.CHATNOTIF } bubble ? bubble.curNotif : null;

    /// <summary>Whether a bubble shows so many emoji.</summary>
    private static bool Shows(Player player, bool mine, int count) => Bubble(player, mine)?.ActiveMoji.Count == count;

    private static EmojiChat? Bubble(Player player, bool mine) =>
        player.World.Scenes.Find<ZB2OnlineMatch>() is { } match
            ? mine
                ? match.localPlayerChat
                : match.remotePlayerChat
            : null;

    private static bool IsOnTheMap(Player player) => player.World.Scenes.Active.Name == SceneNames.MainMenu;

    /// <param name="emoji">An emoji that the player has bought and equipped, besides the three of a new player.</param>
    private Player Sit(string name, PlayerOptions options, int seed, string? emoji = null)
    {
        var player = Player.Start(
            new GameLaunch
            {
                Place = Places.OnlineVersus,
                Island = ISLANDS.ISLAND_DEDEVEDO,
                Prepare = data =>
                {
                    GameConfig.Instance.onlineNickname = name;
                    data.money = 1_000;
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
                Seed = seed,
            }
        );
        _seats.Add((name, player));
        return player;
    }

    /// <summary>Steps every game in turn until the condition holds, takes a picture of each, and reports the step.</summary>
    private void Both(string step, Func<bool> condition)
    {
        var deadline = DateTime.UtcNow + Patience;
        while (!condition())
        {
            if (DateTime.UtcNow > deadline)
            {
                throw new PlaytestException(
                    $"The match never reached \"{step}\".\n"
                        + string.Join(
                            "\n",
                            _seats.Select(seat => $"{seat.Name} sees: {string.Join(", ", seat.Player.Texts)}")
                        )
                );
            }
            _seats.ForEach(seat => seat.Player.Step());
        }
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
}
