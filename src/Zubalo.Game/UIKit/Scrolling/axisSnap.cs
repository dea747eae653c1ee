namespace Zubalo.Game.UIKit;

/// <summary>Eases a position onto the nearest of a row of evenly spaced points.</summary>
public sealed class axisSnap
{
    private float m_duration;
    private float m_startTick;
    private float m_startVal;
    private float m_target;

    public float snapInterval { get; set; }

    /// <summary>The position of point 0.</summary>
    public float snapStartValue { get; set; }

    public int snapMinInterval { get; set; }
    public int snapMaxInterval { get; set; }

    /// <summary>Units per second.</summary>
    public float snapSpeed { get; set; } = 2.5f;

    public bool snapping => m_startTick + m_duration > Time.Now;
    public float value => Ease.CubicEaseOut.At(Time.Now - m_startTick, m_startVal, m_target - m_startVal, m_duration);
    public float minValue => Point(snapMinInterval);
    public float maxValue => Point(snapMaxInterval);

    /// <summary>Starts a snap; false when there is no way to go. A tie goes to the higher point.</summary>
    public bool BeginSnap(float from)
    {
        var index = (int)MathF.Round((from - snapStartValue) / snapInterval);
        index = Math.Max(Math.Min(index, snapMaxInterval), snapMinInterval);
        var (lower, higher) = (Point(index), Point(index + 1));
        m_target = MathF.Abs(from - lower) < MathF.Abs(from - higher) ? lower : higher;
        (m_startVal, m_startTick, m_duration) = (from, Time.Now, MathF.Abs(m_target - from) / snapSpeed);
        return m_target != from;
    }

    public void Reset() => m_duration = m_startTick = 0;

    private float Point(int index) => snapStartValue + (snapInterval * index);
}
