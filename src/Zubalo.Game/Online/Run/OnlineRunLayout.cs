using Zubalo.Game.Fishing;
using Zubalo.Game.Sea;

namespace Zubalo.Game.Online;

/// <summary>Builds the run of a match on the match's sea: the tackle, the input over the sea, the summary and the run.</summary>
public static class OnlineRunLayout
{
    /// <summary>Behind everything else that takes touches.</summary>
    private const float GameInputDepth = 10;

    /// <summary>The run for the match scene, from what the scene has laid out.</summary>
    public static (IMatchRun Run, IMatchSummary Summary) Create(OnlineModeParts parts)
    {
        var run = Create(
            parts.Stage,
            parts.UiCamera,
            parts.Hud,
            parts.OptionsButton,
            parts.Options,
            parts.ResultWindow
        );
        return (run, run.summaryWindow);
    }

    /// <param name="optionsButton">Opens the options over the match.</param>
    /// <param name="resultWindow">Where the match's result opens, which the run zooms in.</param>
    public static OnlineFishingLogic Create(
        OnlineStage stage,
        UiCamera uiCamera,
        ZB2OnlineHUD hud,
        Button optionsButton,
        OnlineOptions options,
        Node resultWindow
    )
    {
        OnlineFishingLine line = null!;
        var props = RunLayout.Create(stage, (tackle, _) => line = Line(tackle.Child("Line")));
        OnlineFishingLogic run = null!;
        run = stage
            .Node.Parent!.Child("OnlineRun")
            .Add(
                new OnlineFishingLogic(stage, props, uiCamera)
                {
                    fishingLine = line,
                    hud = hud,
                    options = options,
                    summaryWindow = OnlineSummaryLayout.Create(uiCamera, () => run.FishAgain()),
                    gameInput = Skin.TouchArea(uiCamera.Node, "GameInput", Screen.Size).At(0, 0, GameInputDepth),
                    resultWindow = resultWindow,
                    stageRoot = stage.sceneLayer,
                }
            );
        optionsButton.Item.Clicked += run.Options;
        return run;
    }

    /// <summary>A cord with a paler core for each of the two segments.</summary>
    private static OnlineFishingLine Line(Node node)
    {
        var parts = new Polyline[4];
        for (var i = 0; i < parts.Length; i++)
        {
            var isCord = i % 2 == 0;
            parts[i] = node.Child(isCord ? "Cord" : "Core")
                .Add(new Polyline { Width = isCord ? 0.052f : 0.028f, SortingOrder = Stage.SORTORDER_FISHING_LINE });
        }

        node.Active = false;
        return node.Add(
            new OnlineFishingLine(parts[0], parts[1], parts[2], parts[3])
            {
                surfaceToUnderwaterDelta = -1.2f,
                UpdateOrder = FishingLine.AfterTheRodTip,
            }
        );
    }
}
