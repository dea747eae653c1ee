using Zubalo.Game.Fishing;
using Zubalo.Game.Sea;

namespace Zubalo.Game.Summary;

/// <summary>Slides a cast's summary in over the sea from the right, and back out, for whichever controller shows it.</summary>
public sealed class SummarySlide(Stage stage, SummaryDialog summaryScreen, SUMMARYREPORT report) : ICastWindow
{
    public const float SUMMARY_TRANSITION = 0.8f;
    public const float RESTART_TRANSITION = 0.8f;

    /// <summary>Shows the report beside the screen, which tallies it, and fades the music out as it comes in.</summary>
    public void Open()
    {
        summaryScreen.Node.Active = true;
        Place(0);
        summaryScreen.Compose(report);
        World.Current.Audio.StopCategory(AudioCategory.BGM, SUMMARY_TRANSITION);
    }

    /// <returns>Whether the summary fills the screen.</returns>
    public bool In(float elapsed)
    {
        Place(Ease.CubicEaseOut.At(elapsed / SUMMARY_TRANSITION));
        return elapsed >= SUMMARY_TRANSITION;
    }

    /// <returns>Whether the sea is back, and the summary hidden.</returns>
    public bool Out(float elapsed)
    {
        Place(1 - Ease.CubicEaseOut.At(elapsed / RESTART_TRANSITION));
        var isOut = elapsed >= RESTART_TRANSITION;
        if (isOut)
        {
            summaryScreen.Node.Active = false;
        }

        return isOut;
    }

    /// <summary>At 0 the sea fills the screen; at 1 the summary has pushed it off to the left.</summary>
    private void Place(float progress)
    {
        stage.mainCamera.Node.LocalX = stage.screenRect.Width * progress;
        summaryScreen.Node.LocalX = Screen.SizeInUnits.X * (1 - progress);
    }
}
