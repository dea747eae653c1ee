using Zubalo.Game.Lobby;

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
        player.Wheel(-20).Wait(Slide).Screenshot("match-bottom").Wheel(20).Wait(Slide);
        player.Click("VERSUS").Wait(1).Screenshot("versus");
        player.Wheel(-20).Wait(Slide).Screenshot("versus-rules").Wheel(20).Wait(Slide);
        player.Click("ISLAND_DINO").Wait(0.3f).Screenshot("island-chosen");
        player.Click("BACK").Wait(Slide).Click("KOTO").Wait(1).Screenshot("koto").Click("BACK").Wait(Slide);
        player.Data.versusMatchPlayed = 10;
        player.Data.money = 49;
        player.Click("CO-OP").Wait(1).Screenshot("coop-fee").Click("PLAY").Wait(0.4f).Screenshot("no-gold");
        player.Click("OK").Wait(0.4f);
        player.World.MakeCurrent();
        player.World.Scenes.Find<MapSelectionDialog>(includeInactive: true)!.Display(ISLANDS.ISLAND_PIXIE, "locked");
        player.Wait(0.4f).Screenshot("island-locked").Click("OK");
    }
}
