/*
 * Tours the online menu first with no server, through the name dialog, modes, fee and refusals,
 * then in WithServer with a loopback server and a second game. There the rival connects and opens
 * a room while the first player watches the hub's sign and the menu's counts change.
 */
using Zubalo.Game.Lobby;
using Zubalo.Game.Map;

namespace Zubalo.Playtest.Tours;

/// <summary>The online menu from the hub island: the name dialog, both pages, the fee and the dialogs.</summary>
public sealed class LobbyLeg : ITourLeg
{
    private const float Slide = 0.7f;

    public void Walk(PlayerOptions options)
    {
        using var player = Player.OnMap(options: options);
        player.OpenIsland(ISLANDS.ISLAND_DEDEVEDO).Wait(Slide).Screenshot("nickname");
        player.Click("NicknameInput").Type("Captain Reel").Wait(0.2f).Screenshot("nickname-typed");
        player.Click("CONFIRM").Wait(0.4f).Screenshot("match");
        // Scrolls back up after the picture, since the mode buttons clicked next are at the top.
        player.Wheel(-20).Wait(Slide).Screenshot("match-bottom").Wheel(20).Wait(Slide);
        player.Click("VERSUS").Wait(1).Screenshot("versus");
        player.Wheel(-20).Wait(Slide).Screenshot("versus-rules").Wheel(20).Wait(Slide);
        player.Click("ISLAND_DINO").Wait(0.3f).Screenshot("island-chosen");
        player.Click("BACK").Wait(Slide).Click("KOTO").Wait(1).Screenshot("koto");
        player.Wheel(-20).Wait(Slide).Screenshot("koto-rules").Wheel(20).Wait(Slide).Click("BACK").Wait(Slide);
        // These two are set together: enough versus matches for co-op to ask its fee, and too
        // little gold to pay it.
        player.Data.versusMatchPlayed = 10;
        player.Data.money = 49;
        player.Click("CO-OP").Wait(1).Screenshot("coop-fee").Click("PLAY").Wait(0.4f).Screenshot("no-gold");
        player.Click("OK").Wait(0.4f);
        // The dialog is called directly and not through a click, so this player's world must be
        // made current first. The search includes inactive objects because the dialog is hidden
        // until displayed.
        player.World.MakeCurrent();
        player.World.Scenes.Find<MapSelectionDialog>(includeInactive: true)!.Display(ISLANDS.ISLAND_PIXIE, "locked");
        player.Wait(0.4f).Screenshot("island-locked").Click("OK");
        WithServer(options);
    }

    /// <summary>The counts of players, on the hub's sign and in the menu, while another game waits in a versus room.</summary>
    private static void WithServer(PlayerOptions options)
    {
        using var server = LoopbackServer.For(options);
        // Each game gets an account of its own, so the server counts them as two people.
        using var player = Player.OnMap(options: options with { Server = server.NewAccount() });
        player.ReachesChart().ScrollTo(ISLANDS.ISLAND_DEDEVEDO);
        var sign = player.Find<OnlineUserCount>();
        Until(() => sign.notification.Active, player);
        player.Wait(1).Screenshot("sign-nobody");

        // Gets its own seed, so that it doesn't repeat the first player's random choices.
        using var rival = Player.InGame(_ => { }, options: new() { Server = server.NewAccount(), Seed = 2 });
        var rooms = rival.World.Scenes.Persistent.Container.Resolve<IRoomsService>();
        (rooms.GameVersion, rooms.NickName) = ("5", "Rival");
        rooms.ConnectUsingSettings();
        // A room can be created only once the service is connected and ready.
        Until(() => rooms.IsConnectedAndReady, rival);
        // The mode is listed for the lobby as well as set on the room, because players outside a
        // room see only the listed properties.
        rooms.CreateRoom(
            new RoomOptions
            {
                MaxPlayers = 2,
                IsOpen = true,
                CustomRoomProperties = new() { ["m"] = (int)GAMEMODES.MODE_COMP },
                CustomRoomPropertiesForLobby = ["m"],
            }
        );
        // Both players are passed, so the rival's game goes on running while the first waits for
        // the news.
        Until(() => sign.displayObj.Active, player, rival);
        player.Wait(1).Screenshot("sign-players");
        player.Click(ISLANDS.ISLAND_DEDEVEDO.Key()).Wait(Slide);
        var counts = player.Find<OnlineUserRoomCount>();
        Until(() => counts.Counters.All(counter => counter.IsOn), player, rival);
        player.Screenshot("match-counts");
    }

    private static void Until(Func<bool> condition, params Player[] players) =>
        Player.Until(condition, () => "the rooms service's answer", players);
}
