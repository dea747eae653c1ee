using Zubalo.Game.Fishing;
using Zubalo.Game.Missions;
using Zubalo.Game.Online;
using Zubalo.Game.Sea;
using Zubalo.Game.Tests.Services.Rooms;
using Zubalo.Playtest.Driver;
using static Zubalo.Game.Online.ZB2KOTOMatch;
using static Zubalo.Game.Online.ZB2OnlineMatch;
using static Zubalo.Game.Tables.DailyMission;

namespace Zubalo.Game.Tests.Online;

/// <summary>Whole contests for the three chests between two games, through the real rooms service on loopback.</summary>
[Collection(MatchServer.Name)]
public sealed class KotoMatchTests(LoopbackServerFixture fixture)
{
    private readonly LoopbackServer _server = fixture.Server;

    /// <summary>With ten matches behind them the players pay the fee of 50, and have today's missions of the contest.</summary>
    private static readonly Action<GameData> Seasoned = data =>
    {
        (data.money, data.kotoMatchPlayed) = (100, 10);
        data.DailyMissions.Clear();
        data.DailyMissions.AddRange([
            Mission(MISSIONS.PlayKoto),
            Mission(MISSIONS.WinKotoMatch),
            Mission(MISSIONS.DrillGuardian, (ushort)FISHES.FISH_TREASUREGUARDIAN),
        ]);
    };

    [Fact]
    public void ThreeChestsLieSideBySideAChestHeldLooksTakenAndASecondTreasureWinsAtOnce()
    {
        var (ann, bob) = Meet(Seasoned);
        using var _ = ann;
        using var __ = bob;
        Start(ann, bob);

        foreach (var player in new[] { ann, bob })
        {
            var chests = Chests(player);
            Assert.Equal([-2.1f, 0, 2.1f], chests.Select(chest => MathF.Round(chest!.Node.Position.X, 1)));
            Assert.All(chests, chest => Assert.InRange(-chest!.Node.Position.Y, 160, 180));
            Assert.All(chests, chest => Assert.True(chest!.isFree));
        }

        Claim(ann, 2);
        MatchPlayer.Until(() => bob.World(() => Chests(bob)[1]!.isSnatched), "chest 2 taken at Bob's", ann, bob);
        var taken = bob.World(() => Chests(bob)[1]!);
        Assert.True(taken.snatchedState.Active && !taken.lidObject.Active);
        Assert.True(ann.World(() => Chests(ann)[1]!.isHooked), "Ann's own claim leaves her chest on her hook.");

        Collect(ann, 2);
        MatchPlayer.Until(() => bob.Player.CanSee("0~ |"), "Ann's treasure in Bob's HUD", ann, bob);
        Assert.Null(bob.World(() => Chests(bob)[1]));
        Assert.True(ann.World(() => ann.Koto.isPlaying));

        Claim(ann, 1);
        Collect(ann, 1);
        MatchPlayer.Until(
            () => ann.Player.CanSee("YOU WIN the Match!") && bob.Player.CanSee("YOU LOST the Match!"),
            "the result on both",
            ann,
            bob
        );
        Assert.True(ann.Player.CanSee("Ann GOT TWO TREASURES!") && bob.Player.CanSee("Ann GOT TWO TREASURES!"));
        Assert.Equal((8u, 50L), (ann.Data.gem, ann.Data.money));
        Assert.Equal((1u, 50L), (bob.Data.gem, bob.Data.money));

        // The win and the missions are saved with the reward, so that quitting on the result screen keeps them.
        ann.Player.RestartGame();
        Assert.Equal((1, 11, 8u), (ann.Data.kotoMatchWon, ann.Data.kotoMatchPlayed, ann.Data.gem));
        Assert.Equal([1, 1, 0], ann.Data.DailyMissions.Select(mission => mission.Collected));
        Assert.Equal([1, 0, 0], bob.Data.DailyMissions.Select(mission => mission.Collected));
    }

    [Fact]
    public void TheJoinersSecondTreasureWinsAtOnceTooAsTheRoomsChestsBearOut()
    {
        // Bob joined Ann's room: his end of the match, or Ann's, whichever comes first, decides it on both.
        var (ann, bob) = Meet(Seasoned);
        using var _ = ann;
        using var __ = bob;
        Start(ann, bob);
        Assert.False(bob.World(() => bob.Rooms.IsMasterClient));

        Claim(bob, 3);
        Collect(bob, 3);
        Claim(bob, 1);
        Collect(bob, 1);
        MatchPlayer.Until(
            () => bob.Player.CanSee("YOU WIN the Match!") && ann.Player.CanSee("YOU LOST the Match!"),
            "the result on both",
            ann,
            bob
        );
        Assert.Equal((8u, 1u), (bob.Data.gem, ann.Data.gem));
    }

    [Fact]
    public void TheOneWhoLosesTheRaceForAChestLetsItGoAndItLiesBackInItsPlaceTaken()
    {
        var (ann, bob) = Meet(Seasoned);
        using var _ = bob;
        using (ann)
        {
            LoseTheRace(ann, bob);
        }

        // Ann's leave must reach Bob before his clock runs out, which would end the match at time up instead.
        MatchPlayer.UntilInRealTime(() => bob.Player.CanClick("Leave"), "Bob's result", bob);
        Assert.Equal((100L, 0u), (bob.Data.money, bob.Data.gem));
        Assert.Equal([1, 0, 1], bob.Data.DailyMissions.Select(mission => mission.Collected));
    }

    /// <summary>Bob drills a guardian on his way down, then reaches for the chest that Ann holds.</summary>
    private static void LoseTheRace(MatchPlayer ann, MatchPlayer bob)
    {
        Start(ann, bob);
        Claim(ann, 2);
        MatchPlayer.Until(() => bob.World(() => Chests(bob)[1]!.isSnatched), "chest 2 taken at Bob's", ann, bob);

        // Bob's game has not yet heard of Ann's claim when its hook reaches the chest, so its own claim fails.
        var angler = bob.World(() => new Angler(bob.Player, new OnlineSeat(bob.Player)).CalmTheWater());
        bob.Do(() => angler.Cast().Dodge(8));

        // On the way down, drilling a guardian counts for the day's mission, which the result's save keeps.
        bob.Do(() =>
        {
            var guardian = angler.PutFish(FISHES.FISH_ONLINEMODE, angler.Run.hookPos.X, angler.Run.Depth + 2);
            angler.Drill(1.5f);
            Assert.False(guardian.alive);
        });
        var chest = bob.World(() =>
        {
            var chest = Chests(bob)[1]!;
            var place = new Vector3(angler.Run.hookPos.X, angler.Run.hookPos.Y - 1.2f, 1);
            chest.Node.SetParent(angler.Seat.Stage.GetGroup((int)-place.Y));
            chest.InitChest(chest.content, place, angler.Run.Gear.slicingPower);
            return chest;
        });
        MatchPlayer.Until(() => bob.World(() => chest.isHooked), "Bob's hook on the chest", ann, bob);
        Assert.Contains(chest, bob.World(() => angler.Run.hookedList));
        var hook = chest.Node.Parent;

        // The room tells Bob again who holds it.
        ann.Do(() =>
            ann.Rooms.SetRoomProperties(
                new PropertyTable
                {
                    [CHESTSTATE_PROP(2)] = (int)CHESTSTATE.RESOLVING,
                    [CHESTHOLDER_PROP(2)] = ann.Rooms.LocalPlayer!.ActorNumber,
                }
            )
        );
        // Bob's hook carries the chest on at its own pace meanwhile, so the news must come in the time that it takes.
        MatchPlayer.UntilInRealTime(() => bob.World(() => chest.isSnatched), "the chest back as taken", ann, bob);
        Assert.DoesNotContain(chest, bob.World(() => angler.Run.hookedList));
        Assert.False(chest.Node.IsWithin(bob.World(() => angler.Seat.Props.fishingHook.Node)));
        Assert.NotEqual(hook, chest.Node.Parent);
        Assert.Equal(ann.World(() => ann.Rooms.LocalPlayer!.ActorNumber), bob.World(() => bob.Koto.treasureHolder(2)));
    }

    [Fact]
    public void AChestLostOrClaimedTooLateIsFreeAgainAndACollectedOneStaysCollected()
    {
        var (ann, bob) = Meet(Seasoned);
        using var _ = ann;
        using var __ = bob;
        Start(ann, bob);

        // Ann hooks chest 2 and loses it: both seas have it free again, hers with a new chest in its place.
        Claim(ann, 2);
        MatchPlayer.Until(() => bob.World(() => Chests(bob)[1]!.isSnatched), "chest 2 taken at Bob's", ann, bob);
        var lost = ann.World(() => Chests(ann)[1]!);
        ann.Do(lost.Retire);
        MatchPlayer.Until(
            () => bob.World(() => Chests(bob)[1]!.isFree) && ann.World(() => Chests(ann)[1] is { isFree: true }),
            "chest 2 free on both",
            ann,
            bob
        );
        Assert.NotSame(lost, ann.World(() => Chests(ann)[1]));

        // A claim that the room takes when the chest is no longer on Ann's hook is given up. The claim and its end may
        // reach Bob in one frame, so his chest need never look taken between frames: what his game heard tells.
        var heard = new RoomsPlayer.Listener();
        bob.Do(() => bob.Player.World.Scenes.Active.Root.Child("Listener").Add(heard));
        ann.Do(() => ann.Koto.LocalFishingEvent(FISHINGEVENT.EVT_HOOKED_TREASURE, 3));
        MatchPlayer.Until(() => TakenAndFreed(heard, 3), "chest 3 taken at Bob's and free again", ann, bob);
        Assert.True(bob.World(() => Chests(bob)[2]!.isFree));

        // Collected before the room's answer to the claim came back, chest 1 stays collected.
        ann.Do(() =>
        {
            ann.Koto.LocalFishingEvent(FISHINGEVENT.EVT_HOOKED_TREASURE, 1);
            ann.Koto.LocalFishingEvent(FISHINGEVENT.EVT_COLLECTED_TREASURE, 1);
        });
        MatchPlayer.Until(() => bob.World(() => Chests(bob)[0]) is null, "chest 1 gone at Bob's", ann, bob);
        ann.Player.Wait(1);
        bob.Player.Wait(1);
        Assert.Equal(CHESTSTATE.COLLECTED, bob.World(() => bob.Koto.treasureStatus(1)));
        Assert.Null(bob.World(() => Chests(bob)[0]));
    }

    [Fact]
    public void AChestStillOnTheHookWhenTheNextCastBeginsIsBrokenAndFreeAgainOnBoth()
    {
        var (ann, bob) = Meet(Seasoned);
        using var _ = ann;
        using var __ = bob;
        Start(ann, bob);

        // Ann's claim and its end reach her own game on their own way, which a busy machine may make later than Bob's,
        // and her new sea can show the chest free before they have: what her game heard tells.
        var run = ann.World(() => (OnlineFishingLogic)ann.Koto.fishingLogic);
        var heard = new RoomsPlayer.Listener();
        ann.Do(() =>
        {
            ann.Player.World.Scenes.Active.Root.Child("Listener").Add(heard);
            run.Fishing.Hang([Chests(ann)[1]!]);
            ann.Koto.LocalFishingEvent(FISHINGEVENT.EVT_HOOKED_TREASURE, 2);
        });
        MatchPlayer.Until(() => bob.World(() => Chests(bob)[1]!.isSnatched), "chest 2 taken at Bob's", ann, bob);
        var held = ann.World(() => Chests(ann)[1]!);

        // A chest that a blast in the air left on the hook goes when the next cast is made ready.
        ann.Do(run.Reset);
        MatchPlayer.Until(
            () =>
                TakenAndFreed(heard, 2)
                && bob.World(() => Chests(bob)[1]!.isFree)
                && ann.World(() => Chests(ann)[1] is { isFree: true }),
            "chest 2 free on both",
            ann,
            bob
        );
        Assert.True(ann.World(() => held.inLimboMode));
        Assert.Empty(ann.World(() => run.Fishing.hookedList));
        Assert.Equal(CHESTSTATE.FREE, ann.World(() => ann.Koto.treasureStatus(2)));
    }

    [Fact]
    public void AtTimeUpWithATreasureEachTheRicherPlayerWins()
    {
        var (ann, bob) = Meet(Seasoned);
        using var _ = ann;
        using var __ = bob;
        Start(ann, bob);

        Claim(ann, 1);
        Collect(ann, 1);
        TreasureAndATuna(bob, 3, "Bob's treasure and gold at Ann's", ann);

        // Ann made the room, so her game ends the match when the clock runs out.
        ann.Do(() => ann.Koto.TimesUp());
        MatchPlayer.Until(
            () => ann.Player.CanSee("YOU LOST the Match!") && bob.Player.CanSee("YOU WIN the Match!"),
            "the result on both",
            ann,
            bob
        );
        Assert.True(ann.Player.CanSee("Bob HAS MORE GOLD~ !") && bob.Player.CanSee("Bob HAS MORE GOLD~ !"));
        Assert.Equal((1u, 50L, 0), (ann.Data.gem, ann.Data.money, ann.Data.kotoMatchWon));
        Assert.Equal((8u, 50L, 1), (bob.Data.gem, bob.Data.money, bob.Data.kotoMatchWon));
    }

    [Fact]
    public void OneWhoLeavesDuringPlayStaysOnTheResultWithTheGoldAndTreasureLastSeen()
    {
        var (ann, bob) = Meet(Seasoned);
        using var _ = bob;
        int gold;
        using (ann)
        {
            Start(ann, bob);
            TreasureAndATuna(ann, 2, "Ann's treasure and gold at Bob's", bob);
            gold = bob.World(() => bob.Koto.remotePlayer!.totalGold);
        }

        // Her leave must reach Bob before his clock runs out, which would end the match at time up instead.
        MatchPlayer.UntilInRealTime(() => bob.Player.CanSee("Player disconnected"), "the result", bob);
        MatchPlayer.Until(() => bob.Player.CanClick("Leave"), "the way out", bob);
        var end = bob.World(() => bob.Koto.finalResult);
        Assert.Equal((gold, 1, 0), (end.p2Score, end.p2Treasure, end.matchFinished));
        Assert.True(bob.Player.CanSee("Ann"));
        Assert.False(bob.Player.CanSee(RemotePlayerPlaceholder));
    }

    [Theory]
    [InlineData(1, 500, 0, 900, 1, MATCHRESULT.MATCH_KOTO_WIN)]
    [InlineData(1, 500, 1, 900, 1, MATCHRESULT.MATCH_KOTO_LOST)]
    [InlineData(1, 900, 1, 900, 1, MATCHRESULT.MATCH_KOTO_DRAW)]
    [InlineData(0, 900, 0, 500, 1, MATCHRESULT.MATCH_KOTO_WIN)]
    [InlineData(0, 0, 0, 0, 1, MATCHRESULT.MATCH_KOTO_DRAW)]
    [InlineData(2, 900, 0, 0, 0, MATCHRESULT.MATCH_INCONCLUSIVE)]
    public void MoreTreasuresWinThenMoreGoldElseADraw(
        int ownTreasure,
        int ownGold,
        int otherTreasure,
        int otherGold,
        int finished,
        MATCHRESULT expected
    )
    {
        // Either player may have written the record; the reader finds itself by its actor number.
        Assert.Equal(expected, Decide(new(1, ownGold, ownTreasure, 2, otherGold, otherTreasure, finished), own: 1));
        Assert.Equal(expected, Decide(new(2, otherGold, otherTreasure, 1, ownGold, ownTreasure, finished), own: 1));
    }

    private static DailyMission Mission(MISSIONS kind, ushort param = Invalid_Param) =>
        new()
        {
            missionID = MakeID(kind, param),
            Count = 5,
            countType = COUNT_TYPE.EventCount,
            rewardType = 0,
        };

    private static CHESTSTATE? State(PropertyTable update, int chest) =>
        TryGetState<CHESTSTATE>(update, CHESTSTATE_PROP(chest), out var state) ? state : null;

    /// <summary>Whether a game has heard the room take a claim on the chest and then free it.</summary>
    private static bool TakenAndFreed(RoomsPlayer.Listener heard, int chest) =>
        heard
            .RoomUpdates.SkipWhile(update => State(update, chest) != CHESTSTATE.RESOLVING)
            .Any(update => State(update, chest) == CHESTSTATE.FREE);

    private static IReadOnlyList<TreasureChest?> Chests(MatchPlayer player) =>
        player.World(() => player.Koto.fishingLogic.stage.onlineTreasure);

    /// <summary>The chest goes on the player's hook, and the claim to the room, as when the hook touches it.</summary>
    private static void Claim(MatchPlayer player, int chest) =>
        player.Do(() =>
        {
            var stage = player.Koto.fishingLogic.stage;
            stage.onlineTreasure[chest - 1]!.FollowHook(stage.Fish_hook!, 2);
            player.Koto.LocalFishingEvent(FISHINGEVENT.EVT_HOOKED_TREASURE, chest);
        });

    private static void Collect(MatchPlayer player, int chest) =>
        player.Do(() => player.Koto.LocalFishingEvent(FISHINGEVENT.EVT_COLLECTED_TREASURE, chest));

    /// <summary>The player takes the chest and slashes a tuna, and the other game comes to hold both of them.</summary>
    private static void TreasureAndATuna(MatchPlayer player, int chest, string what, MatchPlayer other)
    {
        Claim(player, chest);
        Collect(player, chest);
        player.Do(() => player.Koto.localPlayer!.RecordSlash(FISHES.FISH_TUNA));
        MatchPlayer.Until(
            () => other.World(() => other.Koto.remotePlayer is { totalTreasure: 1, totalGold: > 0 }),
            what,
            player,
            other
        );
    }

    private (MatchPlayer, MatchPlayer) Meet(Action<GameData> prepare) =>
        MatchPlayer.Meet(_server, prepare, Places.OnlineKoto);

    private static void Start(MatchPlayer first, MatchPlayer second)
    {
        MatchPlayer.BothSee("King of The Ocean", "the mission window on both", first, second);
        first.Player.Click("Ready");
        second.Player.Click("Ready");
        MatchPlayer.Until(
            () => first.World(() => first.Koto.isPlaying) && second.World(() => second.Koto.isPlaying),
            "play on both",
            first,
            second
        );
        MatchPlayer.Until(
            () =>
                first.World(() =>
                    first.Koto.fishingLogic is OnlineFishingLogic { state: OnlineFishingLogic.States.IDLE }
                )
                && second.World(() =>
                    second.Koto.fishingLogic is OnlineFishingLogic { state: OnlineFishingLogic.States.IDLE }
                ),
            "both casting",
            first,
            second
        );
    }
}
