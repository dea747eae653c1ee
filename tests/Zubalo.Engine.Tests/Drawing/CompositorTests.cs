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
        var square = Square(x: 0);
        _world.Root.Add(new ClipMask { Area = new Rect(-1, -1, 2, 2) });
        square.Node.Add(new ClipMask { Area = new Rect(0, -5, 10, 10) });

        var clip = _world.Draw().Batches[0].Clip;

        Assert.Equal(
            (new Vector2(320, 368), new Vector2(520, 768)),
            (Vector2.Round(clip.Min), Vector2.Round(clip.Max))
        );
        Assert.Equal(1, _world.Camera.ToWorld(clip.Max).X, 1e-4f);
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

            Assert.True(sprite.Bounds.Grown(1e-3f).Union(drawn).Size.Length() < sprite.Bounds.Size.Length() + 0.01f);
            Assert.True(drawn.Height > sprite.Bounds.Height * 0.95f);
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

        emitter.Pause();
        emitter.Node.LocalX = 100;
        _world.Step(60);
        Assert.Equal(emitter.Count * 4, _world.Draw().Vertices.Length);
        Assert.InRange(emitter.Count, 14, 16);

        emitter.Stop();
        _world.Step(31);
        Assert.False(emitter.IsPlaying);
    }

    private Fill Square(float x, float z = 0) =>
        _world.Root.Child("square", x, 0, z).Add(new Fill { Size = new Vector2(10) });
}
