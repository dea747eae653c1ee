using Zubalo.Game.Sea;

namespace Zubalo.Game.Fishing;

/// <summary>The rules of a kind of run, where one kind differs from another. The defaults are the single player's.</summary>
/// <remarks>
/// A controller whose run plays by other rules derives from this, overrides what differs and hands it to its
/// <see cref="FishingRun"/>. The run asks at every step, so the rules may follow the state of their owner. What differs
/// from cast to cast belongs in the <see cref="RunGear"/> instead.
/// </remarks>
public class RunRules
{
    public static readonly RunRules SinglePlayer = new();

    // Going down a fish must bite; going up its body is enough.
    private static readonly LayerMask[] BitesGoingDown = [Layers.FISH_MOUTH | Layers.CHEST_LOOP | Layers.RUINS];
    private static readonly LayerMask[] BitesGoingUp = [Layers.Parallax0 | Layers.CHEST_LOOP | Layers.RUINS];

    /// <summary>How far either side of the middle the hook may be steered, in units at the camera's usual zoom.</summary>
    public virtual float MaxRight => 3.1f;

    /// <summary>The height of the sea line, where the hook enters the water and leaves it.</summary>
    public virtual float SeaEntrance => -0.6f;

    /// <summary>Whether the drill kills the fish that it touches on the way up too, held steady as it rises.</summary>
    public virtual bool DrillsGoingUp => false;

    /// <summary>Whether a mine's blast smashes the chests on the hook as well as killing its fish.</summary>
    public virtual bool BlastSmashesChests => true;

    /// <summary>The layers on which the bare hook catches things going down, tested one after another.</summary>
    /// <remarks>Each test hooks in the order in which it touches things, so the order of the layers comes first.</remarks>
    public virtual IReadOnlyList<LayerMask> CatchesGoingDown => BitesGoingDown;

    /// <summary>The same, going up.</summary>
    public virtual IReadOnlyList<LayerMask> CatchesGoingUp => BitesGoingUp;

    /// <summary>What the hook does with a free thing that it touches, while it still has room.</summary>
    /// <param name="thing">What it touched.</param>
    /// <param name="hooked">What hangs on it already, the latest first.</param>
    public virtual HookVerdict Admit(IHookable thing, IReadOnlyList<IHookable> hooked) => HookVerdict.Hook;

    /// <summary>Something took the line, by <see cref="HookVerdict.TakesLine"/>.</summary>
    /// <remarks>What hangs on the hook is still listed, for these rules to deal with; the run lets go of it after.</remarks>
    public virtual void LineTaken(IHookable taker, IReadOnlyList<IHookable> hooked) { }

    /// <summary>Cuts a tossed thing that is no bomb, and tells whether the cut hit.</summary>
    public virtual bool Cut(ITossable target, int slashID, int slicingPower) => target.Slashed(slashID, slicingPower);

    /// <summary>The schedule of the tosses, made once with the run.</summary>
    /// <param name="stage">Where the catch is thrown.</param>
    /// <param name="catchList">What is on the hook, which the schedule may reorder.</param>
    public virtual ITossSchedule CreateTosses(Stage stage, List<IHookable> catchList) =>
        new TossScheduler(stage, catchList);
}
