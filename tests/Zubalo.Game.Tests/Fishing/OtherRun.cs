using Zubalo.Game.Fishing;
using Zubalo.Game.Sea;

namespace Zubalo.Game.Tests.Fishing;

/// <summary>
/// A run by other rules, in the single player's empty water: a controller of the tests' own plays it, as another kind of
/// run would, in place of the single player's.
/// </summary>
internal sealed class OtherRun : IDisposable
{
    public OtherRun(RunRules rules, RunGear gear)
    {
        Trip = Trip.InEmptyWater();
        var solo = Trip.Angler.Logic;
        solo.Enabled = false;
        Run = new FishingRun(Trip.Stage, solo.Props, Ledger, rules);
        solo.Node.Add(new Host(Run));
        Run.Equip(gear);
    }

    public Trip Trip { get; }
    public FishingRun Run { get; }
    public Tally Ledger { get; } = new();
    public RunProps Props => Trip.Angler.Logic.Props;

    public OtherRun Cast(float x = 0)
    {
        Run.Cast(x);
        return Await(RunPhase.Throw);
    }

    public OtherRun Await(RunPhase phase, float seconds = 60)
    {
        Trip.Player.WaitUntil(() => Run.Phase > phase, seconds);
        return this;
    }

    public void Dispose() => Trip.Dispose();

    /// <summary>Books nothing, and notes what it was told.</summary>
    public sealed class Tally : IRunLedger
    {
        public List<string> Told { get; } = [];
        public int earning => 0;
        public int catches => 0;

        public void Hooked(IHookable catchable) => Told.Add("hooked");

        public void HookFilled() => Told.Add("filled");

        public void FishDrilled(VI2Rada fish) => Told.Add("drilled");

        public void MineDetonated() => Told.Add("mine");
    }

    private sealed class Host(FishingRun run) : Component
    {
        protected override void Update() => run.Update();

        protected override void LateUpdate() => run.LateUpdate();
    }
}
