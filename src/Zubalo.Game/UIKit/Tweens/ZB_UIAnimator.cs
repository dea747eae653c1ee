namespace Zubalo.Game.UIKit;

/// <summary>Fades or pops a node. A fade overwrites the alpha of every piece that was active when it started.</summary>
public sealed class ZB_UIAnimator : ZB_UIAnim
{
    public const byte ATTR_ALPHA = 1;
    public const byte ATTR_SCALE_X = 2;
    public const byte ATTR_SCALE_Y = 4;
    public const byte ATTR_SCALE_Z = 8;
    public const byte ATTR_SCALE = ATTR_SCALE_X | ATTR_SCALE_Y | ATTR_SCALE_Z;

    private readonly List<Renderer> _pieces = [];
    private AnimDirection animDir;
    private byte animAttr;
    private float fScalar = 1;

    public enum AnimDirection
    {
        ANIM_IN,
        ANIM_OUT,
    }

    /// <summary>The delay in milliseconds.</summary>
    public ulong startTime { get; set; }

    protected override ulong Delay => startTime;

    /// <summary>Sets it going; <paramref name="scalar"/> is the alpha or scale of the node when fully in.</summary>
    public void Initialize(
        int id,
        AnimDirection dir,
        byte attribute,
        ulong tick,
        float scalar,
        Action<ZB_UIAnim>? onFinish
    )
    {
        (animDir, animAttr, fScalar) = (dir, attribute, scalar);
        Initialize(id, tick, onFinish);
    }

    protected override void Start()
    {
        if (Animates(ATTR_ALPHA))
        {
            Node.CollectInChildren(_pieces);
        }

        base.Start();
    }

    protected override void Show(float time)
    {
        var progress = Ease.CubicEaseOut.At(time);
        UpdateItem(animDir == AnimDirection.ANIM_IN ? progress : 1 - progress);
    }

    private void UpdateItem(float f)
    {
        if (Animates(ATTR_SCALE))
        {
            var scale = (Node.Find<AutoScale_Dialog>()?.maxScale ?? 1) * fScalar * f;
            Node.LocalScale = new Vector3(
                Animates(ATTR_SCALE_X) ? scale : 1,
                Animates(ATTR_SCALE_Y) ? scale : 1,
                Animates(ATTR_SCALE_Z) ? scale : 1
            );
        }

        foreach (var piece in _pieces)
        {
            piece.Alpha = fScalar * f;
        }
    }

    private bool Animates(byte attribute) => (animAttr & attribute) != 0;
}
