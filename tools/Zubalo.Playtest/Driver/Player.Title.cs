using Zubalo.Game.Settings;

namespace Zubalo.Playtest.Driver;

public sealed partial class Player
{
    /// <summary>Starts on the title screen, with the calibration made.</summary>
    public static Player OnTitle(Action<GameData>? prepare = null, PlayerOptions? options = null) =>
        Start(new() { Prepare = PreparedSaves.Calibrated + prepare }, options).ReachesTitle();

    /// <summary>Waits until the title screen's buttons take clicks.</summary>
    public Player ReachesTitle() => WaitUntil(() => CanClick("options"), description: "the title screen");

    /// <summary>Follows a new player's request for calibration with the mouse, and goes back to the title screen.</summary>
    public Player Calibrate() =>
        Click("calibration request").ReachForNext().ReachForNext().Click("DONE").Click("BACK").ReachesTitle();

    /// <summary>Moves the mouse onto a step of the calibration, which is the tilt that it asks for, and clicks it.</summary>
    public Player ReachForNext()
    {
        const string Step = "next step";
        var point = PointOf(Step);
        for (var frame = 0; Vector2.Distance(point, point = this.Step().PointOf(Step)) >= 1; frame++)
        {
            if (frame == FramesIn(Patience))
            {
                throw Failure("The calibration's step keeps moving.");
            }
        }

        return MoveTo(point, 0.3f).Click("NEXT");
    }

    /// <summary>Opens the options from the title screen, and holds a row for as long as it takes to open.</summary>
    public Player HoldOption(string row) =>
        Click("options").Wait(0.4f).ScrollTo(row).Press(row).Wait(HoldGesture.Seconds + 0.1f).Release();
}
