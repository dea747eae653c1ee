/*
 * Puts a full game, Ann, in one room with a bare rooms client that can send whatever it likes, and
 * checks what Ann's copy of the match makes of it. The versus tests let Ann make the room first
 * and then join the peer to it; the quest test does the reverse, so that the peer is master.
 * Messages arrive only while both sides are stepped, so each wait goes through a helper that steps
 * them together. Where a test must show that nothing happened, the peer sets a last "done"
 * property, and the checks start once Ann has it.
 */
using Zubalo.Game.Online;
using Zubalo.Game.Tests.Services.Rooms;

namespace Zubalo.Game.Tests.Online;

/// <summary>A match against a peer that speaks the protocol wrongly, through the real rooms service.</summary>
[Collection(MatchServer.Name)]
public sealed class MatchPeerTests(LoopbackServerFixture fixture)
{
    /// <summary>
    /// The first fish of the first versus spawn list, so a slash of it is one that Ann's match
    /// accepts.
    /// </summary>
    private static FISHES Catch => GameConst.GetOnlineModeSpawnInfo(GAMEMODES.MODE_COMP)![0][0].fish;

    [Fact]
    public void WhatThePeerSendsOfTheWrongKindOrOutOfRangeChangesNothing()
    {
        // Ann has to be waiting before the peer looks for a room, as the peer only joins and never
        // makes one here.
        using var ann = new MatchPlayer(fixture.Server.NewAccount(), "Ann", 1);
        MatchPlayer.Until(() => ann.Player.CanSee("Waiting for Players"), "Ann waiting", ann);
        using var peer = new RoomsPlayer(fixture.Server, "ABCDEFGHIJ5hitKLMNO");
        // Wrong types and unknown ids for the player's looks: each must give way to its default,
        // as the checks on character, boat, avatar and frame show.
        var view = JoinWithPlayer(ann, peer, ["red", 5, -1L, 12345L, "parts", new long[] { 1, 2 }]);
        // A string where a number belongs, then numbers that name no state: neither the launcher
        // nor the match may move on.
        peer.Rooms.SetRoomProperties(new() { [ZB2OnlineMatch.ROOM_LAUNCHERSTATE] = "CONFIRMING" });
        peer.Rooms.SetRoomProperties(new() { [ZB2OnlineMatch.ROOM_LAUNCHERSTATE] = 99 });
        peer.Rooms.SetRoomProperties(
            new() { [ZB2OnlineMatch.ROOM_MATCHSTATE] = 77, [ZB2OnlineMatch.ROOM_MATCHRESULT] = 5 }
        );
        peer.Rooms.SetRoomProperties(new() { [ZB2OnlineMatch.ROOM_STARTTIMESTAMP] = "soon" });
        // An unknown kind of message, a known kind with an unknown fish, and a string for the
        // kind. None may write a line to Ann's console.
        view.Call("RPCConsoleEvent", [99, 1, 2, 0]);
        view.Call("RPCConsoleEvent", [(int)ZB2OnlineMatch.MSGCONSTRUCT.HOOK_FISH, 123456, 2, 0]);
        view.Call("RPCConsoleEvent", ["{0}{1}", 1, 2, 0]);
        // Of the three slashes only the last counts: the first names no fish and the second sends
        // the right fish as a long. The gold must therefore end at the price of exactly one.
        view.Call("RPCRecordSlash", [123456]);
        view.Call("RPCRecordSlash", [(long)Catch]);
        view.Call("RPCRecordSlash", [(int)Catch]);
        // A reset with an argument it does not take must be ignored, or the gold of the slash just
        // counted would be lost.
        view.Call("RPCReset", [1]);
        // An unknown id, a real emoji narrowed to an int, and an avatar's id in place of an
        // emoji's.
        view.Call("RPCEmojiChat", [123456789L]);
        view.Call("RPCEmojiChat", [(int)Constants.DEFAULT_EMOJIS[0]]);
        view.Call("RPCEmojiChat", [Constants.DEFAULT_AVATAR[0]]);
        // Unknown fish, a second argument out of range, bad indexes and a string: the bubble must
        // end with no notification.
        view.Call("RPCNotif", [123456, 0]);
        view.Call("RPCNotif", [(int)Catch, 9]);
        view.Call("RPCStrNotif", [8]);
        view.Call("RPCStrNotif", [-1]);
        view.Call("RPCStrNotif", ["HELLO"]);
        // Taken from Ann's clock, since the number of emojis let through is reckoned in her game's
        // time.
        var floodBegan = ann.World(() => Time.Now);
        for (var i = 0; i < 20; i++)
        {
            view.Call("RPCEmojiChat", [Constants.DEFAULT_EMOJIS[0]]);
        }
        // Sent last, so once Ann has this property she has also had everything the peer sent
        // before it.
        peer.Rooms.SetRoomProperties(new() { ["done"] = true });
        Until(
            () => ann.World(() => ann.Rooms.CurrentRoom!.CustomProperties.ContainsKey("done")),
            "all of it at Ann's",
            ann,
            peer
        );
        // A busy machine spreads the flood over more frames, and each quarter of a second lets one more through.
        var fairShare = 5 + (int)((ann.World(() => Time.Now) - floodBegan) / ZB2OnlinePlayer.CHAT_INC);

        var remote = ann.World(() => ann.Match.remotePlayer!);
        var bubble = ann.World(() => ann.Match.remotePlayerChat);
        Assert.Equal(EmojiChat.States.EMOJI, bubble.state);
        // At least one emoji of the flood must show. After one second on Ann's clock the share is
        // 5 + 4 = 9; after two it would be 13, which is held to 10.
        Assert.InRange(bubble.ActiveMoji.Count, 1, Math.Min(fairShare, 10));
        Assert.Null(bubble.curNotif);
        // What the peer sends belongs to the peer's bubble and must not open Ann's own.
        Assert.Equal(EmojiChat.States.HIDDEN, ann.World(() => ann.Match.localPlayerChat.state));
        Assert.Equal((int)Utility.FishPrice(Catch), remote.totalGold);
        Assert.Equal((CHARACTERS.C_NINJA_RED, Constants.DEFAULT_BOAT), (remote.Character, remote.Boat));
        Assert.Equal((Constants.DEFAULT_AVATAR[0], Constants.DEFAULT_FRAME[0]), (remote.Avatar, remote.AvatarFrame));
        Assert.False(ann.World(() => ann.Match.TimerRunning));
        Assert.Equal(MATCHSTATE.MATCH_WAITING, ann.World(() => ann.Match.matchState));
        // The mask comes before the cut to 12 characters: ten letters and four stars are cut to
        // ten letters and two stars. Cutting first would leave "5h", which no longer matches the
        // masked word.
        Assert.Equal("ABCDEFGHIJ**", ann.World(() => ann.Match.remotePlayerName));
        Assert.DoesNotContain(
            ann.Player.Find<ZB2OnlineHUD>().console.Node.FindAllInChildren<Label>(),
            line => line.Text.Length > 0
        );
    }

    [Fact]
    public void APeerThatEndsOrStartsAMatchThatWasNeverPlayedPaysNothingAndChangesNothing()
    {
        // Starts with a known 100 of money, so that any payment shows in the final comparison.
        using var ann = new MatchPlayer(fixture.Server.NewAccount(), "Ann", 1, data => data.money = 100);
        MatchPlayer.Until(() => ann.Player.CanSee("Waiting for Players"), "Ann waiting", ann);
        using var peer = new RoomsPlayer(fixture.Server, "Peer");
        peer.Rooms.ConnectUsingSettings();
        RoomsPlayer.Until(() => peer.Heard.Has("connected"), peer);
        peer.Rooms.JoinRandomRoom(new() { [ZB2OnlineMatch.ROOM_GAMEMODE] = (int)GAMEMODES.MODE_COMP }, 0);
        Until(() => peer.Rooms.InRoom, "the peer in Ann's room", ann, peer);
        var annActor = ann.World(() => ann.Rooms.LocalPlayer!.ActorNumber);
        // Read before the peer sends anything, to be compared with the state afterwards.
        var waiting = ann.World(() => ann.Match.matchState);

        foreach (
            var state in new[] { MATCHSTATE.MATCH_FINISHED, MATCHSTATE.MATCH_PLAYING, MATCHSTATE.MATCH_CHANGEROOM }
        )
        {
            // State, start time and result go together, so each attempt carries all that a real
            // end or start of a match would. The result sets 500 beside Ann's own actor number, to
            // tempt her game into paying her.
            peer.Rooms.SetRoomProperties(
                new()
                {
                    [ZB2OnlineMatch.ROOM_MATCHSTATE] = (int)state,
                    [ZB2OnlineMatch.ROOM_STARTTIMESTAMP] = peer.Rooms.ServerTimestamp,
                    [ZB2OnlineMatch.ROOM_MATCHRESULT] = new ZB2VersusMatch.FINALRESULT(
                        annActor,
                        500,
                        annActor + 1,
                        0,
                        1
                    ),
                }
            );
        }
        peer.Rooms.SetRoomProperties(new() { ["done"] = true });
        Until(
            () => ann.World(() => ann.Rooms.CurrentRoom!.CustomProperties.ContainsKey("done")),
            "all of it at Ann's",
            ann,
            peer
        );
        // Gives a late reaction, such as a delayed payout or a change of scene, time to happen
        // before the checks.
        ann.Player.Wait(5);

        Assert.Equal(waiting, ann.World(() => ann.Match.matchState));
        Assert.False(ann.World(() => ann.Match.TimerRunning));
        Assert.Equal((100L, 0u), (ann.Data.money, ann.Data.gem));
        Assert.True(ann.Player.CanClick("Cancel"));
    }

    [Fact]
    public void APeerHasNoMoreSlashesOrGoldThanAFairPlayerCouldHaveMadeByNow()
    {
        using var ann = new MatchPlayer(fixture.Server.NewAccount(), "Ann", 1);
        MatchPlayer.Until(() => ann.Player.CanSee("Waiting for Players"), "Ann waiting", ann);
        using var peer = new RoomsPlayer(fixture.Server, "Peer");
        var view = JoinWithPlayer(ann, peer, []);

        // Before play, a fair player has at most one cast's full hook: its slashes and the stream are held to that,
        // and so are slashes that come after the stream has reached the most.
        var remote = ann.World(() => ann.Match.remotePlayer!);
        var fullHook = ann.World(() => ann.Match.matchData.maxHook);
        // Stops five short of the full hook, so that the slashes alone cannot bring the gold to
        // the fair limit and later ones still have room to count.
        for (var slash = 0; slash < fullHook - 5; slash++)
        {
            view.Call("RPCRecordSlash", [(int)Catch]);
        }
        // Claims the greatest int as gold, and a 3 that must not reach the treasure total.
        view.WriteStream = () => (int.MaxValue, 3);
        // Equality with the fair limit shows that the stream has arrived and been held. The test
        // for more than zero keeps a limit of zero from passing as success.
        Until(
            () => ann.World(() => remote.totalGold > 0 && remote.totalGold == remote.FairGold()),
            "the stream at Ann's, held",
            ann,
            peer
        );
        // Only five of these 40 can count: fullHook - 5 + 40 would be 35 beyond the full hook.
        for (var slash = 0; slash < 40; slash++)
        {
            view.Call("RPCRecordSlash", [(int)Catch]);
        }
        Until(() => ann.World(() => remote.TotalSlashed(Catch)) == fullHook, "the slashes at Ann's", ann, peer);
        // The wait above ends on the slash that fills the hook; this lets the rest arrive, so that
        // an overrun would be seen.
        ann.Player.Wait(1);

        Assert.Equal(fullHook, ann.World(() => remote.FairSlashes()));
        Assert.Equal(fullHook, remote.TotalSlashed(Catch));
        Assert.Equal(ann.World(() => remote.FairGold()), remote.totalGold);
        Assert.InRange(remote.totalGold, fullHook * (int)Utility.FishPrice(Catch), int.MaxValue - 1);
        Assert.Equal(0, remote.totalTreasure);
    }

    [Fact]
    public void AQuestFromAPeerShowsTheStartDepthThatTheCastsWillDrillTo()
    {
        // The peer makes the room, so that it is the master, which alone confirms a quest.
        using var peer = new RoomsPlayer(fixture.Server, "Peer");
        // The quest is sent as a custom type, which the peer's client must know before it can
        // write one; a full game is not running on this side to register it.
        ZB2CoopMatch.RegisterCustomTypes(peer.Rooms);
        peer.Rooms.ConnectUsingSettings();
        RoomsPlayer.Until(() => peer.Heard.Has("connected"), peer);
        // The mode is also listed for the lobby, so that Ann's search for a co-op room can match
        // this one.
        peer.Rooms.CreateRoom(
            new RoomOptions
            {
                MaxPlayers = 2,
                IsOpen = true,
                CustomRoomProperties = new()
                {
                    [ZB2OnlineMatch.ROOM_GAMEMODE] = (int)GAMEMODES.MODE_COOP,
                    [ZB2OnlineMatch.ROOM_SPAWNDATAINDEX] = 0,
                },
                CustomRoomPropertiesForLobby = [ZB2OnlineMatch.ROOM_GAMEMODE],
            }
        );
        // Ann starts only once the room stands; any sooner, she could find none and make her own,
        // and would then be master.
        RoomsPlayer.Until(() => peer.Rooms.InRoom, peer);
        using var ann = new MatchPlayer(fixture.Server.NewAccount(), "Ann", 1, place: Places.OnlineCoop);
        Until(() => peer.Rooms.CurrentRoom?.PlayerCount == 2, "Ann in the peer's room", ann, peer);

        // One objective, six of the first co-op fish; the other slots stay empty.
        var quest = new ZB2CoopMatch.MATCHOBJECTIVES();
        (quest.objectives[0], quest.objectiveReq[0]) = (
            GameConst.GetOnlineModeSpawnInfo(GAMEMODES.MODE_COOP)![0][0].fish,
            6
        );
        peer.Rooms.SetRoomProperties(
            new()
            {
                [ZB2OnlineMatch.ROOM_LAUNCHERSTATE] = (int)CONNECTION_STATE.CONFIRMING,
                [ZB2OnlineMatch.ROOM_STARTDEPTH] = 9_999,
                [ZB2OnlineMatch.ROOM_OBJECTIVES] = quest,
            }
        );
        Until(() => ann.Player.CanSee("Cooperative Mode"), "the mission window at Ann's", ann, peer);

        // The 9,999 sent is held to 250, and the window must show the held figure, not the one
        // sent.
        Assert.Equal(250, ann.World(() => ann.Coop.startingDepth));
        Assert.True(ann.Player.CanSee("Starting Depth = 250m"));
        Assert.True(ann.Player.CanSee("x 6"));
    }

    /// <summary>
    /// The peer joins Ann's versus room, so that Ann is the master, and makes its player with the data. It returns once
    /// Ann's mission window is up: her confirmation starts her copy of the peer's tallies afresh, so whatever the peer
    /// sends from then on stays counted.
    /// </summary>
    /// <returns>The peer's own view of its player.</returns>
    private static NetworkView JoinWithPlayer(MatchPlayer ann, RoomsPlayer peer, object[] data)
    {
        NetworkView? view = null;
        // Registered before joining, so that the template is known when the room's players are
        // made. It is called for Ann's player as well as the peer's, so only the one that is the
        // peer's own is kept as the view.
        peer.Rooms.RegisterTemplate(
            ZB2OnlineMatch.PlayerTemplate,
            made =>
            {
                view = made.IsMine ? made : view;
                return peer.Heard.Node.Child("Object").Add(new Mute());
            }
        );
        peer.Rooms.ConnectUsingSettings();
        RoomsPlayer.Until(() => peer.Heard.Has("connected"), peer);
        peer.Rooms.JoinRandomRoom(new() { [ZB2OnlineMatch.ROOM_GAMEMODE] = (int)GAMEMODES.MODE_COMP }, 0);
        Until(() => peer.Rooms.InRoom, "the peer in Ann's room", ann, peer);
        peer.Rooms.Instantiate(ZB2OnlineMatch.PlayerTemplate, data);
        // Waits for both copies: Ann's, which the tests inspect, and the peer's, which the return
        // value relies on not being null.
        Until(
            () => ann.World(() => ann.Match.remotePlayer) is not null && view is not null,
            "the peer's player at Ann's",
            ann,
            peer
        );
        Until(() => ann.Player.CanSee("Competitive Mode"), "the mission window at Ann's", ann, peer);
        return view!;
    }

    /// <summary>The peer's side of a networked object, which does nothing.</summary>
    private sealed class Mute : Component;

    /// <summary>
    /// Steps Ann's game and the peer together, since a reply from either needs that side to run.
    /// </summary>
    private static void Until(Func<bool> condition, string what, MatchPlayer match, RoomsPlayer peer) =>
        Player.Until(condition, () => what, match.Player, peer.Player);
}
