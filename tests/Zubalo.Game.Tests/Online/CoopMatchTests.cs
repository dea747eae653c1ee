using Zubalo.Game.Missions;
using Zubalo.Game.Online;
using Zubalo.Game.Tests.Services.Rooms;
using static Zubalo.Game.Tables.DailyMission;

namespace Zubalo.Game.Tests.Online;

/// <summary>Whole co-op matches between two games, through the real rooms service on loopback.</summary>
[Collection(MatchServer.Name)]
public sealed class CoopMatchTests(LoopbackServerFixture fixture)
{
    private readonly LoopbackServer _server = fixture.Server;

    /// <summary>With ten matches behind them, the players pay the fee of 50, and each has the two co-op missions.</summary>
    private static readonly Action<GameData> Seasoned = data =>
    {
        (data.money, data.coopMatchPlayed) = (100, 10);
        data.DailyMissions = [Mission(MISSIONS.PlayCoop), Mission(MISSIONS.WinCoopMatch)];
    };

    [Fact]
    public void BothPlayersSlashesFillOneQuestAndFinishingItPaysEightGemsEachAndNoGold()
    {
        var (ann, bob) = Meet(Seasoned);
        using var _ = ann;
        using var __ = bob;
        MissionWindowOnBoth(ann, bob);
        var quest = ann.World(() => ZB2CoopMatch.Species(ann.Coop.currentObjectives!).ToList());
        Assert.InRange(quest.Count, 2, 3);
        Assert.All(quest, fish => Assert.True(ann.Player.CanSee($"x {ann.Coop.ObjectiveReq(fish)}")));
        Assert.Equal(quest, bob.World(() => ZB2CoopMatch.Species(bob.Coop.currentObjectives!).ToList()));

        // The start depth's longer line reads at the size of the time beside it, within a point.
        var (depth, time) = ann.World(() =>
        {
            var panel = ann.Player.Find<ZB2OnlineMissionInfo>().questInfo[GAMEMODES.MODE_COOP];
            float Size(string line) => panel.FindChild(line)!.FindInChildren<Label>()!.FittedSize;
            return (Size("Depth"), Size("Time"));
        });
        Assert.InRange(MathF.Abs(time - depth), 0, 1);
        Start(ann, bob);
        Assert.Equal((50L, 50L), (ann.Data.money, bob.Data.money));

        // The quest pays no gold, and the board over the play tells none: only both names and the clock.
        ann.Player.Wait(0.5f);
        Assert.True(ann.Player.CanSee("Bob") && ann.Player.CanSee("0:03:5"));
        Assert.False(ann.Player.CanSee("0~"));

        // Ann's slash shows in both pickers, and a tap on the species there promises more of it to the other player.
        Slash(ann, quest[0]);
        var first = $"1/{ann.World(() => ann.Coop.ObjectiveReq(quest[0]))}";
        MatchPlayer.Until(
            () => ann.Player.CanSee(first) && bob.Player.CanSee(first),
            "the count in both pickers",
            ann,
            bob
        );
        // The species' button stays where it is, whatever it shows.
        var button = bob.Player.PointOf(first);
        bob.Player.Click(button);
        MatchPlayer.Until(
            () =>
                ann.World(() =>
                    ann.Coop.remotePlayerChat.curNotif is CoopNotification { fishType: var fish } && fish == quest[0]
                ),
            "Bob's promise at Ann's",
            ann,
            bob
        );

        // With Bob's, the same count of two on both sides.
        Slash(bob, quest[0]);
        MatchPlayer.Until(
            () =>
                ann.World(() => ann.Coop.TotalCatch(quest[0])) == 2
                && bob.World(() => bob.Coop.TotalCatch(quest[0])) == 2,
            "both slashes counted on both",
            ann,
            bob
        );
        Assert.False(ann.World(() => ann.Coop.ObjectivesCompleted()));

        // The first species met, its button shows a check in place of the count, and a tap on it sends nothing.
        var required = ann.World(() => ann.Coop.ObjectiveReq(quest[0]));
        for (var i = 2; i < required; i++)
        {
            Slash(bob, quest[0]);
        }
        MatchPlayer.Until(
            () =>
                ann.World(() => ann.Coop.TotalCatch(quest[0])) == required
                && bob.World(() => bob.Coop.TotalCatch(quest[0])) == required
                && bob.World(() => bob.Coop.localPlayerChat.state) == EmojiChat.States.HIDDEN,
            "the first species met, and Bob's promise gone",
            ann,
            bob
        );
        bob.Player.Wait(0.5f);
        Assert.False(bob.Player.CanSee($"{required - 1}/{required}"));
        Assert.True(bob.Player.CanSeeThing("icon_check"));
        bob.Player.Click(button).Wait(0.5f);
        Assert.Equal(EmojiChat.States.HIDDEN, bob.World(() => bob.Coop.localPlayerChat.state));
        Assert.False(ann.World(() => ann.Coop.ObjectivesCompleted()));

        // Bob slashes the rest, but the counts stay each player's own.
        foreach (var fish in quest)
        {
            var needed = bob.World(() => bob.Coop.ObjectiveReq(fish) - bob.Coop.TotalCatch(fish));
            for (var i = 0; i < needed; i++)
            {
                Slash(bob, fish);
            }
        }
        MatchPlayer.Until(
            () =>
                ann.Player.CanSee("Objectives Completed! You've WON the Match")
                && bob.Player.CanSee("Objectives Completed! You've WON the Match"),
            "the quest done on both",
            ann,
            bob
        );
        Assert.Equal(1, ann.World(() => ann.Coop.PlayerCatch(ann.Coop.localPlayer!.networkActorNumber, quest[0])));
        Assert.Contains((quest[0], $"(1/{required})", true), ResultRows(ann));
        Assert.All(ResultRows(bob), row => Assert.True(row.Met));
        MatchPlayer.Until(
            () => ann.Player.CanClick("PlayAgain") && bob.Player.CanClick("PlayAgain"),
            "the prizes",
            ann,
            bob
        );
        Assert.Equal((8u, 50L), (ann.Data.gem, ann.Data.money));
        Assert.Equal((8u, 50L), (bob.Data.gem, bob.Data.money));
        Assert.True(ann.Player.CanSee("8`") && ann.Player.CanSee("0~"));
        var slashed = ann.World(() => ann.Coop.localPlayer!.SlashedFishes);

        // A replay in the room starts every player's tallies afresh, the species of the result's rows among them.
        ann.Player.Click("PlayAgain");
        bob.Player.Click("PlayAgain");
        MissionWindowOnBoth(ann, bob);
        Start(ann, bob);
        Slash(ann, quest[0]);
        MatchPlayer.Until(
            () => bob.World(() => bob.Coop.remotePlayer!.TotalSlashed(quest[0])) == 1,
            "Ann's slash at Bob's",
            ann,
            bob
        );
        Assert.Contains(quest[0], slashed);
        Assert.Equal([quest[0]], ann.World(() => ann.Coop.localPlayer!.SlashedFishes));
        Assert.Equal([quest[0]], bob.World(() => bob.Coop.remotePlayer!.SlashedFishes));

        // The win and its mission are saved with the reward, and the replay with the mission of its start.
        ann.Player.RestartGame();
        Assert.Equal((1, 12, 8u), (ann.Data.coopMatchWon, ann.Data.coopMatchPlayed, ann.Data.gem));
        Assert.Equal([2, 1], ann.Data.DailyMissions.Select(mission => mission.Collected));
    }

    [Fact]
    public void TheSummaryAndTheResultPutTheSpeciesTheQuestNeedsMostFirstAndOthersLast()
    {
        var (ann, bob) = Meet(Seasoned);
        using var _ = ann;
        using var __ = bob;
        MissionWindowOnBoth(ann, bob);
        Start(ann, bob);
        var (quest, other) = ann.World(() =>
        {
            var species = ZB2CoopMatch.Species(ann.Coop.currentObjectives!).ToList();
            return (species, ann.Coop.fishingLogic.stage.spawnInfo.First(spawn => !species.Contains(spawn.fish)).fish);
        });
        var (met, open) = (quest[0], quest[1]);
        var required = ann.World(() => ann.Coop.ObjectiveReq(met));
        for (var i = 0; i < required; i++)
        {
            Slash(ann, met);
        }
        MatchPlayer.Until(
            () => ann.World(() => ann.Coop.TotalCatch(met)) == required,
            "Ann's slashes counted",
            ann,
            bob
        );

        // A cast that brought the other species first, then the met one, then the one still open.
        var cast = new ONLINESUMMARY();
        foreach (var fish in new[] { other, met, open })
        {
            cast.AddKill(fish, 1);
        }
        var rows = ann.World(() =>
        {
            var window = (ZB2OlFishingSummary)ann.Coop.fishingSummary;
            window.ComposeForGameMode((int)GAMEMODES.MODE_COOP, cast);
            return window
                .scrollRoot[(int)GAMEMODES.MODE_COOP]
                .Content.FindAllInChildren<ReqFishCoopResult>()
                .Select(row => (row.fishType, row.progressTxt.Node.Active, row.completeCheck!.Active))
                .ToList();
        });
        Assert.Equal([(open, true, false), (met, true, true), (other, false, false)], rows);

        // Bob's own slash shows in his summary at once, before the master's count of it has come back through the room;
        // the species that Ann met has its check beside his own count of none.
        MatchPlayer.Until(
            () => bob.World(() => bob.Coop.TotalCatch(met)) == required,
            "Ann's slashes counted at Bob's",
            ann,
            bob
        );
        var bobsCast = new ONLINESUMMARY();
        bobsCast.AddKill(open, 1);
        bobsCast.AddKill(met, 1);
        var (bobsRows, openRequired) = bob.World(() =>
        {
            bob.Coop.LocalFishingEvent(ZB2OnlineMatch.FISHINGEVENT.EVT_SLASHED_FISH, open);
            var window = (ZB2OlFishingSummary)bob.Coop.fishingSummary;
            window.ComposeForGameMode((int)GAMEMODES.MODE_COOP, bobsCast);
            return (
                window
                    .scrollRoot[(int)GAMEMODES.MODE_COOP]
                    .Content.FindAllInChildren<ReqFishCoopResult>()
                    .Select(row => (row.fishType, row.progressTxt.Text, row.completeCheck!.Active))
                    .ToList(),
                bob.Coop.ObjectiveReq(open)
            );
        });
        Assert.Equal(
            new[] { (open, $"(1/{openRequired})", false), (met, $"(0/{required})", true) }.Order(),
            bobsRows.Order()
        );
        MatchPlayer.Until(() => bob.World(() => bob.Coop.TotalCatch(open)) == 1, "Bob's slash counted", ann, bob);

        // Bob slashes the other species first and then the rest of the quest; his result lists it last.
        Slash(bob, other);
        var slashed = new List<FISHES>();
        foreach (var fish in quest)
        {
            var needed = bob.World(() => bob.Coop.ObjectiveReq(fish) - bob.Coop.TotalCatch(fish));
            for (var i = 0; i < needed; i++)
            {
                Slash(bob, fish);
            }
            if (needed > 0)
            {
                slashed.Add(fish);
            }
        }
        MatchPlayer.Until(() => ann.Player.CanClick("PlayAgain"), "the result", ann, bob);
        var bobs = ann.World(() =>
            ann
                .Player.Find<ZB2CoopModeResult1>()
                .p2FishList.FindAllInChildren<ReqFishCoopFinal>()
                .OrderByDescending(row => row.Node.Parent!.LocalPosition.Y)
                .Select(row => (row.fishType, row.required))
                .ToList()
        );
        Assert.Equal(other, bobs[^1].fishType);
        Assert.Equal(0, bobs[^1].required);
        Assert.Equal(
            bobs.SkipLast(1).Select(row => row.required).OrderDescending(),
            bobs.SkipLast(1).Select(row => row.required)
        );
        Assert.Equal(slashed.Order(), bobs.SkipLast(1).Select(row => row.fishType).Order());
        Assert.True(ann.Player.CanSee("(1/-)"));
    }

    [Fact]
    public void TheMastersLastSlashInTheFrameItsClockRunsOutWinsTheQuestThatBothShared()
    {
        var (ann, bob) = Meet(Seasoned);
        using var _ = ann;
        using var __ = bob;
        MissionWindowOnBoth(ann, bob);
        Start(ann, bob);

        // Bob slashes half of each species, Ann the rest but the last one.
        var quest = ann.World(() => ZB2CoopMatch.Species(ann.Coop.currentObjectives!).ToList());
        var last = quest[^1];
        foreach (var fish in quest)
        {
            var required = ann.World(() => ann.Coop.ObjectiveReq(fish));
            for (var i = fish == last ? 1 : 0; i < required; i++)
            {
                Slash(i < required / 2 ? bob : ann, fish);
            }
        }
        // Bob's slashes reach the master on their own way, and may come after her own of the last species.
        MatchPlayer.Until(
            () =>
                ann.World(() =>
                    quest.All(fish => ann.Coop.TotalCatch(fish) == ann.Coop.ObjectiveReq(fish) - (fish == last ? 1 : 0))
                ),
            "all slashes counted",
            ann,
            bob
        );

        // Her last slash's count is on its way to the room when her clock runs out.
        ann.Do(() =>
        {
            ann.Coop.LocalFishingEvent(ZB2OnlineMatch.FISHINGEVENT.EVT_SLASHED_FISH, last);
            ann.Coop.TimesUp();
        });
        MatchPlayer.Until(
            () => ann.Player.CanClick("PlayAgain") && bob.Player.CanClick("PlayAgain"),
            "the result on both",
            ann,
            bob
        );
        Assert.True(ann.Player.CanSee("Objectives Completed! You've WON the Match"));
        Assert.True(bob.Player.CanSee("Objectives Completed! You've WON the Match"));
        Assert.Equal((8u, 8u), (ann.Data.gem, bob.Data.gem));
    }

    [Fact]
    public void TheMastersClockRunningOutLosesTheQuestForBothForAGemEachAndNoGold()
    {
        var (ann, bob) = Meet(Seasoned);
        using var _ = ann;
        using var __ = bob;
        MissionWindowOnBoth(ann, bob);
        Start(ann, bob);

        // The first species met between the two, half each; the second slashed once, short of what it needs.
        var quest = ann.World(() => ZB2CoopMatch.Species(ann.Coop.currentObjectives!).ToList());
        var (met, open) = (quest[0], quest[1]);
        var required = ann.World(() => ann.Coop.ObjectiveReq(met));
        for (var i = 0; i < required; i++)
        {
            Slash(i < required / 2 ? ann : bob, met);
        }
        Slash(bob, open);
        MatchPlayer.Until(
            () => bob.World(() => bob.Coop.TotalCatch(met) == required && bob.Coop.TotalCatch(open) == 1),
            "all slashes counted",
            ann,
            bob
        );

        // Only Ann's game, the master's, sees the whole match go by on the service's clock.
        ann.Player.Clock.Now += TimeSpan.FromSeconds(ann.World(() => ann.Coop.matchData.gameTimeInSeconds));
        MatchPlayer.Until(
            () => ann.Player.CanClick("PlayAgain") && bob.Player.CanClick("PlayAgain"),
            "the result on both",
            ann,
            bob
        );

        Assert.True(ann.Player.CanSee("Time's up! Match Lost...") && bob.Player.CanSee("Time's up! Match Lost..."));

        // Each row counts the player's own slashes, and the species met between them has its check on both sides.
        var (anns, bobs) = (required / 2, required - (required / 2));
        var rows = new[]
        {
            (met, $"({anns}/{required})", true),
            (met, $"({bobs}/{required})", true),
            (open, $"(1/{bob.World(() => bob.Coop.ObjectiveReq(open))})", false),
        };
        Assert.Equal(rows.Order(), ResultRows(ann).Order());
        Assert.Equal(rows.Order(), ResultRows(bob).Order());
        Assert.True(bob.Player.CanSee("1`") && bob.Player.CanSee("0~") && bob.Player.CanSee("Well Played!"));
        foreach (var player in new[] { ann, bob })
        {
            Assert.Equal((50L, 1u, 0), (player.Data.money, player.Data.gem, player.Data.coopMatchWon));
            Assert.Equal([1, 0], player.Data.DailyMissions.Select(mission => mission.Collected));
        }
    }

    [Fact]
    public void ALeaveDuringPlayEndsTheMatchUndecidedAndPaysTheFeeBack()
    {
        var (ann, bob) = Meet(Seasoned);
        using var _ = bob;
        using (ann)
        {
            MissionWindowOnBoth(ann, bob);
            Start(ann, bob);
        }

        // Ann's leave must reach Bob before his clock runs out, which would end the match at time up instead.
        MatchPlayer.UntilInRealTime(
            () => bob.Player.CanSee("Disconnected! Inconculsive Match Result."),
            "the result",
            bob
        );
        MatchPlayer.Until(() => bob.Player.CanClick("Leave"), "the way out", bob);
        Assert.True(bob.Player.CanSee("Ann"));
        Assert.False(bob.Player.CanSee(ZB2OnlineMatch.RemotePlayerPlaceholder));
        Assert.Equal((100L, 0u, 0), (bob.Data.money, bob.Data.gem, bob.Data.coopMatchWon));
        Assert.Equal([1, 0], bob.Data.DailyMissions.Select(mission => mission.Collected));

        // Playing again, alone in the room, looks for another player, with neither the last clock nor Ann on the HUD.
        var lastClock = bob.World(() => bob.Coop.hud.timer.Text);
        bob.Player.Click("PlayAgain");
        MatchPlayer.Until(
            () => bob.Player.CanSee("Waiting for Players") && bob.Player.CanClick("CANCEL"),
            "the launcher",
            bob
        );
        bob.Player.Wait(0.3f);
        Assert.False(bob.Player.CanSee(lastClock));
        Assert.False(bob.Player.CanSee(ZB2OnlineMatch.RemotePlayerPlaceholder));
    }

    [Fact]
    public void AnEndWithAResultOfAnotherModeFromTheOtherGameLeavesTheMatchUndecided()
    {
        var (ann, bob) = Meet(Seasoned);
        using var _ = ann;
        using var __ = bob;
        MissionWindowOnBoth(ann, bob);
        Start(ann, bob);

        // Ann's game, the master, claims a chest match won, worth as many gems as a finished quest.
        ann.Do(() =>
            ann.Rooms.SetRoomProperties(
                new PropertyTable
                {
                    [ZB2OnlineMatch.ROOM_MATCHSTATE] = (int)MATCHSTATE.MATCH_FINISHED,
                    [ZB2OnlineMatch.ROOM_MATCHRESULT] = (int)MATCHRESULT.MATCH_KOTO_WIN,
                }
            )
        );

        MatchPlayer.Until(() => bob.Player.CanClick("PlayAgain"), "the result", ann, bob);
        Assert.True(bob.Player.CanSee("Disconnected! Inconculsive Match Result."));
        Assert.Equal((100L, 0u), (bob.Data.money, bob.Data.gem));
    }

    [Fact]
    public void ANameChosenInTheLobbyAfterItConnectedIsTheOneTheOtherPlayerSees()
    {
        // A server of its own, whose limit on new accounts the other tests have not used up.
        using var server = PatientServer.Start();
        using var ann = new MatchPlayer(server.NewAccount(), "Ann", 1, Seasoned, Places.OnlineCoop);
        MatchPlayer.Until(() => ann.Player.CanSee("Waiting for Players"), "Ann waiting", ann);

        // The lobby is connected under the first name when the player types another.
        using var bob = Player.OnMap(
            data => data.money = 100,
            new PlayerOptions { Server = server.NewAccount(), Draws = false }
        );
        bob.ReachesChart().OpenIsland(ISLANDS.ISLAND_DEDEVEDO).Wait(0.7f);
        if (bob.CanClick("NicknameInput"))
        {
            bob.Click("NicknameInput").Type("Reel Deal").Click("CONFIRM").Wait(0.4f);
        }
        var rooms = bob.World.Scenes.Persistent.Container.Resolve<IRoomsService>();
        Player.Until(() => rooms.IsConnectedAndReady, () => "Bob's connect", bob);
        bob.Click("Nickname").Type(new string('\b', 16) + "Marlin").Click("CO-OP").Wait(0.7f).Click("PLAY");
        const string name = "Marlin";

        Player.Until(
            () => ann.World(() => ann.Coop.remotePlayerName) == name,
            () =>
                $"{name} at Ann's, who sees {ann.World(() => ann.Coop.remotePlayerName)}\n"
                + string.Join("\n", bob.Log.Lines.TakeLast(20)),
            ann.Player,
            bob
        );
    }

    private static DailyMission Mission(MISSIONS kind) =>
        new()
        {
            missionID = MakeID(kind),
            Count = 3,
            countType = DailyMissionInfo.Find(MakeID(kind))!.CountType,
            rewardType = (int)MissionCurrency.Gold,
            rewardValue = [10],
        };

    /// <summary>The rows of both players' lists on a game's result: the species, its count and whether it is checked.</summary>
    private static List<(FISHES Fish, string Count, bool Met)> ResultRows(MatchPlayer player) =>
        player.World(() =>
            player
                .Player.Find<ZB2CoopModeResult1>()
                .Node.FindAllInChildren<ReqFishCoopFinal>()
                .Select(row => (row.fishType, row.progressTxt.Text, row.completeCheck!.Active))
                .ToList()
        );

    private static void Slash(MatchPlayer player, FISHES fish) =>
        player.Do(() => player.Coop.LocalFishingEvent(ZB2OnlineMatch.FISHINGEVENT.EVT_SLASHED_FISH, fish));

    private (MatchPlayer, MatchPlayer) Meet(Action<GameData> prepare) =>
        MatchPlayer.Meet(_server, prepare, Places.OnlineCoop);

    private static void MissionWindowOnBoth(MatchPlayer first, MatchPlayer second) =>
        MatchPlayer.BothSee("Cooperative Mode", "the mission window on both", first, second);

    private static void Start(MatchPlayer first, MatchPlayer second)
    {
        var played = (first.Data.coopMatchPlayed, second.Data.coopMatchPlayed);
        first.Player.Click("Ready");
        second.Player.Click("Ready");
        // The room may say play has begun before a game's own countdown ends and it pays to begin.
        MatchPlayer.Until(
            () =>
                first.World(() => first.Coop.isPlaying && first.Data.coopMatchPlayed > played.Item1)
                && second.World(() => second.Coop.isPlaying && second.Data.coopMatchPlayed > played.Item2),
            "play on both",
            first,
            second
        );
    }
}
