namespace Zubalo.Engine.Skeletons;

/// <summary>
/// Takes over the drawing of a skeleton's front slots, so that something can be sorted between the two: a sailor
/// between mast and hull. Put it on the skeleton's node, or on a child at its origin.
/// </summary>
public sealed class SkeletonFront : Renderer
{
    private readonly Skeleton _skeleton;

    public SkeletonFront(Skeleton skeleton, string firstSlot)
    {
        _skeleton = skeleton;
        if (skeleton.SlotIndex(firstSlot) is >= 0 and var first)
        {
            skeleton.SlotsDrawn = first;
        }
    }

    public override Rect LocalBounds => _skeleton.LocalBounds;

    protected internal override void Draw(DrawList picture) =>
        _skeleton.Pose.Draw(picture, _skeleton.SlotsDrawn, _skeleton.Rig.Slots.Count, Color);
}
