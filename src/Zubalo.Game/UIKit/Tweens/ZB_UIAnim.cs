namespace Zubalo.Game.UIKit;

/// <summary>A tween that counts whole milliseconds, reports its end and removes itself. Of several on one node, the last added wins.</summary>
public abstract class ZB_UIAnim : Component
{
    private ulong elapsed;
    private bool _hasEnded;

    public event Action<ZB_UIAnim>? OnFinish;

    /// <summary>The caller's own number for this tween.</summary>
    public int id { get; private set; }

    public Node uiItem => Node;

    /// <summary>The duration in milliseconds.</summary>
    public ulong animTick { get; set; }

    public bool selfDestruct { get; set; } = true;

    /// <summary>Milliseconds for which it holds its first state.</summary>
    protected abstract ulong Delay { get; }

    public void Finish()
    {
        _hasEnded = true;
        OnFinish?.Invoke(this);
        if (selfDestruct)
        {
            Destroy();
        }
    }

    protected void Initialize(int animID, ulong tick, Action<ZB_UIAnim>? onFinish)
    {
        (id, animTick) = (animID, tick);
        OnFinish += onFinish;
        Rewind();
    }

    protected void Rewind() => (elapsed, _hasEnded) = (0, false);

    /// <summary>Puts the node in the state that it has at a fraction of the duration.</summary>
    protected abstract void Show(float time);

    protected override void Start() => Show(0);

    protected sealed override void Update()
    {
        if (_hasEnded)
        {
            return;
        }

        var end = Delay + animTick;
        elapsed = Math.Min(elapsed + (ulong)(Time.Delta * 1000), end);
        if (elapsed == end)
        {
            Show(1);
            Finish();
        }
        else if (elapsed >= Delay)
        {
            Show((float)(elapsed - Delay) / animTick);
        }
    }
}
