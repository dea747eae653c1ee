/*
 * Checks how a drawing with marked groups and the rig file of the same name become bones, slots,
 * attachments and clips. The constructor draws the figure but writes no rig file, so each test
 * adds its own, empty where only the drawing matters. Fault tests look for the file name and line
 * in the error.
 */
namespace Zubalo.Bake.Tests;

public sealed class RigTests : IDisposable
{
    private const string Figure = """
        <g data-bone='arm' data-pivot='20 -40' fill='red'>
          <g data-slot='sleeve'><rect id='cloth' x='20' y='-50' width='30' height='20'/></g>
          <g data-bone='hand' data-pivot='50 -30'/>
        </g>
        <g data-slot='grip' data-on='hand'>
          <g data-attachment='shut' display='none'><use href='#cloth' x='30' fill='blue'/></g>
          <g data-attachment='open'><circle cx='50' cy='-30' r='5'/></g>
        </g>
        <g data-slot='spark' display='none'><circle r='10'/></g>
        """;

    private readonly Studio _studio = new();

    public RigTests() => _studio.Draw("Hero/man", "-100 -100 200 200", Figure);

    [Fact]
    public void GroupsBecomeBonesAndSlotsWithEachPictureAloneOnItsJoint()
    {
        _studio.Write("Hero/man.rig", "");

        var rig = _studio.BakeAndLoad().Rig("Hero", "man");

        Assert.Equal([("root", -1), ("arm", 0), ("hand", 1)], rig.Bones.Select(bone => (bone.Name, bone.Parent)));
        // Bones sit relative to their parent: the hand's pivot is 30 right of and 10 below the
        // arm's, so 0.3 and -0.1.
        Assert.Equal(0.3f, rig.Bones[2].X, 0.001f);
        Assert.Equal(-0.1f, rig.Bones[2].Y, 0.001f);
        // The grip follows the hand through data-on although it is drawn outside it. It starts as
        // open because shut is hidden, and the hidden spark starts with no picture.
        Assert.Equal([(1, "sleeve"), (2, "open"), (0, null)], rig.Slots.Select(slot => (slot.Bone, slot.Setup)));
        var (sleeve, shut) = (rig.FindAttachment("sleeve", "sleeve")!, rig.FindAttachment("grip", "shut")!);
        Studio.AssertNear(new Rect(0, -0.1f, 0.3f, 0.2f), sleeve.Bounds);
        // The copied cloth spans x 50 to 80 and y -50 to -30, measured from the hand's pivot at 50
        // -30. It takes the blue of its use element, as the cloth has no fill itself.
        Studio.AssertNear(new Rect(0, 0, 0.3f, 0.2f), shut.Bounds);
        Studio.AssertNear(new Rect(-0.1f, -0.1f, 0.2f, 0.2f), rig.FindAttachment("spark", "spark")!.Bounds);
        Assert.Equal(0xff0000ffu, Studio.ColorAt(sleeve, 0.1f, 0));
        Assert.Equal(0x0000ffffu, Studio.ColorAt(shut, 0.1f, 0.1f));
        Assert.Equal(["man"], rig.Collection.Frames.Select(frame => frame.Name));
    }

    [Theory]
    [InlineData("arm.rotate 0:0 1:8", 0.25f, 1.25f)]
    [InlineData("arm.rotate linear 0:0 1:8", 0.25f, 2)]
    [InlineData("arm.rotate in 0:0 1:8 out 2:0", 1.5f, 2)]
    [InlineData("arm.rotate step 0:3 1:8", 0.9f, 3)]
    [InlineData("arm.y 1:50 2:0  # Held until its first key.", 0.5f, 0.5f)]
    [InlineData("grip.show 0:open 1:none", 1.5f, -1)]
    public void KeysEaseAsWritten(string channel, float time, float expected)
    {
        // Without a word keys ease smoothly: at 0.25 the share is 3 * 0.0625 - 2 * 0.015625 =
        // 0.15625, and 8 times that is 1.25. A word governs the spans into the keys after it, so
        // out shapes 1 to 2: halfway, three quarters of the fall from 8 is done, leaving 2. A show
        // channel gives -1 for none.
        _studio.Write("Hero/man.rig", $"clip wave 2\n  {channel}");

        var clip = _studio.BakeAndLoad().Rig("Hero", "man").FindClip("wave")!;

        Assert.Equal(expected, clip.Channels.Single().ValueAt(time), 0.001f);
    }

    [Theory]
    [InlineData("leg.rotate 0:0")]
    [InlineData("arm.spin 0:0")]
    [InlineData("arm.rotate 1:0 0.5:1")]
    [InlineData("arm.rotate 3:0")]
    [InlineData("arm.rotate")]
    [InlineData("grip.show 0:fist")]
    [InlineData("grip.bend 0:1")]
    [InlineData("event soon:step")]
    [InlineData("clip wave 1")]
    public void ABadLineIsReportedWithItsNumber(string line)
    {
        _studio.Write("Hero/man.rig", $"# Greets.\nclip wave 2\n{line}");

        Assert.Contains("man.rig(3): error", _studio.Fault());
    }

    [Theory]
    [InlineData("<circle r='5'/>")]
    [InlineData("<g data-bone='arm'/>")]
    [InlineData("<g transform='scale(2)'><g data-bone='arm' data-pivot='0 0'/></g>")]
    [InlineData("<g data-slot='a' data-on='leg'/>")]
    public void AFigureThatWouldNotComeApartAsDrawnIsReported(string body)
    {
        _studio.Draw("Hero/man", "0 0 10 10", body);
        _studio.Write("Hero/man.rig", "");

        Assert.Contains("man.svg(2): error", _studio.Fault());
    }

    public void Dispose() => _studio.Dispose();
}
