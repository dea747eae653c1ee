namespace Zubalo.Engine.Skeletons;

/// <summary>Pictures that take the place of a rig's own, by slot and attachment name. What it lacks stays the rig's.</summary>
public sealed class RigSkin
{
    private readonly Dictionary<(string Slot, string Name), SpriteFrame> _attachments = [];

    /// <summary>Any sprite will do: its pivot goes on the joint. Fill a skin before a skeleton takes it.</summary>
    public void Set(string slot, string name, SpriteFrame picture) => _attachments[(slot, name)] = picture;

    public SpriteFrame? Find(string slot, string name) => _attachments.GetValueOrDefault((slot, name));
}
