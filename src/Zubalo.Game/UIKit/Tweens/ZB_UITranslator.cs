namespace Zubalo.Game.UIKit;

/// <summary>Moves a node between two local positions. Curves that overshoot are cut at the ends.</summary>
public sealed class ZB_UITranslator : ZB_UIAnim
{
    /// <summary>The delay in milliseconds.</summary>
    public ulong animStart { get; set; }

    public Vector3 m_p0 { get; set; }
    public Vector3 m_p1 { get; set; }

    /// <summary>When not zero, the node jumps out by this much and comes back to where it stood.</summary>
    public Vector3 m_startDisplacement { get; set; }

    public Ease easingEquation { get; set; }

    protected override ulong Delay => animStart;

    public void Initialize(
        int id,
        Vector3 p0,
        Vector3 p1,
        ulong start,
        ulong tick,
        Ease easing,
        Action<ZB_UIAnim>? onFinish
    )
    {
        (m_p0, m_p1, animStart, easingEquation) = (p0, p1, start, easing);
        Initialize(id, tick, onFinish);
    }

    public void InitializeRelative(
        int id,
        Vector3 displacement,
        ulong start,
        ulong tick,
        Ease easing,
        Action<ZB_UIAnim>? onFinish
    )
    {
        (m_startDisplacement, animStart, easingEquation) = (displacement, start, easing);
        Initialize(id, tick, onFinish);
    }

    /// <summary>Plays the same path again.</summary>
    public void Reanimate()
    {
        Rewind();
        FixPath();
        Show(0);
    }

    protected override void Start()
    {
        FixPath();
        base.Start();
    }

    protected override void Show(float time) =>
        Node.LocalPosition = Vector3.Lerp(m_p0, m_p1, Math.Clamp(easingEquation.At(time), 0, 1));

    private void FixPath()
    {
        if (m_startDisplacement != Vector3.Zero)
        {
            (m_p0, m_p1) = (Node.LocalPosition + m_startDisplacement, Node.LocalPosition);
            m_startDisplacement = Vector3.Zero;
        }
    }
}
