/*
 * Answers an Angler's questions about a match by reading the scene's OnlineFishingLogic afresh
 * each time, so nothing here goes stale between casts.
 */
using Zubalo.Game.Fishing;
using Zubalo.Game.Online;
using Zubalo.Game.Sea;

namespace Zubalo.Playtest.Driver;

/// <summary>The local player's run in a match.</summary>
public sealed class OnlineSeat(Player player) : FishingSeat
{
    /// <summary>
    /// Keeps the controller while it is alive; otherwise Find plays on until an active one turns
    /// up, so a mere read can advance the game.
    /// </summary>
    public OnlineFishingLogic Logic => field = field.IsAlive() ? field : player.Find<OnlineFishingLogic>();

    public override FishingRun Run => Logic.Fishing;
    public override Stage Stage => Logic.stage;
    public override RunProps Props => Logic.Props;
    public override bool IsReady => Logic.state == OnlineFishingLogic.States.IDLE;
    public override bool ShowsSummary => Logic.state == OnlineFishingLogic.States.SUMMARY;
    public override int Kills => Logic.summary.numfish;
    public override string State => Logic.state.ToString();
}
