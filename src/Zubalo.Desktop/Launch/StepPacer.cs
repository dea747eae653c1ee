namespace Zubalo.Desktop.Launch;

/// <summary>Turns passing time into steps at exactly 60 a second, whatever the display's rate.</summary>
public sealed class StepPacer
{
    /// <summary>Time owed beyond this many steps is forgiven: after a stall the game goes on instead of racing.</summary>
    public const int MostStepsAtOnce = 5;

    /// <summary>
    /// How far, in steps, a lone step may come early or late. Without this slack a 60 Hz display, whose frames
    /// jitter about the step's length, would show some steps twice and skip others.
    /// </summary>
    private const double Slack = 0.25;

    private double _owed;

    /// <summary>The steps to take now, <paramref name="elapsed"/> after the last call.</summary>
    public int StepsDue(TimeSpan elapsed)
    {
        var passed = elapsed.TotalSeconds * Time.StepsPerSecond;
        _owed = Math.Min(_owed + passed, MostStepsAtOnce);
        var steps = Math.Abs(passed - 1) < Slack && _owed is > 1 - Slack and < 2 + Slack ? 1 : (int)_owed;
        _owed -= steps;
        return steps;
    }
}
