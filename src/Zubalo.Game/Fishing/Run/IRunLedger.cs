using Zubalo.Game.Sea;

namespace Zubalo.Game.Fishing;

/// <summary>Keeps the books of a <see cref="FishingRun"/>: it is told each outcome, and decides what that is worth.</summary>
public interface IRunLedger
{
    /// <summary>The reserve that the drill burns once its tank is empty.</summary>
    float extraFuel { get; set; }

    void DrillStarted();

    /// <summary>A fish, a chest or a ruin now hangs on the hook.</summary>
    void Hooked(IHookable catchable);

    void FishDrilled(VI2Rada fish);

    void MineDefused();

    void MineDetonated();

    /// <summary>The blade touched a fish, whether or not that hurt it.</summary>
    void FishSlashed(VI2Rada fish);

    void FishKilled(VI2Rada fish);

    void DynamiteDefused();

    void BombExploded();

    void ChestOpened(TreasureChest chest);

    void TreasureCollected(Treasure treasure);

    /// <summary>Rubble has crumbled at a place. The ruin itself is already back in its pool.</summary>
    void RuinDestoyed(Vector3 position);

    void ArtefactCollected(ZB2Ruin ruin);
}
