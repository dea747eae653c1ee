namespace Zubalo.Game.UIKit;

/// <summary>Shrinks a node and lets it spring back to its full size.</summary>
public sealed class ZB_UIBounceScale : ZB_UIAnim
{
    private float fScalar = 1;

    /// <summary>The delay in milliseconds.</summary>
    public ulong startTime { get; set; }

    protected override ulong Delay => startTime;

    /// <summary>Sets it going; <paramref name="scalar"/> is how much of its size the node loses at first.</summary>
    public void Initialize(int id, ulong tick, float scalar, Action<ZB_UIAnim>? onFinish)
    {
        fScalar = scalar;
        Initialize(id, tick, onFinish);
    }

    protected override void Show(float time) =>
        Node.LocalScale = new Vector3(float.Lerp(1 - fScalar, 1, Ease.ElasticEaseOut.At(time)));
}
