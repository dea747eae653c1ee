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
        player.Click("NEXT").Sees("maximum RIGHT").Click("NEXT").Sees("sliding speed").Click("DONE").Click("BACK");

        player.RestartGame().Click("PLAY").ReachesMap();
        Assert.InRange(Config.acclLeftValue, -0.75f, -TiltSensor.SmallestLimit);
        Assert.InRange(Config.acclRightValue, TiltSensor.SmallestLimit, 0.75f);
    }

    [Theory]
    [InlineData(Key.Left, Key.D, -0.75f, 0.75f)]
    [InlineData(null, null, GameConfig.defAcclLeft, GameConfig.defAcclRight)]
    [InlineData(Key.Right, Key.Left, GameConfig.defAcclLeft, GameConfig.defAcclRight)]
    public void TheKeysCompleteItAndOnlyATiltToTheSideAskedForCounts(Key? first, Key? second, float left, float right)
    {
        using var player = Player.Start().Sees("learn to steer").Click(Screen.Size / 2).Wait(0.5f);

        Confirm(player, first);
        Confirm(player, second);
        player.Tap(Key.Space).Tap(Key.Enter).Sees("OPTIONS").RestartGame().ReachesTitle();

        Assert.Equal((left, right, true), (Config.acclLeftValue, Config.acclRightValue, Config.tiltCalibration));
    }

    [Theory]
    [InlineData(-200, 20)]
    [InlineData(200, 60)]
    public void ThePreviewHookFollowsThePointerAndTheKeysAtEitherEndOfTheSlider(float drag, float speed)
    {
        using var player = Player.OnTitle().Click("options").Click("CALIBRATE").Click("NEXT").Click("NEXT");
        var hook = player.Find<CalibrationHook>();
        var slider = player.PointOf("Speed");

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

        player.Click("BACK").ReachesTitle().Click("options").Click("CALIBRATE").Click("NEXT");

        Assert.False(player.CanSee("BACK"));
    }

    private static void Confirm(Player player, Key? held)
    {
        if (held is { } key)
        {
            player.Press(key).Wait(0.2f).Tap(Key.Enter).Release(key);
        }
        else
        {
            player.Tap(Key.Enter);
        }
    }
}
