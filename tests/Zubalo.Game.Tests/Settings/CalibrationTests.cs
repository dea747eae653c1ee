/*
 * Walks a scripted player through tilt calibration and checks the limits and sliding speed that
 * end up in the shared GameConfig.Instance. The steps come in a fixed order: left limit, right
 * limit, then sliding speed, which DONE closes. Confirm answers a step with a held key or with
 * none, while other tests move on with ReachForNext. Config is read after the screens have changed
 * it, in two tests after a restart as well.
 */
using Zubalo.Game.Settings;

namespace Zubalo.Game.Tests.Settings;

public sealed class CalibrationTests
{
    private static GameConfig Config => GameConfig.Instance;

    [Fact]
    public void ANewPlayerIsAskedOnceAndGetsThroughWithThreeClicks()
    {
        using var player = Player.Start().Sees("learn to steer");
        Assert.False(player.CanClick("PLAY"));

        player.Click("calibration request").Sees("maximum LEFT");
        Assert.False(player.CanSee("BACK"));
        player.ReachForNext().Sees("maximum RIGHT").ReachForNext().Sees("sliding speed").Click("DONE").Click("BACK");

        player.RestartGame().Click("PLAY").ReachesMap();
        // Left limits are negative and right ones positive, each at least SmallestLimit and at
        // most 0.75 from zero. They are read after the restart, so they have to outlast it.
        Assert.InRange(Config.acclLeftValue, -0.75f, -TiltSensor.SmallestLimit);
        Assert.InRange(Config.acclRightValue, TiltSensor.SmallestLimit, 0.75f);
    }

    [Fact]
    public void TheKeysCompleteIt()
    {
        using var player = Player.Start().Sees("learn to steer").Click(Screen.Size / 2).Wait(0.5f);

        Confirm(player, Key.Left);
        Confirm(player, Key.D);
        player.Tap(Key.Space).Tap(Key.Enter).Sees("OPTIONS").RestartGame().ReachesTitle();

        Assert.Equal((-0.75f, 0.75f, true), (Config.acclLeftValue, Config.acclRightValue, Config.tiltCalibration));
    }

    [Fact]
    public void NoStepTakesATiltThatWasNotGivenNorOneFarFromTheOtherSide()
    {
        using var player = Player.Start().Sees("learn to steer").Click("calibration request").Sees("maximum LEFT");
        player.MoveTo(new Vector2(40, 500), 0.3f).Click("OR").Wait(0.2f);
        Assert.False(player.CanClick("NEXT"));

        // Enter without a held key is refused, and so is a right tilt in the left step; the step
        // stays until Left is held.
        Confirm(player, null);
        Confirm(player, Key.Right);
        player.Sees("maximum LEFT");
        Confirm(player, Key.Left);
        player.Sees("maximum RIGHT");

        Confirm(player, null);
        player.MoveTo(player.PointOf("next step"), 0.3f).Wait(0.2f);
        Assert.False(player.CanClick("NEXT"));
        Confirm(player, null);
        player.Sees("maximum RIGHT");
        Confirm(player, Key.D);

        player.Sees("sliding speed").Click("DONE").Sees("OPTIONS");
        Assert.Equal((-0.75f, 0.75f), (Config.acclLeftValue, Config.acclRightValue));
    }

    [Theory]
    [InlineData(-200, 20)]
    [InlineData(200, 60)]
    public void ThePreviewHookFollowsThePointerAndTheKeysAtEitherEndOfTheSlider(float drag, float speed)
    {
        using var player = Player.OnTitle().Click("options").Click("CALIBRATE").ReachForNext().ReachForNext();
        var hook = player.Find<CalibrationHook>();
        var slider = player.PointOf("Speed");

        // A drag of 200 to the left must end at speed 20 and one to the right at 60, which are the
        // two ends of the slider.
        player.Drag(slider, slider + new Vector2(drag, 0)).MoveTo(new Vector2(220, 700), 0.2f).Wait(1);
        Assert.Equal(speed, Config.acclSpeed);
        Assert.Equal(-1, hook.Node.Position.X, tolerance: 0.03f);

        player.Hold(Key.Right, 2);
        Assert.Equal(hook.rightMargin, hook.Node.LocalX);
    }

    [Fact]
    public void ARecalibrationCanBeLeftOnlyInItsFirstStep()
    {
        using var player = Player.OnTitle().Click("options").Click("CALIBRATE").Sees("maximum LEFT");

        player.Click("BACK").ReachesTitle().Click("options").Click("CALIBRATE").ReachForNext();

        Assert.False(player.CanSee("BACK"));
    }

    private static void Confirm(Player player, Key? held)
    {
        if (held is { } key)
        {
            // Enter is tapped while the key is still down; releasing it first would leave the step
            // no tilt to take.
            player.Press(key).Wait(0.2f).Tap(Key.Enter).Release(key);
        }
        else
        {
            player.Tap(Key.Enter);
        }
    }
}
