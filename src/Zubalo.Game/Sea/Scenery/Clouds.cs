namespace Zubalo.Game.Sea;

/// <summary>One cloud, wandering about its place in the sky.</summary>
public sealed class Clouds(Sprite sprite, Camera main) : Component, IPausable
{
    // Heights on the skyline between which it thins out.
    private const float ClearHeight = 5;
    private const float GoneHeight = 3.6f;

    private Bobbing _drift;
    private float _elapsed;

    public void Set(Vector3 position)
    {
        _drift = new Bobbing(position with { Z = 1 }, Rng.Range(0.2f, 0.4f), Rng.Range(0.075f, 0.2f));
        _elapsed = 0;
        Node.LocalPosition = _drift.At(0);
    }

    protected override void Update()
    {
        Node.LocalPosition = _drift.At(_elapsed += Time.Delta);
        // The skyline stays in view while the camera climbs, and a cloud left behind would seem to lie on its sea.
        var climb = MathF.Max(main.Node.Position.Y - ZB2ParallaxCamera.defaultMaxScroll, 0);
        sprite.Alpha = Math.Clamp((_drift.Home.Y - climb - GoneHeight) / (ClearHeight - GoneHeight), 0, 1);
    }
}
