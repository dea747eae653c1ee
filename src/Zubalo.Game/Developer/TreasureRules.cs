using Zubalo.Game.Fishing;
using Zubalo.Game.Sea;

namespace Zubalo.Game.Developer;

/// <summary>The debug treasure scene's: a parade of chests, and chests and treasures that open at the first cut.</summary>
public sealed class TreasureRules : DebugRules
{
    /// <summary>The strength of every cut at a chest or a treasure.</summary>
    public const int TreasurePower = 1000;

    public override bool Cut(ITossable target, int slashID, int slicingPower) =>
        target switch
        {
            TreasureChest or Treasure => target.Slashed(slashID, TreasurePower),
            ZB2Ruin => false,
            _ => target.Slashed(slashID, slicingPower),
        };

    public override ITossSchedule CreateTosses(Stage stage, List<IHookable> catchList) => new ChestParade(stage);
}
