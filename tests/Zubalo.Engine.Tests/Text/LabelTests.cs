/*
 * Checks how labels colour, wrap, measure and draw their text, mostly by reading back the vertices
 * of a drawn frame. Each test adds its label to a fresh world; QuadColors reduces the picture to
 * one packed colour per quad, in drawing order.
 */
namespace Zubalo.Engine.Tests.Text;

public sealed class LabelTests : IDisposable
{
    private const string Sentence = "Catch twenty golden carp in a single cast";

    // As vertices pack them: alpha, blue, green, red.
    private const uint White = 0xffffffff;
    private const uint Red = 0xff0000ff;
    private const uint Blue = 0xffff0000;
    private const uint Ink = 0xff47241b;

    private readonly TestWorld _world = new();

    /// <summary>
    /// A and B each give an outline and a fill, the space gives no quad, and the icon drawn for the
    /// tilde has no outline and ignores the label's red.
    /// </summary>
    [Fact]
    public void EveryOutlineLiesUnderEveryFillAndIconsKeepTheirOwnColours()
    {
        _world.Add(new Label("A ~B") { Color = new Color(1, 0, 0) });

        Assert.Equal([Ink, Ink, Red, White, Red], QuadColors());
    }

    /// <summary>
    /// A small c takes four digits and a capital C eight. The code of eight Fs brings back the
    /// label's own blue, not white. A code cut short, or any code while they are switched off, is
    /// drawn as text, one quad for each character.
    /// </summary>
    [Theory]
    [InlineData("a^cf00fb^CFFFFFFFFc", true, "abc", new[] { Blue, Red, Blue })]
    [InlineData("^CFF0000FFa", true, "a", new[] { Red })]
    [InlineData("^cf0", true, "^cf0", new[] { Blue, Blue, Blue, Blue })]
    [InlineData("^cf00f", false, "^cf00f", new[] { Blue, Blue, Blue, Blue, Blue, Blue })]
    public void ColourCodesColourWhatFollowsThem(string text, bool obeyed, string read, uint[] colors)
    {
        var label = _world.Add(
            new Label(text)
            {
                Style = TextStyle.Plain,
                Color = new Color(0, 0, 1),
                ColorCodes = obeyed,
            }
        );

        Assert.Equal(colors, QuadColors());
        Assert.Equal(read, label.PlainText);
    }

    [Fact]
    public void AGradientRunsFromTheColourAtTheTopToTheSecondAtTheFoot()
    {
        _world.Add(
            new Label("H")
            {
                Style = TextStyle.Plain,
                Color = new Color(1, 0, 0),
                GradientColor = new Color(0, 0, 1),
            }
        );

        // A quad's first two vertices are its foot and the last two its top.
        Assert.Equal([Blue, Blue, Red, Red], _world.Draw().Vertices.ToArray().Select(vertex => vertex.Color));
    }

    /// <summary>
    /// A height of 0 sets no limit, so wrapped text then keeps its size. A word that cannot be
    /// broken shrinks instead, and a newline breaks the text even with wrapping off.
    /// </summary>
    [Theory]
    [InlineData(Sentence, 2000, 0, true, false, false)]
    [InlineData(Sentence, 300, 0, false, false, true)]
    [InlineData(Sentence, 300, 0, true, true, false)]
    [InlineData(Sentence, 300, 90, true, true, true)]
    [InlineData("Unbreakableword", 120, 0, true, false, true)]
    [InlineData("Two\nlines", 300, 60, false, true, true)]
    public void TextWrapsAndShrinksIntoItsBox(string text, int width, int height, bool wrap, bool breaks, bool shrinks)
    {
        var label = _world.Add(
            new Label(text)
            {
                Size = 40,
                Box = new Vector2(width, height),
                Wrap = wrap,
            }
        );

        Assert.Equal((breaks, shrinks), (label.LineCount > 1, label.FittedSize < 40));
        // The box is given in hundredths of the world units that the bounds use.
        Assert.InRange(label.LocalBounds.Width * 100, 1, width + 0.01f);
        Assert.InRange(label.LocalBounds.Height * 100, 1, height > 0 ? height + 0.01f : float.MaxValue);
    }

    [Theory]
    [InlineData(Anchor.LowerLeft)]
    [InlineData(Anchor.MiddleCenter)]
    [InlineData(Anchor.UpperRight)]
    public void WhatIsDrawnLiesWhereItWasMeasured(Anchor anchor)
    {
        var label = _world.Add(new Label { Anchor = anchor, Style = TextStyle.Plain });
        var measured = label.Measure("“Déjà vu”\n~ 1,500 gold");

        label.Text = "“Déjà vu”\n~ 1,500 gold";

        Assert.Equal(measured, label.LocalBounds);
        // The anchor's point of the measured box must fall on the node's origin.
        Assert.Equal(0, measured.PointAt(anchor.Fraction()).Length(), 0.001f);
        Assert.All(
            _world.Draw().Vertices.ToArray(),
            vertex => Assert.True(measured.Grown(0.02f).Contains(_world.Camera.ToWorld(vertex.Position.XY)))
        );
    }

    [Fact]
    public void ACharacterThatTheFontLacksShowsAsOneQuestionMark()
    {
        var label = _world.Add(new Label());

        // The fish emoji is two chars in a string, yet must show as one question mark.
        Assert.Equal(label.Measure("a?b?"), label.Measure("a魚b🐟"));
        Assert.All("‘’“”¿ñÜ~`|þÿ", character => Assert.True(_world.World.Assets.Font.Covers(character)));
    }

    [Fact]
    public void ACounterChangesEveryFrameWithoutAllocating()
    {
        var label = _world.Add(new Label());
        var depth = 1000;

        Assert.Equal(0, _world.SteadyAllocation(() => label.SetNumber(++depth, "N0", suffix: "m")));
        // The callback runs 200 times, counting from 1000.
        Assert.Equal("1,200m", label.Text);
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Takes each quad's first vertex, which stands for the whole quad only while there is no
    /// gradient.
    /// </summary>
    private uint[] QuadColors() => [.. _world.Draw().Vertices.ToArray().Chunk(4).Select(quad => quad[0].Color)];
}
