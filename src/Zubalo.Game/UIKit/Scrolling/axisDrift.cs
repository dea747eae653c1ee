namespace Zubalo.Game.UIKit;

/// <summary>The inertia of a fling along one axis.</summary>
public sealed class axisDrift
{
    /// <summary>The speed is measured over at most this many seconds, so a finger that stops before lifting flings nothing.</summary>
    private const float SampleWindow = 0.25f;
    private const float SlowestFling = 0.75f;

    private float m_startVal;
    private float m_startTick;
    private float m_driftVector;

    public void Begin(float value)
    {
        Reset();
        (m_startVal, m_startTick) = (value, Time.Now);
    }

    public void UpdateValue(float value)
    {
        if (Time.Now - m_startTick > SampleWindow)
        {
            (m_startVal, m_startTick) = (value, Time.Now);
        }
    }

    public void End(float value)
    {
        var seconds = Time.Now - m_startTick;
        var velocity = seconds > 0 ? (value - m_startVal) / seconds : 0;
        m_driftVector = MathF.Abs(velocity) > SlowestFling ? velocity : 0;
    }

    public void Reset() => m_driftVector = 0;

    /// <summary>How far it drifts in this frame, after which it slows by <paramref name="slowDownFactor"/> units/s².</summary>
    public float GetOffset(float elapsed, float slowDownFactor)
    {
        var offset = m_driftVector * elapsed;
        m_driftVector = MathF.CopySign(
            MathF.Max(MathF.Abs(m_driftVector) - (slowDownFactor * elapsed), 0),
            m_driftVector
        );
        return offset;
    }
}
