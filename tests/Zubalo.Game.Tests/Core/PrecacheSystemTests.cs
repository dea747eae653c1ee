/*
 * Checks the object pools of PrecacheSystem with a small component named Bubble. Free objects are
 * parked under one node, so the number of its children tells how many are free. Take moves an
 * object out of there the way a user of the pool would, and the tests then return it, recall it or
 * drop the pool.
 */
namespace Zubalo.Game.Tests.Core;

public sealed class PrecacheSystemTests : IDisposable
{
    private readonly PrecacheSystem _pools = new();
    private readonly Player _player;

    public PrecacheSystemTests() =>
        _player = Player.InScene(scene => scene.Root.Add(_pools).root = scene.Root.Child("Parked"));

    public void Dispose() => _player.Dispose();

    [Fact]
    public void TheOldestFreeObjectIsReusedAndADryPoolGrowsByItsStep()
    {
        _pools.Create(Bubble.Create, initialSize: 2, growSize: 5);
        // A second Create for the same type changes nothing; the sizes of the first call stay in
        // force.
        _pools.Create(Bubble.Create, initialSize: 9, growSize: 9);
        var (first, second, third) = (Take(), Take(), Take());
        // Two objects are ready, the third take adds five more, and three are in use, which leaves
        // four parked.
        Assert.Equal(2 + 5 - 3, _pools.root!.Children.Count);
        Assert.Equal(3, new[] { first, second, third }.Distinct().Count());

        _pools.ReturnToPrecache(third);
        _pools.ReturnToPrecache(second);

        // It was returned last and still comes out ahead of the third and of those never used, so
        // the time spent free does not decide.
        Assert.Same(second, Take());
    }

    [Fact]
    public void ARecallParksEveryObject()
    {
        _pools.Create(Bubble.Create, initialSize: 0, growSize: 3);
        var bubble = Take();

        Assert.True(_pools.RecallAll<Bubble>());

        Assert.Equal(3, _pools.root!.Children.Count);
        Assert.False(bubble.isActive || bubble.Node.Active);
        // Take had moved it to x = 3, so the recall must have put it back.
        Assert.Equal(Vector3.Zero, bubble.Node.LocalPosition);
    }

    [Fact]
    public void AForgottenPoolNeitherGivesNorTakes()
    {
        _pools.Create(Bubble.Create, initialSize: 1, growSize: 1);
        var bubble = Take();

        Assert.True(_pools.ClearPrecache<Bubble>());

        Assert.Null(_pools.GetObject<Bubble>());
        Assert.False(_pools.ReturnToPrecache(bubble));
        // Dropping the pool leaves an object that is in use as it was.
        Assert.True(bubble.Node.IsActive);
    }

    private Bubble Take()
    {
        var bubble = _pools.GetObject<Bubble>()!;
        bubble.Node.SetParent(null);
        bubble.Node.LocalX = 3;
        bubble.Node.Active = true;
        return bubble;
    }

    /// <summary>
    /// Its flag changes only in the two callbacks, so isActive shows whether the pool has called
    /// them.
    /// </summary>
    private sealed class Bubble : PrecachableObject
    {
        private bool _isTaken;

        public override bool isActive => _isTaken;

        public static Bubble Create() => new Node("Bubble").Add(new Bubble());

        public override void OnReusedFromPrecache() => _isTaken = true;

        public override void OnReturnToPrecache() => _isTaken = false;
    }
}
