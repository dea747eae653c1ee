using Zubalo.Game.Fishing;
using Zubalo.Game.Summary;

namespace Zubalo.Playtest.Presets;

/// <summary>The summary on its own, for runs that would take long to come by in play.</summary>
public static class SummaryScreen
{
    public static Player Start(Action<GameData> prepare, PlayerOptions? options = null) =>
        Player.InGame(Layout, prepare, options);

    /// <summary>The summary and its camera, as a scene of their own: to open again after a restart.</summary>
    public static void Layout(Scene scene) =>
        SummaryLayout.Create(MainUiCamera.Create(scene.Root, LayerMask.None), scene.Root.Child("Stage"), () => { });

    /// <summary>Pays a run's earning as the run would have, and brings its summary in.</summary>
    public static Player FinishRun(this Player player, Action<SUMMARYREPORT>? fill = null)
    {
        var report = new SUMMARYREPORT();
        report.Reset();
        report.island = ISLANDS.ISLAND_TRANQUIL;
        fill?.Invoke(report);
        player.Data.money += report.earning;
        player.Data.netWorth += report.earning;
        player.Data.totalEarnings += report.earning;

        var summary = player.Find<UiCamera>().Node.FindAllInChildren<SummaryDialog>(includeInactive: true).Single();
        summary.Node.Active = true;
        summary.Compose(report);
        player.Wait(0.8f);
        summary.uiCamera.Mask = Layers.UI2;
        summary.OnTransitionComplete();
        return player;
    }
}
