namespace Zubalo.Game.Sea;

/// <summary>One cloud, wandering about its place in the sky.</summary>
public sealed class Clouds : Component, IPausable
{
    private Bobbing _drift;
    private float _elapsed;

    public void Set(Vector3 position)
    {
        _drift = new Bobbing(position with { Z = 1 }, Rng.Range(0.2f, 0.4f), Rng.Range(0.075f, 0.2f));
        _elapsed = 0;
        Node.LocalPosition = _drift.At(0);
    }

    protected override void Update() => Node.LocalPosition = _drift.At(_elapsed += Time.Delta);
}
