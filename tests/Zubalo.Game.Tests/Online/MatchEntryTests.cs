/*
 * Drives whole games into the match scene and out again by its CANCEL button. One test starts
 * directly at each place, with or without a server account; the other walks there from the map
 * through the lobby. Both wait on what the player can see or click, stepping the game until it
 * holds.
 */
using Zubalo.Game.Lobby;
using Zubalo.Game.Online;

namespace Zubalo.Game.Tests.Online;

/// <summary>Whichever way the match scene is entered, it ends on the launcher, whose cancel leads back to the menu.</summary>
[Collection(MatchServer.Name)]
public sealed class MatchEntryTests(LoopbackServerFixture fixture)
{
    private const float Slide = 0.7f;

    public static TheoryData<string, bool> Entries =>
        new()
        {
            { Places.OnlineVersus, false },
            { Places.OnlineCoop, false },
            { Places.OnlineKoto, false },
            { SceneNames.OnlineMode, false },
            { Places.OnlineCoop, true },
            { SceneNames.OnlineMode, true },
        };

    [Theory]
    [MemberData(nameof(Entries))]
    public void TheSceneOpensOnTheLauncherAndItsCancelLeadsBackToTheMenu(string place, bool hasServer)
    {
        // Without an account the game has no server to reach, so the launcher must report the
        // failure and still offer its cancel.
        using var game = new MatchPlayer(hasServer ? fixture.Server.NewAccount() : null, "Ann", 1, place: place);
        var shown = hasServer ? "Waiting for Players" : "Connection Fail!";
        // Both are awaited together, since the text alone does not show that the button can be
        // clicked yet.
        MatchPlayer.Until(() => game.Player.CanSee(shown) && game.Player.CanClick("CANCEL"), "the launcher", game);

        game.Player.Click("CANCEL");
        MatchPlayer.Until(() => game.World(() => OnlineMenu.Instance) is not null, "the online menu", game);
    }

    [Theory]
    [InlineData("VERSUS")]
    [InlineData("CO-OP")]
    [InlineData("KOTO")]
    public void EachModeOfTheLobbyLeadsToItsLauncherAndBack(string mode)
    {
        using var player = Player.OnMap(
            data => data.money = 1_000,
            new PlayerOptions { Server = fixture.Server.NewAccount(), Draws = false }
        );
        player.ReachesChart().OpenIsland(ISLANDS.ISLAND_DEDEVEDO).Wait(Slide);
        player.Click(mode).Wait(Slide).Click("PLAY");

        Until(() => player.CanSee("Waiting for Players") && player.CanClick("CANCEL"), player);
        // The button is compared with the mode of the live match, so a button wired to another
        // mode's launcher fails here.
        Assert.Equal(mode, ModeButton(player.World.Scenes.Find<ZB2OnlineMatch>()!.gameMode));
        player.Click("CANCEL");
        Until(() => OnlineMenu.Instance is not null, player);
    }

    private static string ModeButton(GAMEMODES mode) =>
        mode switch
        {
            GAMEMODES.MODE_COMP => "VERSUS",
            GAMEMODES.MODE_COOP => "CO-OP",
            _ => "KOTO",
        };

    /// <summary>
    /// The texts on screen are gathered only when the description is asked for, so they show where
    /// the game stuck.
    /// </summary>
    private static void Until(Func<bool> condition, Player player) =>
        Player.Until(condition, () => string.Join(", ", player.Texts), player);
}
