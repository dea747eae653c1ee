using Zubalo.Game.Online;

namespace Zubalo.Playtest.Matches;

/// <summary>
/// A whole co-op match between two anglers of human speed who go after the quest's species and keep the hook clear of
/// other fish on the way up, cast after cast, until the
/// quest is done or the time is up; then the result, a replay in the same room, and the way out to the map.
/// </summary>
/// <remarks>
/// The games cast in turn, and each game's clock runs only in its own frames, so the match's clock, the master's, misses
/// the other angler's casts. <see cref="PairSeconds"/> is the time that two anglers casting at once would have taken.
/// </remarks>
public sealed class CoopMatchPlay(IPlayerBase server, PlayerOptions first, PlayerOptions second)
    : MatchPlay(server, first, second, Places.OnlineCoop)
{
    /// <summary>The window below the start depth in which the quest's species were drawn, in metres.</summary>
    private const int QuestWindow = 160;

    private static readonly TimeSpan OneCast = TimeSpan.FromMinutes(3);

    /// <summary>The quest, its species with their requirements, as the master drew it.</summary>
    public IReadOnlyList<(FISHES Fish, int Required)> Quest { get; private set; } = [];

    /// <summary>Both anglers' slashes of each of the quest's species when the match ended.</summary>
    public IReadOnlyList<int> Slashed { get; private set; } = [];

    /// <summary>Whether the quest was done before the time was up.</summary>
    public bool QuestDone { get; private set; }

    /// <summary>The game time that the slower of the two anglers spent on its casts until the match ended.</summary>
    public double PairSeconds { get; private set; }

    public int Casts { get; private set; }

    /// <summary>Which of the mode's spawn sets the room fished, from 1, and the quest's start depth.</summary>
    public (int Set, int StartDepth) Water { get; private set; }

    protected override void PlayMatch(Player ann, Player bob)
    {
        var match = Coop(ann);
        Quest =
        [
            .. ZB2CoopMatch.Species(match.currentObjectives!).Select(fish => (fish, (int)match.ObjectiveReq(fish))),
        ];
        Water = (match.spawnDataIndex + 1, match.startingDepth);
        var quarry = Quest.Select(entry => entry.Fish).ToHashSet();
        var bottom = Bottom(match, quarry);

        // The picker leads with the quest's species; a tap on one promises more of it to the other player.
        var first = $"0/{Quest[0].Required}";
        Both("quest buttons", () => ann.CanClick(first) && bob.CanClick(first));
        bob.Click(first);
        Both("promise", Exchanged<CoopNotification>(bob, ann));

        // The match's clock is the master's, which keeps the time of its frames: once it has played the match's length,
        // the end is on its way, and only the wait for it is left.
        var spent = new Dictionary<Player, TimeSpan> { [ann] = TimeSpan.Zero, [bob] = TimeSpan.Zero };
        var timeUp = ann.Clock.Now + TimeSpan.FromSeconds(match.matchData.gameTimeInSeconds);
        while (!Ended(ann) && !Ended(bob) && ann.Clock.Now < timeUp)
        {
            foreach (var player in new[] { ann, bob })
            {
                if (Ended(player))
                {
                    break;
                }
                var began = player.Clock.Now;
                Cast(
                    new Angler(player, Seat(player))
                    {
                        Reflexes = Reflexes.Human,
                        Quarry = quarry,
                        Picky = true,
                        GivesUpWhen = () => Ended(player),
                    },
                    bottom
                );
                spent[player] += player.Clock.Now - began;
                Casts++;
                Settle(ann, bob);
                if (Casts == 2)
                {
                    Both("summary", () => Ended(ann) || (Seat(ann).ShowsSummary && Seat(bob).ShowsSummary));
                }
                if (Casts >= 2)
                {
                    AgainIfShown(ann);
                    AgainIfShown(bob);
                }
            }
        }

        PairSeconds = spent.Values.Max().TotalSeconds;

        // The end reaches the two games at different moments, so the verdict is read once both results are up.
        Both("result", () => ann.CanClick("PlayAgain") && bob.CanClick("PlayAgain"));
        Slashed = [.. Quest.Select(entry => Coop(ann).TotalCatch(entry.Fish))];
        QuestDone = ann.CanSee(Done);
        var verdict = QuestDone ? Done : TimeUp;
        if (!ann.CanSee(verdict) || !bob.CanSee(verdict))
        {
            throw new PlaytestException(
                $"The two games do not agree on how the quest ended: \"{verdict}\" is not on both."
            );
        }
    }

    private const string Done = "Objectives Completed! You've WON the Match";
    private const string TimeUp = "Time's up! Match Lost...";

    private static ZB2CoopMatch Coop(Player player)
    {
        player.World.MakeCurrent();
        return (ZB2CoopMatch)ZB2OnlineMatch.Instance!;
    }

    private static bool Ended(Player player) => Coop(player).matchState == MATCHSTATE.MATCH_FINISHED;

    /// <summary>Drills and dodges down through the quest's window, then up through it with the hook out for its species.</summary>
    private static void Cast(Angler angler, float bottom)
    {
        var player = angler.Player;
        bool Over() => Ended(player);
        angler.Cast().DrillTowards(bottom).Dodge(bottom).Hook().Slice();
        var deadline = player.Clock.Now + OneCast;
        while (!Seat(player).ShowsSummary && !Over() && player.Clock.Now < deadline)
        {
            player.Step();
        }
    }

    /// <summary>Where the deepest part of the quest's window lies that holds one of its species.</summary>
    private static float Bottom(ZB2CoopMatch match, IReadOnlySet<FISHES> quarry)
    {
        var start = match.startingDepth;
        var spawns = match.fishingLogic.stage.spawnInfo.Where(spawn => quarry.Contains(spawn.fish)).ToList();
        var deepest = spawns.Count == 0 ? start + QuestWindow : spawns.Max(spawn => spawn.maxDepth);
        var lowestStart = spawns.Count == 0 ? start : spawns.Max(spawn => spawn.minDepth);
        return Math.Min(match.matchData.maxDepth, Math.Max(Math.Min(deepest, start + QuestWindow), lowestStart + 20));
    }

    private static void AgainIfShown(Player player)
    {
        try
        {
            if (Seat(player).ShowsSummary && !Ended(player))
            {
                player.Click("FISH AGAIN");
            }
        }
        catch (PlaytestException) when (Ended(player))
        {
            // The quest was done as the button was about to be pressed.
        }
    }

    /// <summary>Lets both games hear of what the last cast did, for a second of each.</summary>
    private static void Settle(Player ann, Player bob)
    {
        for (var frame = 0; frame < 60; frame++)
        {
            ann.Step();
            bob.Step();
        }
    }
}
