/*
 * Lets an Angler play the single-player scene by translating the states of its VI2RadaingLogic,
 * which is looked up again once the cached one is no longer alive.
 */
using Zubalo.Game.Fishing;
using Zubalo.Game.Sea;

namespace Zubalo.Playtest.Driver;

/// <summary>The single-player run.</summary>
public sealed class SoloSeat(Player player) : FishingSeat
{
    public VI2RadaingLogic Logic => field = field.IsAlive() ? field : player.Find<VI2RadaingLogic>();

    public override FishingRun Run => Logic.Fishing;
    public override Stage Stage => Logic.stage;
    public override RunProps Props => Logic.Props;
    public override bool IsReady => Logic.State == VI2RadaingLogic.States.IDLE;
    public override bool ShowsSummary => Logic.State == VI2RadaingLogic.States.SUMMARY;
    public override int Kills => Logic.summary.numfish;
    public override string State => Logic.State.ToString();
    /// <summary>
    /// Angler checks this before its own step and clicks the lesson away first; without a tutorial
    /// the pattern fails and gives false.
    /// </summary>
    public override bool HasLesson => Logic.stage.inGameTutorial is InGameTutorial { active: true };

    /// <summary>
    /// Called repeatedly until ShowsSummary holds, so each call makes one move only.
    /// </summary>
    public override void TowardsSummary(Player player) =>
        _ = Logic.State == VI2RadaingLogic.States.OPENWATERDIALOG ? player.Click("OK") : player.Step();
}
