/*
 * Decides when each hooked thing flies up and when bombs join it, while the stage does the
 * throwing. Begin shuffles the shared list and draws the first delays; Advance then takes the
 * running time and makes at most one step a call, once that time has passed tossTick. Catches
 * leave in bursts with a pause between them, and bombCounter holds bombs back for some tosses.
 * nextToss indexes the list, so its order must hold from Begin to the last toss.
 */
using Zubalo.Game.Sea;

namespace Zubalo.Game.Fishing;

/// <summary>Throws the catch up from below the screen in volleys, with bombs among it.</summary>
public sealed class TossScheduler(Stage stage, List<IHookable> hookedList) : ITossSchedule
{
    private const int BOMB_INTERVALMIN = 4;
    private const int BOMB_INTERVALMAX = 8;
    private const int MostSingleTosses = 50;
    private const float SteadyInterval = 0.9f;
    private const float VolleyPause = 2.6f;

    /// <summary>How far from the screen's sides a toss starts, in units.</summary>
    private const float Margin = 1.6f;

    /// <summary>Units a second for each step of a drawn launch speed.</summary>
    private const float SpeedStep = 0.02f;

    private bool _meetsBombs;
    private bool _isSteady;
    private bool bDragonHooked;
    private bool bDragonKingHooked;
    private int tossCount;
    private int bombCounter;
    private int nextToss;

    /// <summary>
    /// Due time of the next toss on the clock given to Advance; it grows from its own last value,
    /// not from the current time. The tutorial reads it to time the slicing lesson.
    /// </summary>
    public float tossTick { get; private set; }
    public int Left => hookedList.Count - nextToss;

    private bool IsNuclear => stage.island == ISLANDS.ISLAND_MOREAU;
    private float Reach => stage.screenRect.Right - Margin;

    public void Reset() => nextToss = 0;

    public void Begin(bool meetsBombs)
    {
        Utility.Shuffle(hookedList);
        // Away from the dragon island the query is empty, so both flags are false and bombs come
        // singly.
        var kinds = stage.island == ISLANDS.ISLAND_DRAGON ? hookedList.OfType<VI2Rada>().Select(fish => fish.type) : [];
        bDragonHooked = kinds.Any(SpawnRules.Dragons.Contains);
        bDragonKingHooked = kinds.Contains(FISHES.FISH_DRAGONKING);
        (_meetsBombs, _isSteady) = (meetsBombs, Chance.CoinToss());
        (tossCount, tossTick) = (Rng.Range(3, 5), RandomGap());
        (nextToss, bombCounter) = (0, BOMB_INTERVALMIN);
    }

    public void Advance(float seconds)
    {
        if (Left == 0 || seconds <= tossTick)
        {
            return;
        }

        // With the counter at 0, a lucky roll spends this step on bombs alone: no catch leaves,
        // and tossCount stays as it is.
        if (bombCounter == 0 && _meetsBombs && Utility.RollDice(25))
        {
            TossBombVolley();
            return;
        }

        TossCatch();
        bombCounter = Math.Max(0, bombCounter - 1);
        if (bombCounter == 0 && _meetsBombs && Chance.CoinToss())
        {
            TossEscort();
        }

        ScheduleNext();
    }

    private static float RandomGap() => Rng.Range(0.1f, 0.5f);

    private static Vector3 Launch(int spreadDegrees, int slowest, int fastest) =>
        Vector3.UnitY.Rotated(Rng.Range(-spreadDegrees, spreadDegrees)) * (Rng.Range(slowest, fastest) * SpeedStep);

    private Vector3 BelowScreen(float x) => new(x, stage.cameraRect.Bottom - 0.1f, 1);

    private void TossCatch()
    {
        var start = BelowScreen(Rng.Range(-Reach, Reach));
        // Beyond 50 catches they go in pairs from one start: 51 take 25 pairs and a single, which
        // Left limits.
        var singleToss = hookedList.Count > MostSingleTosses ? 2 : 1;
        for (var count = Math.Min(singleToss, Left); count > 0; count--)
        {
            stage.TossObject(hookedList[nextToss++], start, Launch(30, 410, 490));
        }
    }

    private void TossBombVolley()
    {
        for (var count = DrawBombs(); count > 0; count--)
        {
            if (IsNuclear)
            {
                stage.TossNuclear();
            }
            else
            {
                stage.TossDynamite();
            }

            // The waits add up: two bombs put off the next toss by 3.6 to 4.4 seconds.
            tossTick += Rng.Range(1.8f, 2.2f);
        }
    }

    private void TossEscort()
    {
        for (var count = DrawBombs(); count > 0; count--)
        {
            var (start, velocity) = (BelowScreen(Chance.CoinToss() ? -Reach : Reach), Launch(20, 480, 540));
            if (IsNuclear)
            {
                stage.TossNuclear(start, velocity);
            }
            else
            {
                stage.TossDynamite(start, velocity);
            }
        }
    }

    /// <summary>Draws how many bombs come now, and how many tosses must pass before the next. Dragons bring more.</summary>
    private int DrawBombs()
    {
        // Integer division shortens the wait after a dragon: an interval of 5 gives 5 / 3 = 1, so
        // the very next catch brings the counter to 0.
        var interval = Rng.Range(BOMB_INTERVALMIN, BOMB_INTERVALMAX);
        (var count, bombCounter) =
            bDragonHooked ? (2, interval / 3)
            : bDragonKingHooked ? (Rng.Range(2, 4), Rng.Range(0, 2))
            : (1, interval);
        return count;
    }

    private void ScheduleNext()
    {
        if (--tossCount > 0)
        {
            tossTick += _isSteady ? SteadyInterval : RandomGap();
            return;
        }

        _isSteady = Chance.CoinToss();
        tossCount = _isSteady ? Rng.Range(6, 9) : Rng.Range(3, 6);
        tossTick += VolleyPause;
    }
}
