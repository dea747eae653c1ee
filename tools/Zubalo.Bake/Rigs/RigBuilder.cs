/*
 * Collects the parts of a rig as they are found and hands them over as a BakedRig. Bones come
 * first, since a bone needs its parent's index and a slot its bone's; clips are read last, against
 * the finished names. Pictures holds the rasters that go with the slots, for whoever packs the
 * sprites.
 */
using Zubalo.Bake.Atlases;
using Zubalo.Engine.Skeletons;

namespace Zubalo.Bake.Rigs;

/// <summary>Gathers a rig's bones and slots in a drawing's coordinates, and turns them into world units.</summary>
public sealed class RigBuilder(string name, Placement placement)
{
    public const int Root = 0;

    /// <summary>
    /// Runs parallel to _bones: the same index gives a bone's joint in drawing coordinates, while
    /// _bones holds its offset from the parent.
    /// </summary>
    private readonly List<SKPoint> _joints = [SKPoint.Empty];
    private readonly List<RigBone> _bones = [new("root", -1, 0, 0)];
    private readonly List<RigSlot> _slots = [];
    private readonly List<Picture> _pictures = [];

    public IReadOnlyList<RigSlot> Slots => _slots;
    public IReadOnlyList<Picture> Pictures => _pictures;
    public float UnitsPerPixel => placement.UnitsPerPixel;

    public int IndexOfBone(string bone) => _bones.FindIndex(it => it.Name == bone);

    public int IndexOfSlot(string slot) => _slots.FindIndex(it => it.Name == slot);

    /// <summary>Returns the new bone's index.</summary>
    public int AddBone(string bone, int parent, SKPoint joint)
    {
        var offset = placement.About(_joints[parent]).Map(joint);
        _bones.Add(new(bone, parent, offset.X, offset.Y));
        _joints.Add(joint);
        return _bones.Count - 1;
    }

    /// <param name="strip">The area over which a bend runs its course.</param>
    public void AddSlot(
        string slot,
        int bone,
        IReadOnlyList<(string Name, Raster Raster)> attachments,
        string? setup,
        BendAxis bend,
        SKRect strip
    )
    {
        var onBone = placement.About(_joints[bone]);
        var box = onBone.Map(strip);
        // The distance from the joint to the farther end of the strip, along the bend's axis. A
        // box from -3 to 7 gives max(3, 7) = 7. Slots without a bend are measured along X.
        var reach = bend == BendAxis.Y ? Math.Max(-box.Y, box.Y + box.Height) : Math.Max(-box.X, box.X + box.Width);
        _slots.Add(new(slot, bone, [.. attachments.Select(it => it.Name)], setup, bend, reach));
        // Sprites are named after rig, slot and attachment, so attachments of the same name in two
        // slots stay apart.
        _pictures.AddRange(
            attachments.Select(it => new Picture(BakedRig.SpriteName(name, slot, it.Name), it.Raster, onBone))
        );
    }

    public IReadOnlyList<RigClip> ReadClips(string path) => new ClipReader(path, this).Read();

    public BakedRig Finish(IEnumerable<RigClip> clips, SKRect body) =>
        new(name, [.. _bones], [.. _slots], [.. clips], placement.Map(body));
}
