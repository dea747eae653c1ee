namespace Zubalo.Playtest.Tours;

/// <summary>A new player's way from the title screen to the map, and back.</summary>
public sealed class TitleLeg : ITourLeg
{
    public void Walk(PlayerOptions options)
    {
        using var player = Player.Start(new() { Prepare = PreparedSaves.Calibrated }, options);
        player.Sees("PLAY").Wait(0.1f).Screenshot("opening").Wait(1.45f).Screenshot("title");
        player.Click("PLAY").Wait(0.1f).Screenshot("fading");
        player.Sees("START HERE").Wait(0.4f).Screenshot("first-map");
        player.Click("back").Sees("PLAY").Wait(2).Screenshot("back");
    }
}
