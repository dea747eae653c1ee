/*
 * Checks the picture that a world draws, by reading its vertices and batches instead of pixels.
 * Tests place squares, sprites, masks or particles under the world's root, call Draw and compare
 * positions, clips and counts. Four vertices in a row make one quad, and quads lie in drawing
 * order, which is what lets a test tell which thing was drawn when. The expected numbers rest on
 * 100 pixels to a unit at zoom 1, with the world's origin at x = 320.
 */
namespace Zubalo.Engine.Tests.Drawing;

public sealed class CompositorTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void ThingsDrawByOrderThenDepthThenAgeInOneBatchAndTheUnseenNotAtAll()
    {
        Square(x: 1).SortingOrder = 1;
        Square(x: 2, z: -1);
        Square(x: -1);
        Square(x: -2);
        Square(x: 50);
        Square(x: 0).Node.Layer = new Layer(3);
        _world.Camera.Mask = Layer.Default;

        var picture = _world.Draw();

        // The x of each quad's first corner: the square at -1 gives 320 - 100 - 5 = 215. Of the
        // equal ones the older comes first, then the nearer one at z -1, and last the one with the
        // higher sorting order.
        Assert.Equal(
            [215, 115, 515, 415],
            picture.Vertices.ToArray().Chunk(4).Select(quad => MathF.Round(quad[0].Position.X))
        );
        Assert.Equal(1, picture.Batches.Length);
    }

    [Fact]
    public void NestedMasksClipToWhatTheyShareUnderAZoomedCamera()
    {
        _world.Camera.Zoom = 2;
        var square = Square(x: 0, size: 1000);
        _world.Root.Add(new ClipMask { Area = new Rect(-1, -1, 2, 2) });
        square.Node.Add(new ClipMask { Area = new Rect(0, -5, 10, 10) });

        var clip = _world.Draw().Batches[0].Clip;

        // The masks share x 0 to 1 and y -1 to 1. At zoom 2 a unit is 200 pixels, so the clip is
        // 200 wide from x = 320 and 400 high.
        Assert.Equal(
            (new Vector2(320, 368), new Vector2(520, 768)),
            (Vector2.Round(clip.Min), Vector2.Round(clip.Max))
        );
        Assert.Equal(1, _world.Camera.ToWorld(clip.Max).X, 1e-4f);
    }

    [Fact]
    public void MasksShareBatchesWhereverTheyCutNothingAndEachThingIsClippedAsItsOwnMasksWouldClipIt()
    {
        // Panels side by side and nested, each masked, whose things interleave as rows of tiles sorted by kind do.
        var random = new Random(7);
        // The fixed seed gives the same layout on each run. A panel may land inside any earlier
        // one, so masks nest to varying depths.
        var panels = new List<Node> { _world.Root };
        for (var i = 0; i < 6; i++)
        {
            var panel = panels[random.Next(panels.Count)].Child($"panel{i}", Next(-2, 2), Next(-3, 3));
            panel.Add(new ClipMask { Area = Rect.Around(Vector2.Zero, new Vector2(Next(1, 4), Next(1, 6))) });
            panels.Add(panel);
        }

        var squares = new List<Fill>();
        for (var i = 0; i < 300; i++)
        {
            var square = panels[random.Next(panels.Count)]
                .Child($"square{i}", Next(-2, 2), Next(-2, 2))
                .Add(new Fill { Size = new Vector2(Next(5, 60), Next(5, 60)) });
            (square.SortingOrder, square.Color) = (random.Next(4), new Color(i % 250 / 255f, i / 250 / 255f, 0));
            squares.Add(square);
        }

        var picture = _world.Draw();
        var (batches, camera) = (picture.Batches.ToArray(), _world.Camera);
        var (cuts, ownClips) = (0, new List<Rect>());
        foreach (var quad in picture.Vertices.ToArray().Index().Chunk(4))
        {
            var (first, color) = (quad[0].Index, quad[0].Item.Color);
            // The colour carries the square's index, red holding the remainder by 250 and green
            // the quotient: square 260 has red 10 and green 1, so 10 + 250 * 1 finds it again.
            // Drawing order cannot tell, as the squares are sorted.
            var square = squares[(int)(color & 0xff) + (250 * (int)((color >> 8) & 0xff))];
            // The clip that the square's own masks call for, in pixels; null when it has no mask
            // around it, and then the whole screen stands in.
            var own = ClipMask.AreaAround(square.Node)?.Transformed(camera.WorldToScreen).Intersect(camera.ScreenArea);
            var drawn = quad.Select(corner => Rect.At(corner.Item.Position.XY, default))
                .Aggregate((a, b) => a.Union(b));
            // Single also fails if a quad falls in no batch or in two.
            var batch = batches.Single(batch =>
                first >= batch.FirstVertex && first < batch.FirstVertex + batch.VertexCount
            );

            AssertShowsTheSame(own ?? camera.ScreenArea, batch.Clip, drawn);
            cuts += own?.Intersect(drawn) is { } left && left != drawn ? 1 : 0;
            ownClips.Add(own ?? camera.ScreenArea);
        }

        // The number of batches if a new one began wherever two neighbours in drawing order have
        // different masks.
        var batchesByMask = 1 + ownClips.Zip(ownClips.Skip(1)).Count(pair => pair.First != pair.Second);
        // At least ten quads must be cut and ten left whole, or the layout would prove little
        // about clipping or about sharing.
        Assert.InRange(cuts, 10, ownClips.Count - 10);
        Assert.True(
            batches.Length * 2 < batchesByMask,
            $"{batches.Length} batches, against {batchesByMask} by mask; {cuts} cut of {ownClips.Count}"
        );

        float Next(float least, float most) => least + ((most - least) * random.NextSingle());
    }

    [Fact]
    public void SlicedTiledAndClippedSpritesStayWithinTheirBounds()
    {
        Sprite[] sprites =
        [
            new SlicedSprite("Skin", "window") { Size = new Vector2(30, 500), Anchor = Anchor.UpperLeft },
            new TiledSprite("Skin", "veil") { Size = new Vector2(50, 41), Offset = new Vector2(0.3f, -1.6f) },
            new ClippedSprite("Skin", "veil") { ClipRect = new Rect(0, 1, 1, -0.25f), Scale = new Vector2(-9, 9) },
        ];
        foreach (var sprite in sprites)
        {
            _world.Add(sprite);
            var drawn = _world
                .Draw()
                .Vertices.ToArray()
                .Select(vertex => Rect.At(_world.Camera.ToWorld(vertex.Position.XY), default))
                .Aggregate((a, b) => a.Union(b));

            // Joining the drawn area to the bounds must hardly lengthen their diagonal, so no
            // corner may stick out noticeably. The next check keeps a sprite that draws too little
            // from passing.
            Assert.True(sprite.Bounds.Grown(1e-3f).Union(drawn).Size.Length() < sprite.Bounds.Size.Length() + 0.01f);
            Assert.True(drawn.Height > sprite.Bounds.Height * 0.95f);
            // Hidden so that the next picture holds the next sprite alone.
            sprite.Visible = false;
        }
    }

    [Fact]
    public void ParticlesStayBehindPauseAndRunOutWithoutAllocating()
    {
        var recipe = new ParticleRecipe
        {
            Collection = "Skin",
            Sprites = ["veil"],
            PerSecond = 30,
            Lifetime = 0.5f,
        };
        var emitter = _world.Add(new ParticleEmitter(recipe));
        Assert.Equal(0, _world.SteadyAllocation());

        // The pause outlasts the half-second lifetime, so particles that went on ageing would be
        // gone. Moving the emitter far off shows that they do not follow it, since they would then
        // leave the screen and not be drawn.
        emitter.Pause();
        emitter.Node.LocalX = 100;
        _world.Step(60);
        Assert.Equal(emitter.Count * 4, _world.Draw().Vertices.Length);
        // 30 a second, each living 0.5 s, makes about 15 alive at once, give or take one.
        Assert.InRange(emitter.Count, 14, 16);

        emitter.Stop();
        _world.Step(31);
        Assert.False(emitter.IsPlaying);
    }

    /// <summary>Checks that two clips leave the same part of a drawing, to a thousandth of a pixel.</summary>
    private static void AssertShowsTheSame(Rect expected, Rect actual, Rect drawn)
    {
        var (want, got) = (expected.Intersect(drawn), actual.Intersect(drawn));
        // Two empty areas may lie in different places and still show the same nothing, so corners
        // are compared only when something is left.
        Assert.Equal(want.IsEmpty, got.IsEmpty);
        if (!want.IsEmpty)
        {
            Assert.Equal(want.Min, got.Min, (a, b) => Vector2.Distance(a, b) < 1e-3f);
            Assert.Equal(want.Max, got.Max, (a, b) => Vector2.Distance(a, b) < 1e-3f);
        }
    }

    /// <summary>
    /// Position is in units but size in pixels: the default 10 covers a tenth of a unit at zoom 1.
    /// </summary>
    private Fill Square(float x, float z = 0, float size = 10) =>
        _world.Root.Child("square", x, 0, z).Add(new Fill { Size = new Vector2(size) });
}
