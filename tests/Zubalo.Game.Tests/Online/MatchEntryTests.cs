using Zubalo.Game.Lobby;
using Zubalo.Game.Online;

namespace Zubalo.Game.Tests.Online;

/// <summary>Whichever way the match scene is entered, it ends on the launcher, whose cancel leads back to the menu.</summary>
[Collection(MatchServer.Name)]
public sealed class MatchEntryTests(LoopbackServerFixture fixture)
{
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
        using var game = new MatchPlayer(hasServer ? fixture.Server.NewAccount() : null, "Ann", 1, place: place);
        var shown = hasServer ? "Waiting for Players" : "Connection Fail!";
        MatchPlayer.Until(() => game.Player.CanSee(shown) && game.Player.CanClick("CANCEL"), "the launcher", game);

        game.Player.Click("CANCEL");
        MatchPlayer.Until(() => game.World(() => OnlineMenu.Instance) is not null, "the online menu", game);
    }
}
