/*
 * Checks collider queries in small worlds built for each case: a box overlap and a point test that
 * must agree with each other, and a line cast whose hits must come back in order along the line.
 * Each test disposes its own world.
 */
namespace Zubalo.Engine.Tests.Collisions;

public sealed class ColliderTests
{
    [Theory]
    [InlineData(0, 1, 2.5f, 0, true)]
    [InlineData(0, -1, 2.5f, 0, false)]
    [InlineData(0, -1, -2.5f, 0, true)]
    [InlineData(45, 1, 1.5f, 1.5f, true)]
    [InlineData(45, 1, 2, 0.7f, false)]
    public void ABoxTurnsAndMirrorsWithItsNode(float angle, float mirror, float x, float y, bool isHit)
    {
        using var world = new TestWorld();
        // Unturned, the box covers x 1 to 3. Turned by 45 degrees its centre is near (1.41, 1.41),
        // so (1.5, 1.5) is inside. (2, 0.7) lies within the upright rectangle around the turned
        // box but outside the box itself, so testing bounds alone would fail.
        var box = world.Add(new BoxCollider { Offset = new Vector2(2, 0), Size = new Vector2(2, 0.4f) });
        (box.Node.Angle, box.Node.LocalScale) = (angle, new Vector3(mirror, 1, 1));
        List<Collider> hits = [];

        world.World.Colliders.OverlapBox(Rect.Around(new Vector2(x, y), new Vector2(0.1f)), LayerMask.All, hits);

        Assert.Equal(isHit, hits.Contains(box));
        Assert.Equal(isHit, box.Contains(new Vector2(x, y)));
    }

    [Fact]
    public void ALineMeetsWhatItStartsInFirstAndSkipsWhatIsOffOrBehind()
    {
        using var world = new TestWorld();
        var far = world.Add(new SphereCollider { Offset = new Vector2(6, 0), Radius = 1 });
        var around = world.Add(new BoxCollider { Size = Vector2.One });
        world.Add(new SphereCollider { Offset = new Vector2(-3, 0), Radius = 1 });
        world.Add(
            new BoxCollider
            {
                Offset = new Vector2(3, 0),
                Size = Vector2.One,
                Enabled = false,
            }
        );
        List<LineHit> hits = [];

        world.World.Colliders.LineCast(Vector2.Zero, new Vector2(10, 0), LayerMask.All, hits);

        // The sphere is entered at 6 - 1 = 5, half of the ten-unit line, hence 0.5.
        Assert.Equal([new LineHit(around, Vector2.Zero, 0), new LineHit(far, new Vector2(5, 0), 0.5f)], hits);
    }
}
