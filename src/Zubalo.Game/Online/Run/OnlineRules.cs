using Zubalo.Game.Fishing;
using Zubalo.Game.Sea;

namespace Zubalo.Game.Online;

/// <summary>How a cast of a match differs: one chest at most, a guardian that takes the line, and contested chests.</summary>
public sealed class OnlineRules(OnlineStage stage) : RunRules
{
    /// <summary>The guardian that took the line in this cast, if one did.</summary>
    public VI2Rada? Guardian { get; private set; }

    /// <summary>Forgets the last cast's guardian.</summary>
    public void Reset() => Guardian = null;

    public override HookVerdict Admit(IHookable thing, IReadOnlyList<IHookable> hooked) =>
        thing switch
        {
            VI2Rada { type: FISHES.FISH_ONLINEMODE } => HookVerdict.TakesLine,
            TreasureChest when hooked.Any(static held => held is TreasureChest) => HookVerdict.Pass,
            _ => HookVerdict.Hook,
        };

    /// <summary>The guardian takes the line: what hung on it swims off, and a chest on it breaks.</summary>
    public override void LineTaken(IHookable taker, IReadOnlyList<IHookable> hooked)
    {
        foreach (var held in hooked)
        {
            switch (held)
            {
                case VI2Rada fish:
                    stage.ReleaseFish(fish);
                    break;
                case TreasureChest chest:
                    chest.Smashed();
                    break;
            }
        }

        Guardian = taker as VI2Rada;
        Guardian?.GuardianStruggle();
    }

    /// <summary>A chest of a match opens only for the player whom the room lets hold it.</summary>
    public override bool Cut(ITossable target, int slashID, int slicingPower) =>
        target is TreasureChest chest
            ? chest.OnlineVersion_Slashed(slashID, slicingPower)
            : base.Cut(target, slashID, slicingPower);
}
