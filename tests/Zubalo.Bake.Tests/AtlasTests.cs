/*
 * Checks how drawings become sprites: their bounds, colours, slice borders and padding, and how
 * faults in them are reported. A test writes SVG through its own Studio, bakes it, and reads the
 * loaded frame back. 100 drawing units make 1 unit of the sprite, the y axis turns to point up,
 * and colours read as 0xRRGGBBAA.
 */
namespace Zubalo.Bake.Tests;

public sealed class AtlasTests : IDisposable
{
    private readonly Studio _studio = new();

    [Fact]
    public void ASpriteIsTrimmedAboutItsPivotUprightAndPremultiplied()
    {
        _studio.Draw(
            "Shop/Icons/flag",
            "-100 -100 200 300",
            "<rect y='-60' width='40' height='30' fill='red'/><rect y='-30' width='40' height='30' fill='blue' opacity='.5'/>"
        );

        var flag = _studio.BakeAndLoad().Collection("Shop/Icons")["flag"]!;

        // The view box spans y from -100 to 200 downwards, which is -2 to 1 upwards, with the
        // pivot at the drawing's origin.
        Studio.AssertNear(new Rect(-1, -2, 2, 3), flag.UntrimmedBounds, 0.001f);
        Studio.AssertNear(new Rect(0, 0, 0.4f, 0.6f), flag.Bounds);
        Assert.Equal(0xff0000ffu, Studio.ColorAt(flag, 0.2f, 0.5f));
        // Half of 255 is 127.5, so rounding either way passes; blue is scaled along with alpha.
        Assert.Contains(Studio.ColorAt(flag, 0.2f, 0.1f), new[] { 0x00007f7fu, 0x00008080u });
    }

    [Fact]
    public void ASlicedSpriteKeepsItsMarginsAndBorders()
    {
        _studio.Draw("Skin/panel", "0 0 100 100", "<circle cx='50' cy='50' r='9'/>", "data-slice='10 20 30 40'");

        var panel = _studio.BakeAndLoad().Collection("Skin")["panel"]!;

        // The small circle alone would trim to 0.18 across, so equal bounds show that slicing
        // turns trimming off.
        Assert.Equal(panel.UntrimmedBounds, panel.Bounds);
        Assert.Equal(0.2f, panel.Borders.Top, 0.001f);
        Assert.Equal(0.3f, panel.Borders.Right, 0.001f);
    }

    [Fact]
    public void EachSpriteIsReadAloneAndPaddedWithItsOwnEdge()
    {
        var colors = Enumerable.Range(1, 6).Select(i => (uint)i * 0x201008).ToList();
        colors.ForEach(rgb =>
            _studio.Draw($"Walls/{rgb}", "0 0 600 600", $"<rect width='600' height='600' fill='#{rgb:x6}'/>")
        );

        var walls = _studio.BakeAndLoad().Collection("Walls");

        foreach (var rgb in colors)
        {
            // Both points lie 0.02 outside the 6 by 6 sprite, at opposite corners, where a
            // neighbour's colour or a clear gap would show.
            Assert.Equal(rgb << 8 | 0xff, Studio.ColorAt(walls[$"{rgb}"]!, -0.02f, 0.02f));
            Assert.Equal(rgb << 8 | 0xff, Studio.ColorAt(walls[$"{rgb}"]!, 6.02f, -6.02f));
        }
    }

    [Theory]
    [InlineData("", "<g>\n<rect></g>", 3)]
    [InlineData("", "\n\n<rect fill='url(#missing)'/>", 4)]
    [InlineData("", "<use href='other.svg#a'/>", 2)]
    [InlineData("", "<text>Hello</text>", 2)]
    [InlineData("data-slice='60 0 60 0'", "", 1)]
    [InlineData("data-density='much'", "", 1)]
    [InlineData("data-density='50'", "", 1)]
    [InlineData("data-motion='fly'", "<circle r='40'/>", 1)]
    public void ABadDrawingIsReportedWithItsNameAndLine(string attributes, string body, int line)
    {
        _studio.Draw("Things/bad", "-50 -50 100 100", body, attributes);

        Assert.Contains($"bad.svg({line}): error", _studio.Fault());
    }

    public void Dispose() => _studio.Dispose();
}
