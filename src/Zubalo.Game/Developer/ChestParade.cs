using Zubalo.Game.Fishing;
using Zubalo.Game.Sea;

namespace Zubalo.Game.Developer;

/// <summary>
/// Throws up a chest of every treasure that can be collected, but the one that holds a nuclear bomb, one every 2.6
/// seconds. A chest that is still in the air when the next comes goes.
/// </summary>
public sealed class ChestParade(Stage stage) : ITossSchedule
{
    public const TREASURES First = TREASURES.T_KINGSCROWN;
    public const TREASURES Last = TREASURES.T_DAY12;

    private TREASURES nextToss = First;
    private TreasureChest? _flying;

    /// <summary>Every kind of the parade, in order.</summary>
    public static IEnumerable<TREASURES> Kinds =>
        Enumerable
            .Range((int)First, Last - First + 1)
            .Select(kind => (TREASURES)kind)
            .Where(kind => kind != TREASURES.T_RADIOACTIVE);

    public float tossTick { get; private set; }

    public int Left => Kinds.Count(kind => kind >= nextToss);

    public void Reset() => nextToss = First;

    public void Begin(bool meetsBombs) => (tossTick, nextToss) = (Rng.Range(0.1f, 0.5f), First);

    public void Advance(float seconds)
    {
        if (nextToss > Last || seconds <= tossTick)
        {
            return;
        }

        if (nextToss == TREASURES.T_RADIOACTIVE)
        {
            nextToss++;
        }

        var (start, velocity) = SteadyTosses.Launch(stage);
        _flying?.Node.DestroyNow();
        var group = stage.GetGroup(100);
        _flying = World.Current.Instantiate(FindLayout.Chest(), group);
        _flying.Node.SetLayerDeep(group.Layer);
        _flying.InitChest(nextToss++, Vector3.Zero, GameData.Instance.slicePower);
        stage.TossObject(_flying, start, velocity);
        tossTick += SteadyTosses.Interval;
    }
}
