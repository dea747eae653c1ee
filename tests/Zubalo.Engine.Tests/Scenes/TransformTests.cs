/*
 * Checks that a node moved under another parent can keep its place in the world, even where the
 * parent is turned, mirrored or scaled to zero. Each test builds its own world.
 */
namespace Zubalo.Engine.Tests.Scenes;

public sealed class TransformTests
{
    [Theory]
    [InlineData(30, 2, 2)]
    [InlineData(0, -1, 3)]
    [InlineData(90, -0.5f, 0.5f)]
    public void ReparentingCanKeepANodeWhereItIsSeen(float angle, float scaleX, float scaleY)
    {
        using var world = new TestWorld();
        var parent = world.Root.Child("parent", 3, -2, 1);
        (parent.Angle, parent.LocalScale) = (angle, new Vector3(scaleX, scaleY, 1));
        var child = world.Root.Child("child", 1, 5, -4);

        child.SetParent(parent, keepWorld: true);

        Assert.True(Vector3.Distance(new Vector3(1, 5, -4), child.Position) < 1e-4f);
        Assert.Equal(Vector3.One, child.Scale);
        // From now on the child must follow its parent: x goes from 1 to 2.
        parent.LocalX += 1;
        Assert.Equal(2, child.Position.X, 1e-4f);
    }

    [Fact]
    public void AParentScaledToNothingMakesNoNaN()
    {
        using var world = new TestWorld();
        var parent = world.Root.Child("parent");
        parent.LocalScale = Vector3.Zero;
        var child = world.Root.Child("child", 1, 2);

        // A scale of zero cannot be divided out, so the child's place is kept as its local one,
        // and reads (1, 2, 0) again once the scale is back to one.
        child.SetParent(parent, keepWorld: true);
        parent.LocalScale = Vector3.One;

        Assert.Equal(new Vector3(1, 2, 0), child.Position);
    }
}
