namespace Zubalo.Engine.Skeletons;

/// <summary>A cut-out figure's bones, pictures and clips. It never changes, so all its skeletons share it.</summary>
public sealed class Rig
{
    private readonly BakedRig _baked;
    private readonly SpriteFrame[][] _attachments;

    internal Rig(BakedRig baked, SpriteCollection collection, Dictionary<string, SpriteFrame> frames)
    {
        (_baked, Collection) = (baked, collection);
        _attachments = Array.ConvertAll(
            baked.Slots,
            slot => Array.ConvertAll(slot.Attachments, name => frames[BakedRig.SpriteName(baked.Name, slot.Name, name)])
        );
    }

    public string Name => _baked.Name;

    /// <summary>The sprites that were drawn beside it, among them a fish's icon and halves.</summary>
    public SpriteCollection Collection { get; }

    /// <summary>The box round all that is solid in the setup pose, in a skeleton's space.</summary>
    public Rect Body => _baked.Body.ToRect();

    public IReadOnlyList<RigBone> Bones => _baked.Bones;
    public IReadOnlyList<RigSlot> Slots => _baked.Slots;
    public IReadOnlyList<RigClip> Clips => _baked.Clips;

    public RigClip? FindClip(string name) =>
        IndexOf(_baked.Clips, name, static clip => clip.Name) is >= 0 and var index ? _baked.Clips[index] : null;

    /// <summary>The bone's index, or -1.</summary>
    public int IndexOfBone(string name) => IndexOf(_baked.Bones, name, static bone => bone.Name);

    /// <summary>The slot's index, or -1.</summary>
    public int IndexOfSlot(string name) => IndexOf(_baked.Slots, name, static slot => slot.Name);

    /// <summary>One of the rig's own pictures, with its pivot on its bone's joint. A <see cref="Sprite"/> can show it too.</summary>
    public SpriteFrame? FindAttachment(string slot, string name) =>
        IndexOfSlot(slot) is >= 0 and var index ? FindAttachment(index, name) : null;

    /// <summary>A rig with nothing to show, to stand where one is missing.</summary>
    internal static Rig Empty(string name) =>
        new(new BakedRig(name, [new RigBone("root", -1, 0, 0)], [], [], default), new SpriteCollection(name, []), []);

    internal SpriteFrame? FindAttachment(int slot, string name) =>
        Array.IndexOf(_baked.Slots[slot].Attachments, name) is >= 0 and var index ? _attachments[slot][index] : null;

    private static int IndexOf<T>(T[] parts, string name, Func<T, string> nameOf)
    {
        for (var i = 0; i < parts.Length; i++)
        {
            if (nameOf(parts[i]) == name)
            {
                return i;
            }
        }

        return -1;
    }
}
