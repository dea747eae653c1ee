namespace Zubalo.Game.UIKit;

/// <summary>An eased move between two positions on one axis.</summary>
public sealed class axisBounce
{
    private float m_tick;
    private float m_dur;
    private float m_start;
    private float m_end;

    /// <summary>Keeps the time already spent: <see cref="Reset"/> first for a fresh bounce.</summary>
    public void Begin(float start, float end, float dur) => (m_start, m_end, m_dur) = (start, end, dur);

    public void Reset() => m_tick = m_dur = 0;

    public bool Active() => m_tick < m_dur;

    /// <summary>Advances by a frame and gives the new position.</summary>
    public float Value()
    {
        m_tick = MathF.Min(m_tick + Time.Delta, m_dur);
        return float.Lerp(m_start, m_end, Ease.CubicEaseOut.At(m_tick, 0, 1, m_dur));
    }
}
