namespace Zubalo.Game.VillageLife;

/// <summary>Drops into the village, and then strolls to and fro along its road with a pause now and then.</summary>
/// <param name="walkArea">Only its left and right edges count.</param>
public sealed class Villager(Skeleton skeletonAnim, VillagerInfo info, Rect walkArea) : Component
{
    private const float dropY = 1;
    private const float DropSeconds = 2;
    private const float PauseSeconds = 1;
    private const int PauseChance = 25;

    /// <summary>Added to every walk, so that none is a mere twitch.</summary>
    private const float LeastWalk = 0.1f;

    /// <summary>A walk that the edge cuts shorter than this becomes a pause.</summary>
    private const float NoWalk = 0.01f;

    // Dropping, walking and pausing are each an eased move, the last of no length.
    private Vector3 _from;
    private Vector3 _to;
    private Ease _ease;
    private float _seconds;
    private float walkingTick;

    /// <summary>A villager's drawing, standing idle and facing left.</summary>
    public static Skeleton Figure(Node parent, VILLAGERS kind) =>
        parent
            .Child(kind.Key())
            .Add(new Skeleton("Village/Villagers", Constants.VILLAGERSINFO[(int)kind].spriteId) { Looping = "idle" });

    protected override void Start()
    {
        var spot = Node.LocalPosition;
        Node.LocalY += dropY;
        MoveTo(spot, DropSeconds, Ease.BounceEaseOut);
    }

    protected override void Update()
    {
        walkingTick += Time.Delta;
        Node.LocalPosition = Vector3.Lerp(_from, _to, _ease.At(walkingTick / _seconds));
        if (walkingTick >= _seconds)
        {
            Walk();
        }
    }

    private void Walk()
    {
        var stride = Utility.RollDice(PauseChance) ? 0 : DrawStride();
        if (MathF.Abs(stride) < NoWalk)
        {
            Play("idle", 1);
            MoveTo(_to, PauseSeconds, Ease.Linear);
            return;
        }

        Play("walk", info.animSpeed);
        skeletonAnim.FlipX = stride > 0;
        MoveTo(_to + (Vector3.UnitX * stride), MathF.Abs(stride) * info.moveSpeed, Ease.Linear);
    }

    private float DrawStride()
    {
        var stride = Rng.Range(-info.range, info.range);
        stride += MathF.CopySign(LeastWalk, stride);
        return Math.Clamp(_to.X + stride, walkArea.Left, walkArea.Right) - _to.X;
    }

    private void MoveTo(Vector3 spot, float seconds, Ease ease) =>
        (_from, _to, _seconds, _ease, walkingTick) = (Node.LocalPosition, spot, seconds, ease, 0);

    private void Play(string clip, float speed)
    {
        skeletonAnim.TimeScale = speed;
        if (skeletonAnim.Current()?.Clip.Name != clip)
        {
            skeletonAnim.Play(clip, loop: true);
        }
    }
}
