namespace Zubalo.Engine.Assets;

/// <summary>A rig whose pictures are sprites of its collection, named by <see cref="SpriteName"/>.</summary>
/// <param name="Bones">The root first, and every parent before its children.</param>
/// <param name="Slots">From back to front.</param>
/// <param name="Body">The box round all that is solid in the setup pose.</param>
public sealed record BakedRig(string Name, RigBone[] Bones, RigSlot[] Slots, RigClip[] Clips, BakedBox Body)
{
    public static string SpriteName(string rig, string slot, string attachment) => $"{rig}/{slot}/{attachment}";

    public static bool IsAttachment(string sprite) => sprite.Contains('/');
}
