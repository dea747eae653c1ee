using Zubalo.Game.Fishing;
using Zubalo.Game.Map;

namespace Zubalo.Game.Summary;

/// <summary>The screen after a run: books it, shows what it brought, and leads on.</summary>
public sealed partial class SummaryDialog : Component
{
    // Of the figures, in design pixels.
    private const float DetailsHeight = 330;
    private const float BonusRowHeight = 50;

    private const float ListSlideSeconds = 0.5f;

    private SUMMARYREPORT report = new();

    public required UiCamera uiCamera { get; init; }
    public required AutoAdjust_ScrollView_Summary ScrollView { get; init; }
    public required ScrollList List { get; init; }
    public required Summary_Ads summaryAdsObj { get; init; }
    public required Node summaryDetails { get; init; }
    public required Node BonusRow { get; init; }

    /// <summary>The figures that move down to make room for <see cref="BonusRow"/>.</summary>
    public required Node LowerDetails { get; init; }
    public required Node newFishListParent { get; init; }
    public required CountUp Figures { get; init; }
    public required Button FishAgain { get; init; }
    public required PopupQueue Popups { get; init; }
    public required CloudUpdateDialog cloudUpdateDialog { get; init; }

    private ICloudSave cloudSave => field ??= Resolve<ICloudSave>();

    /// <summary>Books a finished run and lays it out, before the screen slides in.</summary>
    public void Compose(SUMMARYREPORT summary)
    {
        report = summary;
        cloudSave.UpdateCloudKeyPairs();

        // The offer goes by the number of summaries before this one.
        summaryAdsObj.Adjust();
        AnalyticsManager.Instance.LogFishingResult(
            report.island,
            report.maxDepth,
            report.depthReached,
            report.playStarted
        );
        var ads = GameSession.Instance.adsManager;
        var tally = RunTally.Book(report, ads.bonusMultiplier);
        ads.ResetAdRewards();

        Figures.Prepare(tally);
        LayOut(tally);
        FishAgain.Interactable =
            report.island != ISLANDS.ISLAND_OPENWATER || GameData.Instance.OpenwaterLocation != GameData.NoOpenWater;
        Audio.Play("SUMMARY");
    }

    /// <summary>The screen has arrived: the count-up and the popups begin, unless the cloud holds a richer game.</summary>
    public void OnTransitionComplete()
    {
        if (GameConfig.Instance.bCloudSync)
        {
            if (cloudSave.CheckDataExchange() == DATAXCHANGE_RESULT.DXR_LOCALDATADIRTY)
            {
                cloudUpdateDialog.Open();
                return;
            }
            cloudSave.CloudDataExchange();
        }

        Figures.Begin();
        Popups.OpenPopups(report);
    }

    private void LayOut(RunTally tally)
    {
        BonusRow.Active = tally.bonusMultiplier > 1;
        var bonusHeight = BonusRow.Active ? BonusRowHeight : 0;
        var findsTop = summaryAdsObj.height + DetailsHeight + bonusHeight;
        summaryDetails.At(0, -summaryAdsObj.height);
        LowerDetails.At(0, -bonusHeight);
        newFishListParent.At(0, -findsTop);

        ScrollView.Adjust();
        List.ContentHeight = findsTop + FindsLayout.Fill(newFishListParent, tally, this);
        List.Scroller.scrollPos = -List.ContentHeight / Screen.PixelsPerUnit;
        List.Scroller.Motion.GlideTo(0, ListSlideSeconds);
    }
}
