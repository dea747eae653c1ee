/*
 * Takes a new player through calibration, moving the pointer left, right and down before each
 * button, then through the options and back to the title.
 */
namespace Zubalo.Playtest.Tours;

/// <summary>A new player's calibration, and the options that it ends in.</summary>
public sealed class CalibrationLeg : ITourLeg
{
    public void Walk(PlayerOptions options)
    {
        using var player = Player.Start(options: options);
        player.Sees("learn to steer").Wait(1.5f).Screenshot("request").Click("calibration request").Wait(0.6f);
        player.Screenshot("level");
        player.MoveTo(new Vector2(90, 500), 0.4f).Wait(0.2f).Screenshot("left").Click("NEXT");
        player.MoveTo(new Vector2(520, 500), 0.4f).Wait(0.2f).Screenshot("right").Click("NEXT");
        player.MoveTo(new Vector2(400, 700), 0.4f).Wait(0.4f).Screenshot("speed").Click("DONE");
        // The short wait catches the change of screens midway; the longer one lets it finish
        // before the next click.
        player.Wait(0.08f).Screenshot("turning").Wait(0.6f).Click("MusicDown").Wait(0.3f).Screenshot("options");
        // The button stays pressed through the wait and the screenshot, until Release.
        player.ScrollTo("Advanced").Wait(1).Press("Redeem code").Wait(3).Screenshot("holding").Release();
        player.Click("BACK").ReachesTitle().Screenshot("done");
    }
}
