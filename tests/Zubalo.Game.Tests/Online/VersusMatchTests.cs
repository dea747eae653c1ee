using Zubalo.Game.Online;

namespace Zubalo.Game.Tests.Online;

/// <summary>Whole versus matches between two games, through the real rooms service on loopback.</summary>
[Collection(MatchServer.Name)]
public sealed class VersusMatchTests(LoopbackServerFixture fixture)
{
    private readonly LoopbackServer _server = fixture.Server;

    private static FISHES Catch => GameConst.GetOnlineModeSpawnInfo(GAMEMODES.MODE_COMP)![0][0].fish;

    /// <summary>With ten matches behind them, the players pay the fee of 50.</summary>
    private static readonly Action<GameData> Seasoned = data => (data.money, data.versusMatchPlayed) = (100, 10);

    [Fact]
    public void TwoPlayersMeetReadyUpRaceAndTheRicherTakesFiveGemsToTheOthersOne()
    {
        var (ann, bob) = Playing();
        using var _ = ann;
        using var __ = bob;

        for (var i = 0; i < 3; i++)
        {
            ann.Do(() => ann.Match.LocalFishingEvent(ZB2OnlineMatch.FISHINGEVENT.EVT_SLASHED_FISH, Catch));
        }
        var gold = (int)(3 * Utility.FishPrice(Catch));
        MatchPlayer.Until(
            () => bob.World(() => bob.Match.remotePlayer?.totalGold) == gold,
            "Ann's gold at Bob's",
            ann,
            bob
        );

        MatchPlayer.BothSee("Ann has WON the Match !", "the result on both", ann, bob);
        Assert.Equal((5u, 100L), (ann.Data.gem, ann.Data.money));
        Assert.Equal((1u, 100L), (bob.Data.gem, bob.Data.money));
        Assert.Equal(0, bob.Data.versusMatchWon);

        // The win is saved with the reward, so that quitting on the result screen keeps it.
        ann.Player.RestartGame();
        Assert.Equal((1, 1, 5u), (ann.Data.versusMatchWon, ann.Data.versusMatchPlayed, ann.Data.gem));
    }

    [Fact]
    public void AStartTimeOutOfTurnLeavesTheClockAloneAndAResultOfStrangersEndsTheMatchUndecided()
    {
        var (ann, bob) = Meet(Seasoned);
        using var _ = ann;
        using var __ = bob;
        Start(ann, bob);
        MatchPlayer.Until(() => bob.World(() => bob.Match.GameTimeElapsed) > 5_000, "five seconds of play", ann, bob);

        // Ann's game is the master, which alone may write these, and lies.
        var counted = bob.World(() => bob.Match.GameTimeElapsed);
        ann.Do(() =>
            ann.Rooms.SetRoomProperties(
                new() { [ZB2OnlineMatch.ROOM_STARTTIMESTAMP] = ann.Rooms.ServerTimestamp, ["probe"] = true }
            )
        );
        MatchPlayer.Until(
            () => bob.World(() => bob.Rooms.CurrentRoom!.CustomProperties.ContainsKey("probe")),
            "the start time at Bob's",
            ann,
            bob
        );
        Assert.True(bob.World(() => bob.Match.GameTimeElapsed) >= counted);

        ann.Do(() =>
            ann.Rooms.SetRoomProperties(
                new()
                {
                    [ZB2OnlineMatch.ROOM_MATCHSTATE] = (int)MATCHSTATE.MATCH_FINISHED,
                    [ZB2OnlineMatch.ROOM_MATCHRESULT] = new ZB2VersusMatch.FINALRESULT(77, 999_999, 78, 0, 1),
                }
            )
        );
        MatchPlayer.Until(
            () => ann.Player.CanClick("Leave") && bob.Player.CanClick("Leave"),
            "the result on both",
            ann,
            bob
        );

        Assert.Equal(
            (MATCHRESULT.MATCH_INCONCLUSIVE, MATCHRESULT.MATCH_INCONCLUSIVE),
            (ann.World(() => ann.Match.matchResult), bob.World(() => bob.Match.matchResult))
        );
        Assert.Equal((100L, 0u, 100L, 0u), (ann.Data.money, ann.Data.gem, bob.Data.money, bob.Data.gem));
    }

    [Fact]
    public void WithoutAServerTheLauncherSaysSoAndItsCancelLeavesForTheMap()
    {
        using var lone = new MatchPlayer(null, "Ann", 1);

        MatchPlayer.Until(() => lone.Player.CanSee("Connection Fail!"), "the failure", lone);

        // Neither seat is taken, and each reads as empty rather than as a card left blank.
        var seats = lone.World(() =>
        {
            var launcher = lone.Player.Find<ZB2OnlineLauncher>();
            return new[] { launcher.p1State, launcher.p2State }.Select(Seat).ToList();
        });
        Assert.Equal(["row_locked", "row_locked"], seats);
        lone.Player.Click("Cancel").Wait(1);

        Assert.True(lone.HasLeft);
    }

    [Fact]
    public void ALeaveDuringPlayEndsTheMatchUndecidedAndPaysTheFeeBack()
    {
        var (ann, bob) = Meet(Seasoned);
        using var _ = bob;
        using (ann)
        {
            Start(ann, bob);
            Assert.Equal(50, bob.Data.money);
            SlashOneAndSeeItAtTheOther(ann, bob);
        }

        // Ann is gone, but the HUD and the result still name her with the gold she had.
        var gold = $"{bob.World(() => bob.Match.hud.p2gold.Text)}";
        // Her leave must reach Bob before his clock runs out, which would end the match at time up instead.
        MatchPlayer.UntilInRealTime(() => bob.Player.CanSee("Player Disconnected."), "the result", bob);
        MatchPlayer.Until(() => bob.Player.CanClick("Leave"), "the way out", bob);
        Assert.Equal(("Ann", gold), bob.World(() => (bob.Match.hud._remotePlayername.Text, bob.Match.hud.p2gold.Text)));
        Assert.True(bob.Player.CanSee("Ann") && bob.Player.CanSee(gold));
        Assert.False(bob.Player.CanSee(ZB2OnlineMatch.RemotePlayerPlaceholder));
        Assert.Equal((100L, 0u), (bob.Data.money, bob.Data.gem));
        Assert.False(bob.Player.CanClick("PlayAgain") && bob.World(() => bob.Rooms.CurrentRoom!.IsOpen));
    }

    [Fact]
    public void ARoomThatGoesBeforeItEchoesTheEndOfALeaveKeepsThatEndAndPaysTheFeeBackOnce()
    {
        var (ann, bob) = Meet(Seasoned);
        using var _ = bob;
        (int Actor, int Gold) anns;
        using (ann)
        {
            Start(ann, bob);
            SlashOneAndSeeItAtTheOther(ann, bob);
            anns = bob.World(() => (bob.Match.remotePlayer!.networkActorNumber, bob.Match.remotePlayer.totalGold));
        }

        MatchPlayer.UntilInRealTime(
            () => bob.World(() => bob.Rooms.CurrentRoom!.PlayerCount) == 1,
            "Ann's leave at Bob's, before his time is up",
            bob
        );
        // The room goes with its server before the end that Bob's game wrote for the leave comes back.
        bob.Do(() => bob.Match.OnRoomLost());

        MatchPlayer.Until(() => bob.Player.CanClick("Leave"), "the way out", bob);
        var record = bob.World(() => bob.Match.finalResult);
        Assert.Equal((anns.Actor, anns.Gold, 0), (record.p2ActorNumber, record.p2Score, record.matchFinished));
        Assert.Equal(MATCHRESULT.MATCH_INCONCLUSIVE, bob.World(() => bob.Match.matchResult));
        Assert.Equal((100L, 0u), (bob.Data.money, bob.Data.gem));
    }

    [Fact]
    public void ADropDuringTheCountdownStopsItAndShowsTheFailureWithItsCancel()
    {
        var (ann, bob) = Meet(Seasoned);
        using var _ = ann;
        using var __ = bob;
        ReadyUp(ann, bob);

        bob.Do(() => bob.Rooms.Disconnect());
        MatchPlayer.Until(() => bob.Player.CanSee("Connection Fail!"), "the failure", ann, bob);
        bob.Player.Wait(8);

        Assert.False(bob.World(() => bob.Match.playBegun));
        Assert.Equal(100, bob.Data.money);
        bob.Player.Click("Cancel").Wait(1);
        Assert.True(bob.HasLeft);
    }

    [Fact]
    public void ADropDuringPlayEndsTheMatchForTheOneWhoDroppedWithNothingLeftToSay()
    {
        var (ann, bob) = Meet(Seasoned);
        using var _ = ann;
        using var __ = bob;
        Start(ann, bob);

        bob.Do(() => bob.Rooms.Disconnect());
        MatchPlayer.Until(() => bob.Player.CanSee("Player Disconnected."), "the result", ann, bob);

        Assert.Equal(MATCHRESULT.MATCH_LOCALPLAYERDC, bob.World(() => bob.Match.matchResult));
        Assert.Empty(bob.World(() => bob.Match.hud.emojiSelector.scrollParent.Children));
    }

    [Fact]
    public void TheMastersLeaveDuringTheCountdownSendsTheOtherBackToWaitingWithoutAFee()
    {
        var (ann, bob) = Meet(Seasoned);
        using var _ = bob;
        using (ann)
        {
            ReadyUp(ann, bob);
        }

        // The leave must reach Bob before his countdown runs out, as it does at the pace of play.
        MatchPlayer.UntilInRealTime(() => bob.Player.CanSee("Waiting for Players"), "Bob waiting again", bob);
        bob.Player.Wait(6);
        Assert.False(bob.World(() => bob.Match.playBegun));
        Assert.Equal(100, bob.Data.money);
    }

    [Fact]
    public void TheClockShowsTheWholeMatchAtTheStartAndKeepsRunningWhenTheStartComesEarly()
    {
        var (ann, bob) = Meet(data => data.money = 100);
        using var _ = ann;
        using var __ = bob;
        MatchPlayer.BothSee("Competitive Mode", "the mission window on both", ann, bob);
        Assert.True(ann.Player.CanSee("0:02:00") && bob.Player.CanSee("0:02:00"));
        ReadyUp(ann, bob);

        // From the end of its countdown, before the room's start comes back, the master's HUD shows the whole match
        // on the clock of the board that slides in as the run begins.
        MatchPlayer.Until(
            () => ann.World(() => ann.Match.launcher.currentState) == CONNECTION_STATE.READYTOPLAY,
            "the master's own countdown",
            ann
        );
        Assert.False(ann.World(() => ann.Match.isPlaying));
        Assert.Equal("0:02:00", ann.World(() => ann.Match.hud.timer.Text));

        // The master's countdown ends first, and its start of play reaches the other before its own does.
        MatchPlayer.Until(() => ann.World(() => ann.Match.isPlaying), "the master playing", ann);
        MatchPlayer.Until(() => bob.World(() => bob.Match.isPlaying), "the start at the other", bob);
        MatchPlayer.Until(
            () => bob.World(() => bob.Match.launcher.currentState) == CONNECTION_STATE.READYTOPLAY,
            "the other's own countdown",
            ann,
            bob
        );

        Assert.True(bob.World(() => bob.Match.TimerRunning));
    }

    [Fact]
    public void OnlyThePlayerWhoAsksToPlayAgainWaitsAndTheOtherKeepsTheResult()
    {
        var (ann, bob) = Playing();
        using var _ = ann;
        using var __ = bob;
        BothAtTheEndOfTheResult(ann, bob);

        ann.Player.Click("PlayAgain");
        MatchPlayer.Until(() => ann.Player.CanSee("Waiting for Replay"), "Ann waiting for Bob", ann, bob);

        // Ann has agreed and Bob not yet; the board of the match that is over, with its clock at nought, has gone.
        ann.Player.Wait(0.3f);
        Assert.True(ann.Player.CanSee("WAITING"));
        Assert.False(ann.Player.CanSee("0:00:00"));

        // Her slot is ticked as in the launcher, his waits with no tick, and the cancel stands clear of both.
        var (mine, his, cancel) = ann.World(() =>
        {
            var launcher = ann.Player.Find<ZB2OnlineLauncher>();
            return (launcher.p1State, launcher.p2State, launcher.cancelButton.Node.FindInChildren<Renderer>()!.Bounds);
        });
        Assert.Equal(
            (ZB2PlayerStateUI.PLAYERSTATE.CONNECTED, ZB2PlayerStateUI.PLAYERSTATE.NOTREADY),
            (mine.playerState, his.playerState)
        );
        Assert.False(ann.Player.CanSee("READY"));
        Assert.All(
            new[] { mine, his },
            slot => Assert.False(Slot(slot).Overlaps(cancel), $"The cancel covers {slot.Node.Name}.")
        );
        ann.Player.Click("Cancel");
        MatchPlayer.Until(
            () => bob.World(() => bob.Match.remotePlayer is null && !bob.Rooms.CurrentRoom!.IsOpen),
            "Ann gone, and the room closed",
            bob
        );
        bob.Player.Wait(2);

        Assert.True(bob.Player.CanSee("Its a TIE game!"));
        Assert.False(bob.Player.CanSee("Waiting for Players"));
    }

    [Fact]
    public void BothAskingToPlayAgainBringsTheMissionWindowBackInTheSameRoom()
    {
        var (ann, bob) = Playing();
        using var _ = ann;
        using var __ = bob;
        SlashOneAndSeeItAtTheOther(ann, bob);
        var room = ann.World(() => ann.Rooms.CurrentRoom!.Name);
        BothAtTheEndOfTheResult(ann, bob);

        bob.Player.Click("PlayAgain");
        ann.Player.Click("PlayAgain");

        // The mission window comes back with the board at the new match: none of Ann's gold of the last one.
        MatchPlayer.Until(
            () =>
                bob.World(() => bob.Match.launcher.currentState)
                    is CONNECTION_STATE.CONFIRMING
                        or CONNECTION_STATE.QUESTVIEW,
            "the mission window again at Bob's",
            ann,
            bob
        );
        Assert.Equal("0~", bob.World(() => bob.Match.hud.p2gold.Text));
        Start(ann, bob);

        Assert.Equal(room, bob.World(() => bob.Rooms.CurrentRoom!.Name));
        Assert.Equal(2, ann.Data.versusMatchPlayed);

        // The new match starts from nothing on both sides, the other's copy included.
        MatchPlayer.Until(
            () => bob.World(() => bob.Match.remotePlayer?.totalGold) == 0,
            "Ann's gold cleared at Bob's",
            ann,
            bob
        );
    }

    [Fact]
    public void AReplayAskedBeforeTheOthersResultHasEndedMeetsHisInTheMissionWindow()
    {
        var (ann, bob) = Playing();
        using var _ = ann;
        using var __ = bob;
        MatchPlayer.Until(
            () =>
                ann.World(() => ann.Match.matchState) == MATCHSTATE.MATCH_FINISHED
                && bob.World(() => bob.Match.matchState) == MATCHSTATE.MATCH_FINISHED,
            "the result on both",
            ann,
            bob
        );

        // Ann's result ends first and she asks at once. Bob's game clears his flags as his own result ends, which the
        // room takes after her ask. That is no word that he will not play again: Ann's game hears it, and Bob's hears
        // whatever Ann's made of it, before he asks.
        MatchPlayer.Until(() => ann.Player.CanClick("PlayAgain"), "the end of Ann's result", ann);
        ann.Player.Click("PlayAgain");
        MatchPlayer.Until(
            () => ann.World(() => ann.Match.launcher.currentState) == CONNECTION_STATE.WAITINGTOREPLAY,
            "Ann waiting for Bob",
            ann
        );
        MatchPlayer.Until(() => bob.Player.CanClick("PlayAgain"), "the end of Bob's result", ann, bob);
        HeardByBoth(bob, "after Bob's result", ann);
        HeardByBoth(ann, "after Ann's answer", bob);
        bob.Player.Click("PlayAgain");

        MatchPlayer.Until(
            () =>
                ann.World(() => ann.Match.launcher.currentState) is CONNECTION_STATE.QUESTVIEW
                && bob.World(() => bob.Match.launcher.currentState) is CONNECTION_STATE.QUESTVIEW,
            "the mission window again on both",
            ann,
            bob
        );
        Assert.True(ann.Player.CanSee("Competitive Mode") && bob.Player.CanSee("Competitive Mode"));
    }

    [Fact]
    public void ANameChosenAfterConnectingIsTheOneTheOtherPlayerSees()
    {
        var (ann, bob) = Meet(data => data.money = 100);
        using var _ = ann;
        using var __ = bob;
        ann.Player.Click("Cancel");
        MatchPlayer.Until(() => ann.HasLeft, "Ann on the map", ann, bob);

        // Only a room that the service knows to have space again can be found.
        MatchPlayer.Until(() => bob.Player.CanSee("Waiting for Players"), "Bob waiting again", ann, bob);

        ann.Do(() =>
        {
            GameConfig.Instance.onlineNickname = "Anne";
            GameSession.Instance.GoTo(Places.OnlineVersus);
        });
        MatchPlayer.Until(() => bob.World(() => bob.Match.remotePlayerName) == "Anne", "Anne at Bob's", ann, bob);
    }

    private (MatchPlayer, MatchPlayer) Meet(Action<GameData> prepare) => MatchPlayer.Meet(_server, prepare);

    /// <summary>Two players of a hundred gold each who have met, readied up and begun to play.</summary>
    private (MatchPlayer, MatchPlayer) Playing()
    {
        var (ann, bob) = Meet(data => data.money = 100);
        try
        {
            Start(ann, bob);
            return (ann, bob);
        }
        catch
        {
            ann.Dispose();
            bob.Dispose();
            throw;
        }
    }

    /// <summary>
    /// A mark that one game sets on its player and both games then hold: what that game sent before it, and what the
    /// room took before it, has reached both.
    /// </summary>
    private static void HeardByBoth(MatchPlayer sender, string mark, MatchPlayer other)
    {
        var actor = sender.World(() =>
        {
            sender.Rooms.SetPlayerProperties(new PropertyTable { [mark] = true });
            return sender.Rooms.LocalPlayer!.ActorNumber;
        });
        MatchPlayer.Until(
            () =>
                new[] { sender, other }.All(game =>
                    game.World(() => game.Rooms.CurrentRoom!.Players[actor].CustomProperties.ContainsKey(mark))
                ),
            $"the mark {mark} on both",
            sender,
            other
        );
    }

    /// <summary>The card of a player's slot in the launcher's dialog.</summary>
    private static Rect Slot(ZB2PlayerStateUI slot) => slot.Node.FindChild("row")!.Get<SlicedSprite>().Bounds;

    private static string? Seat(ZB2PlayerStateUI slot) => slot.Node.FindChild("row")!.Get<SlicedSprite>().Frame?.Name;

    /// <summary>From the second game's arrival to both playing: the greeting, the mission window, ready, the countdown.</summary>
    private static void Start(MatchPlayer first, MatchPlayer second)
    {
        ReadyUp(first, second);
        MatchPlayer.Until(
            () => first.World(() => first.Match.isPlaying) && second.World(() => second.Match.isPlaying),
            "play on both",
            first,
            second
        );
        MatchPlayer.Until(
            () => first.World(() => first.Match.playBegun) && second.World(() => second.Match.playBegun),
            "both begun",
            first,
            second
        );
    }

    /// <summary>The slasher cuts one fish, and the other game hears its gold.</summary>
    private static void BothAtTheEndOfTheResult(MatchPlayer ann, MatchPlayer bob) =>
        MatchPlayer.Until(
            () => ann.Player.CanClick("PlayAgain") && bob.Player.CanClick("PlayAgain"),
            "both at the end of the result",
            ann,
            bob
        );

    private static void SlashOneAndSeeItAtTheOther(MatchPlayer slasher, MatchPlayer other)
    {
        slasher.Do(() => slasher.Match.LocalFishingEvent(ZB2OnlineMatch.FISHINGEVENT.EVT_SLASHED_FISH, Catch));
        MatchPlayer.Until(
            () => other.World(() => other.Match.remotePlayer?.totalGold) > 0,
            "the slasher's gold at the other's",
            slasher,
            other
        );
    }

    private static void ReadyUp(MatchPlayer first, MatchPlayer second)
    {
        MatchPlayer.BothSee("Competitive Mode", "the mission window on both", first, second);
        first.Player.Click("Ready");
        second.Player.Click("Ready");
        MatchPlayer.BothSee("STARTING GAME", "the countdown on both", first, second);
    }
}
