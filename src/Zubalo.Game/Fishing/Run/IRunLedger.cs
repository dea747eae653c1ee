using Zubalo.Game.Sea;

namespace Zubalo.Game.Fishing;

/// <summary>Keeps the books of a <see cref="FishingRun"/>: it is told each outcome, and decides what that is worth.</summary>
/// <remarks>
/// Every outcome may be left unbooked, so a ledger takes up only those that matter to it, wherever it reports them: to a
/// saved game, or to a match. It only books: the run draws the gold tags over the catch from what it reports.
/// </remarks>
public interface IRunLedger
{
    /// <summary>The gold that the cast has earned so far, as the tags over the catch show it.</summary>
    int earning { get; }

    /// <summary>How many catches have paid in this cast. The tags grow with them.</summary>
    int catches { get; }

    /// <summary>The drill has burnt some of the gear's reserve.</summary>
    void ReserveBurnt(float fuel) { }

    void DrillStarted() { }

    /// <summary>A fish, a chest or a ruin now hangs on the hook.</summary>
    void Hooked(IHookable catchable) { }

    /// <summary>The last room on the hook was taken on the way up, and the hook races to the surface.</summary>
    void HookFilled() { }

    void FishDrilled(VI2Rada fish) { }

    void MineDefused() { }

    void MineDetonated() { }

    /// <summary>The blade touched a fish, whether or not that hurt it.</summary>
    void FishSlashed(VI2Rada fish) { }

    /// <returns>Whether it paid, so that the new earning shows over it.</returns>
    bool FishKilled(VI2Rada fish) => false;

    void DynamiteDefused() { }

    void BombExploded() { }

    /// <inheritdoc cref="FishKilled"/>
    bool ChestOpened(TreasureChest chest) => false;

    /// <inheritdoc cref="FishKilled"/>
    bool TreasureCollected(Treasure treasure) => false;

    /// <summary>Rubble has crumbled at a place. The ruin itself is already back in its pool.</summary>
    /// <inheritdoc cref="FishKilled"/>
    bool RuinDestoyed(Vector3 position) => false;

    /// <inheritdoc cref="FishKilled"/>
    bool ArtefactCollected(ZB2Ruin ruin) => false;
}
