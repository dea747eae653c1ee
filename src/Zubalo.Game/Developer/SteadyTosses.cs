using Zubalo.Game.Fishing;
using Zubalo.Game.Sea;

namespace Zubalo.Game.Developer;

/// <summary>Throws the catch up one at a time, in a random order, every 2.6 seconds, with no bombs among it.</summary>
public sealed class SteadyTosses(Stage stage, List<IHookable> catchList) : ITossSchedule
{
    public const float Interval = 2.6f;

    private int nextToss;

    public float tossTick { get; private set; }
    public int Left => catchList.Count - nextToss;

    /// <summary>A launch from below the screen: up, turned by up to 30 degrees, at 8.2 to 9.78 units a second.</summary>
    public static (Vector3 Start, Vector3 Velocity) Launch(Stage stage)
    {
        var screen = stage.screenRect;
        var x = Rng.Range(screen.Left + 1.6f, screen.Right - 1.6f);
        var direction = Vector3.UnitY.Rotated(Rng.Range(-30, 30));
        return (new Vector3(x, stage.cameraRect.Bottom - 0.1f, 1), direction * ((450 + Rng.Range(-40, 40)) * 0.02f));
    }

    public void Reset() => nextToss = 0;

    public void Begin(bool meetsBombs)
    {
        Utility.Shuffle(catchList);
        (tossTick, nextToss) = (Rng.Range(0.1f, 0.5f), 0);
    }

    public void Advance(float seconds)
    {
        if (Left > 0 && seconds > tossTick)
        {
            var (start, velocity) = Launch(stage);
            stage.TossObject(catchList[nextToss++], start, velocity);
            tossTick += Interval;
        }
    }
}
