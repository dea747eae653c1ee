using Zubalo.Game.Fishing;
using Zubalo.Game.Sea;

namespace Zubalo.Game.Developer;

/// <summary>
/// The rules of the debug fishing scene: a wider reach, the sea line at 0, a drill that kills on the way up, a blast that
/// spares the chests, no ruin on the hook, and the catch thrown up one by one.
/// </summary>
public class DebugRules : RunRules
{
    public override float MaxRight => 3.2f;
    public override float SeaEntrance => 0;
    public override bool DrillsGoingUp => true;
    public override bool BlastSmashesChests => false;

    public override HookVerdict Admit(IHookable thing, IReadOnlyList<IHookable> hooked) =>
        thing is ZB2Ruin ? HookVerdict.Pass : HookVerdict.Hook;

    public override ITossSchedule CreateTosses(Stage stage, List<IHookable> catchList) =>
        new SteadyTosses(stage, catchList);
}
