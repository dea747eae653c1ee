using Zubalo.Game.Lobby;

namespace Zubalo.Playtest.Tours;

/// <summary>The characters and boats of the online menu: their sections, the customization page and the boat pages.</summary>
public sealed class DressLeg : ITourLeg
{
    private const float Slide = 0.7f;

    public void Walk(PlayerOptions options)
    {
        using var player = Player.OnMap(
            data =>
            {
                GameConfig.Instance.onlineNickname = "Captain Reel";
                data.gem = 600;
            },
            options
        );
        player.OpenIsland(ISLANDS.ISLAND_DEDEVEDO).Wait(Slide);
        player.Wheel(-30).Wait(Slide).Screenshot("sections");
        player.Click("Kinto").Wait(Slide).Wait(0.5f).Screenshot("customize");
        player.Click("Kitsune Mask").Wait(0.3f).Screenshot("trying-on");
        player.Wheel(-8).Wait(Slide).Screenshot("customize-lists");
        player.Wheel(-30).Wait(Slide).Screenshot("customize-bottom");
    }
}
