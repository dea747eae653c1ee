/*
 * Builds one small rig for the skeleton tests out of code. It is written to a temporary folder as
 * a baked collection and read back, so the tests get a rig that has been through the real writer
 * and reader. Loading happens once, and all who read the property share the result.
 */
namespace Zubalo.Engine.Tests.Skeletons;

/// <summary>A small rig: an arm one unit from the root, a hand one unit further, a sleeve that bends and a grip.</summary>
internal static class Puppet
{
    /// <summary>
    /// Arm is an index into the bones, Sleeve and Grip into the slots. Arm and Grip are both 1
    /// without being related, so the kind of channel decides which list a target means.
    /// </summary>
    private const int Arm = 1;
    private const int Sleeve = 0;
    private const int Grip = 1;

    public static Rig Rig { get; } = Load();

    private static Rig Load()
    {
        // Each bone names its parent by index, -1 for none, and its offset from that parent.
        RigBone[] bones = [new("root", -1, 0, 0), new("arm", 0, 1, 0), new("hand", Arm, 1, 0)];
        RigSlot[] slots =
        [
            new("sleeve", Arm, ["sleeve"], "sleeve", BendAxis.X, 1),
            new("grip", 2, ["open", "shut"], "open", BendAxis.None, 1),
        ];
        RigClip[] clips =
        [
            new("raise", 1, [Ramp(ChannelKind.Rotate, Arm, 0, 90)], [new(0, "go"), new(0.5f, "half")]),
            new("droop", 1, [Ramp(ChannelKind.Rotate, Arm, -90, -90), Ramp(ChannelKind.Show, Grip, 1, 1)], []),
            new("flap", 1, [Ramp(ChannelKind.Bend, Sleeve, 0.2f, 0.2f), Ramp(ChannelKind.Phase, Sleeve, 0, 1)], []),
            new("still", 0, [], []),
        ];
        var box = new BakedBox(0, -0.1f, 1, 0.2f);
        // Each attachment of a slot needs a sprite under the baked name, which makes three here.
        var sprites = slots.SelectMany(slot =>
            slot.Attachments.Select(name => new BakedSprite(
                BakedRig.SpriteName("puppet", slot.Name, name),
                0,
                box,
                box,
                box,
                null
            ))
        );
        var folder = Directory.CreateTempSubdirectory("zubalo-rig");
        new BakedFolder(folder.FullName).WriteCollection(
            "Toys",
            new([new(64, 64, 0)], [.. sprites], [new("puppet", bones, slots, clips, box)])
        );
        var rig = new BakedAssets(folder.FullName).Rig("Toys", "puppet");
        // The rig outlives the folder, so it must be read before this.
        folder.Delete(recursive: true);
        return rig;
    }

    /// <summary>
    /// Runs evenly from one value to the other over a second: "raise" is at 45 degrees when its
    /// "half" event comes at 0.5. Equal values hold a pose.
    /// </summary>
    private static RigChannel Ramp(ChannelKind kind, int target, float from, float to) =>
        new(kind, target, [new(0, from, KeyEasing.Linear), new(1, to, KeyEasing.Linear)]);
}
