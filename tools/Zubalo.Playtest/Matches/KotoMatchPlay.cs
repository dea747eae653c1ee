using Zubalo.Game.Fishing;
using Zubalo.Game.Online;
using Zubalo.Game.Sea;

namespace Zubalo.Playtest.Matches;

/// <summary>
/// A whole contest for the three chests: Ann dives and hooks the middle chest, which Bob, gone down beside it, sees
/// taken; she brings it up and slashes its treasure out, then dives for a second chest, whose treasure wins at once.
/// Then the result, a replay in the same room, and the way out to the map.
/// </summary>
public sealed class KotoMatchPlay(IPlayerBase server, PlayerOptions first, PlayerOptions second)
    : MatchPlay(server, first, second, Places.OnlineKoto)
{
    /// <summary>Between the loops of the middle and the right chest, where a hook catches neither.</summary>
    private const float BetweenChests = 1.05f;

    /// <summary>How far above the deepest chest a hook lets the view hold all three.</summary>
    private const float ChestsInView = 4;

    /// <summary>How long into the match the first chest was reached, in seconds of the match's clock; none if never.</summary>
    public float? FirstChestSeconds { get; private set; }

    protected override void PlayMatch(Player ann, Player bob)
    {
        var length = Koto(ann).matchData.gameTimeInSeconds;
        Both("chests", () => Chests(ann).Count(chest => chest is { isFree: true }) == 3);

        var diver = new Angler(ann, Seat(ann)) { GivesUpWhen = () => Ended(ann) };
        for (var haul = 1; !Ended(ann) && Treasures(ann) < 2; haul++)
        {
            if (HookChest(diver) is not { } held)
            {
                break;
            }

            Console.WriteLine(
                $"match: haul {haul} hooked chest {held.treasureID} with {Koto(ann).TimeRemaining:F0} s left"
            );
            if (FirstChestSeconds is null)
            {
                FirstChestSeconds = length - Koto(ann).TimeRemaining;
                ann.Screenshot("hooked-ann");

                // Bob goes down beside the chests, and sees the one that Ann holds as taken.
                var watcher = new Angler(bob, Seat(bob)) { GivesUpWhen = () => Ended(bob) };
                Dive(
                    watcher.Cast(BetweenChests),
                    Koto(bob).fishingLogic.stage.treasureDepths.Max() - ChestsInView,
                    "bob"
                );
                Both("taken", () => Chests(bob)[held.treasureID - 1] is { isSnatched: true } || Ended(bob));
            }

            // The chest comes up fastest on the auto-reel, which the clock needs for a second dive.
            var before = Treasures(ann);
            if (diver.Run.Phase == RunPhase.Ascent && ann.CanSeeThing("AutoReel"))
            {
                ann.Click(ann.PointOf("AutoReel"));
            }
            diver.Hook().Slice(until: () => InTheAir<Treasure>(ann) || Ended(ann));
            if (haul == 1)
            {
                diver.Shoot("treasure-tossed-ann");
            }
            diver.Slice(until: () => Ended(ann));
            if (Ended(ann))
            {
                break;
            }

            diver.AwaitSummary();
            if (Treasures(ann) == before)
            {
                Console.WriteLine($"match: haul {haul} brought chest {held.treasureID} up without its treasure");
            }
            else if (before == 0)
            {
                Both("treasure", () => bob.CanSee("~ |") || Ended(ann));
                if (!Ended(ann) && !ann.CanSee("Total = 1|"))
                {
                    throw new PlaytestException("The summary does not count the treasure.");
                }
            }

            if (!Ended(ann))
            {
                ann.Click("FISH AGAIN");
                diver.Idle(0.5f);
            }
        }

        var treasures = Treasures(ann);
        Both(treasures >= 2 ? "won" : "time up", () => ann.CanClick("PlayAgain") && bob.CanClick("PlayAgain"));
        if (treasures < 2)
        {
            // Fish in the way can cost the second chest its time; the clock then decides, and both games must agree.
            Console.WriteLine($"match: the time ran out with {treasures} of Ann's treasures");
            if (!Agree(ann, bob))
            {
                throw new PlaytestException("The two games do not agree on who won.");
            }
            return;
        }
        if (!ann.CanSee("YOU WIN the Match!") || !bob.CanSee("YOU LOST the Match!") || !ann.CanSee("8`"))
        {
            throw new PlaytestException("The second treasure did not win the match, with its 8 gems.");
        }
        Console.WriteLine($"match: Ann collected {treasures} treasures");
    }

    /// <summary>One game's win is the other's loss, and a tie is a tie on both.</summary>
    private static bool Agree(Player ann, Player bob) =>
        (ann.CanSee("YOU WIN the Match!") && bob.CanSee("YOU LOST the Match!"))
        || (ann.CanSee("YOU LOST the Match!") && bob.CanSee("YOU WIN the Match!"))
        || (ann.CanSee("Its a TIE game!") && bob.CanSee("Its a TIE game!"));

    private static int Treasures(Player player) => Koto(player).localPlayer?.totalTreasure ?? 0;

    /// <summary>The chest to dive for: the middle one while it is free, since mines lie at the sides.</summary>
    private static int? NextChest(Player player)
    {
        var chests = Chests(player);
        foreach (var number in (int[])[2, 1, 3])
        {
            if (chests[number - 1] is { isFree: true })
            {
                return number;
            }
        }
        return null;
    }

    private static bool InTheAir<T>(Player player)
        where T : Component => Koto(player).fishingLogic.stage.tossedGroup.FindInChildren<T>() is { Node.Active: true };

    private static bool Ended(Player player) => Koto(player).matchState == MATCHSTATE.MATCH_FINISHED;

    /// <summary>
    /// Casts over a free chest and dives to it, and hooks it or one beside it; a cast that something else ends first is
    /// played out, and another made for whichever chest is free then.
    /// </summary>
    /// <returns>The chest on the hook, or nothing when the match ended first or no chest is left.</returns>
    private static TreasureChest? HookChest(Angler diver)
    {
        TreasureChest? Held() => diver.Run.hookedList.OfType<TreasureChest>().FirstOrDefault();
        for (var cast = 1; !Ended(diver.Player) && NextChest(diver.Player) is { } chest; cast++)
        {
            // Dodging all the way to just above the chest, and only then going for it, keeps clear of what swims there.
            var stage = (OnlineStage)diver.Seat.Stage;
            Dive(diver.Cast(OnlineStage.Treasure_XPOS[chest - 1]), stage.treasureDepths[chest - 1] - 1.5f, "ann");
            diver.Chase<TreasureChest>(until: () => Held() is not null, only: found => found.treasureID == chest);
            if (Held() is { } held)
            {
                diver.Await(RunPhase.Ascent);
                return held;
            }
            Console.WriteLine(
                $"match: cast {cast} for chest {chest} turned at {((OnlineSeat)diver.Seat).Logic.summary.depthReached} m"
                    + $" with {string.Join(", ", diver.Run.hookedList.Select(thing => thing.Node.Name))},"
                    + $" {Koto(diver.Player).TimeRemaining:F0} s left"
            );
            diver.Hook().Slice().AwaitSummary();
            if (!Ended(diver.Player))
            {
                diver.Player.Click("FISH AGAIN");
                diver.Idle(0.5f);
            }
        }
        return null;
    }

    /// <summary>
    /// Dodges down to the chests, and keeps the fuel for the guardians: one that comes up under the hook is drilled
    /// through, as a player does, since it hovers there and no dodge shakes it off.
    /// </summary>
    private static void Dive(Angler diver, float toDepth, string who)
    {
        const float GuardianReach = 3;
        const float FuelForGuardians = 0.7f * Game.Fishing.Drill.DRILL_FUEL_PERSEC;
        var stage = (OnlineStage)diver.Seat.Stage;
        bool Guarded() =>
            stage.guardianFish.Any(guardian =>
                guardian.alive
                && guardian.Node.Position.Y < diver.Run.hookPos.Y
                && diver.Run.hookPos.Y - guardian.Node.Position.Y < GuardianReach
            );
        var shotGuardian = false;
        while (diver.Run.Phase == RunPhase.Descent && diver.Run.Depth < toDepth && !Ended(diver.Player))
        {
            var spare = diver.Run.Drill.FuelLeft > FuelForGuardians;
            if (!Guarded())
            {
                diver.Dodge(diver.Run.Depth + 1, mayDrill: spare);
                continue;
            }
            if (!shotGuardian)
            {
                diver.Shoot($"guardian-{who}");
                shotGuardian = true;
            }
            diver.Drill(0.3f);
        }
    }

    private static ZB2KOTOMatch Koto(Player player)
    {
        player.World.MakeCurrent();
        return (ZB2KOTOMatch)ZB2OnlineMatch.Instance!;
    }

    private static IReadOnlyList<TreasureChest?> Chests(Player player) =>
        Koto(player).fishingLogic.stage.onlineTreasure;
}
