/*
 * Checks what a single fish drawing turns into: an icon, two cut halves, and a rig whose clips
 * come from a shared motion file. The constructor writes a small swim motion, and Draw makes each
 * fish name it through data-motion. Tests that need other clips overwrite swim.rig or add a rig
 * file beside the fish.
 */
namespace Zubalo.Bake.Tests;

public sealed class FishTests : IDisposable
{
    private const string Body = "<rect y='-20' width='100' height='40' fill='blue'/>";
    private const string Glow = "<circle cx='30' r='45' fill='white' opacity='.2'/>";
    private const string Eyelid = "<g id='eyelid' display='none'><circle cx='15' r='5'/></g>";

    private readonly Studio _studio = new();

    public FishTests() =>
        _studio.Write("Fish/swim.rig", "clip idle 1\n body.bend 0:0.1\n body.y 0:10\nclip kaget 1\n body.scale 0:2");

    [Fact]
    public void OneDrawingGivesACentredIconHalvesTwiceAsLargeAndABodyBoxFourTimes()
    {
        Draw("cod", Body, "data-cut='40' data-flesh='#ff0000'");
        Draw("lantern", Glow + Body);

        var assets = _studio.BakeAndLoad();

        var sprites = assets.Collection("Fish/Cove");
        var (head, tail) = (sprites["cod_mati_kiri"]!, sprites["cod_mati_kanan"]!);
        // The body is 100 by 40 units, so the icon is 1 by 0.4 about its centre.
        Studio.AssertNear(new Rect(-0.5f, -0.2f, 1, 0.4f), sprites["cod"]!.Bounds);
        Assert.Equal(-1, head.Bounds.Left, 0.05f);
        // The halves are twice the icon's size, which puts the cut at (40 - 50) / 100 * 2 = -0.2.
        // Each half may reach up to 0.25 past it, so they can overlap but leave no gap.
        Assert.InRange(head.Bounds.Right, -0.2f, 0.05f);
        Assert.InRange(tail.Bounds.Left, -0.45f, -0.2f);
        Assert.Equal(1, tail.Bounds.Right, 0.05f);
        Assert.Equal(0x0000ffffu, Studio.ColorAt(head, -0.7f, 0));
        // The top byte is red, the colour of data-flesh, which the blue body lacks.
        Assert.True(Studio.ColorAt(head, -0.2f, 0.2f) >> 24 > 0xd0, "The cut shows flesh.");
        // At four times the size the body measures 4 by 1.6. The faint glow, 90 units high, would
        // make the box 3.6 high if it counted.
        Studio.AssertNear(new Rect(0, -0.8f, 4, 1.6f), assets.Rig("Fish/Cove", "lantern").Body);
    }

    [Fact]
    public void OnlyAFishWithAnEyelidBlinksAndTheLidBendsWithTheBody()
    {
        Draw("cod", Body);
        Draw("perch", Body + Eyelid);

        var assets = _studio.BakeAndLoad();

        var perch = assets.Rig("Fish/Cove", "perch");
        Assert.Null(assets.Rig("Fish/Cove", "cod").FindClip("kedip"));
        Assert.NotNull(perch.FindClip("kedip"));
        Assert.Equal(0.4f, perch.FindAttachment("eyelid", "eyelid")!.Bounds.Width, 0.15f);
        Assert.Equal(perch.Slots[0].Reach, perch.Slots[1].Reach);
        // The motion has a single body.bend line, yet the lid gets a channel of its own with the
        // same reach, or it would slide off the bending body.
        Assert.Equal(
            [0, 1],
            perch.FindClip("idle")!.Channels.Where(it => it.Kind == ChannelKind.Bend).Select(it => it.Target)
        );
    }

    [Fact]
    public void AFishsOwnClipsReplaceThoseOfItsMotionAndAChangedMotionReachesIt()
    {
        Draw("cod", Body);
        _studio.Write("Fish/Cove/cod.rig", "clip idle 5");
        // This bake makes the next one meet finished output, where only the motion differs and the
        // fish's own files do not.
        _studio.Bake();
        _studio.Write("Fish/swim.rig", "clip idle 1\nclip kaget 3");

        var cod = _studio.BakeAndLoad().Rig("Fish/Cove", "cod");

        Assert.Equal([("idle", 5f), ("kaget", 3f)], cod.Clips.Select(clip => (clip.Name, clip.Duration)));
    }

    [Theory]
    [InlineData("swim")]
    [InlineData("slither")]
    [InlineData("pulse")]
    [InlineData("drift")]
    [InlineData("crawl")]
    public void EachOfTheGamesMotionsHasTheClipsThatPlayNeedsAndLeavesTheRootAlone(string motion)
    {
        _studio.Write(
            "Fish/swim.rig",
            File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "motions", $"{motion}.rig"))
        );
        Draw("cod", Body);

        var clips = _studio.BakeAndLoad().Rig("Fish/Cove", "cod").Clips;

        Assert.Equal(["idle", "klepek2", "kaget"], clips.Select(clip => clip.Name));
        Assert.Equal("Swim_push", Assert.Single(clips[0].Events).Name);
        // The test on Kind relies on the order of ChannelKind's members. Target 0 alone would not
        // do, since a Bend channel can have it too, as in the eyelid test.
        Assert.DoesNotContain(
            clips.SelectMany(clip => clip.Channels),
            it => it is { Kind: <= ChannelKind.ScaleY, Target: 0 }
        );
    }

    public void Dispose() => _studio.Dispose();

    private void Draw(string fish, string body, string attributes = "") =>
        _studio.Draw($"Fish/Cove/{fish}", "-20 -50 140 100", body, $"data-motion='swim' {attributes}");
}
