namespace Zubalo.Game.Sea;

/// <summary>Rides on the main camera and keeps bubbles rising through the view.</summary>
/// <param name="root">The parent of the bubbles.</param>
public sealed class BubbleEmitter(Node root) : Component, IPausable
{
    // The band in which they appear lies just below the view.
    private const float BandHeight = -8;
    private const float BandSpread = 2;
    private const float BurstSpread = 0.1f;
    private const float SlowestRise = 0.3f;
    private const float FastestRise = 1.8f;
    private const int DrillChance = 60;

    /// <summary>They are used in turn, so only a long spell of drilling ever takes one that is still in view.</summary>
    private readonly Bubble[] _bubbles = new Bubble[256];
    private int _released;
    private float _secondsToSingle;
    private float _secondsToBurst;

    public void SpawnSingleBubble() => SpawnSingleBubble(SpotInBand().WithZ(1));

    public void SpawnSingleBubble(Vector3 position) => Release(position.XY, Rng.Range(SlowestRise, FastestRise));

    public void SpawnBurstBubble()
    {
        var (spot, rise) = (SpotInBand(), Rng.Range(SlowestRise, Bubble.MediumVelocity));
        for (var count = Rng.Range(2, 5); count > 0; count--)
        {
            spot += BurstSpread * new Vector2(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f));
            Release(spot, rise);
        }
    }

    /// <summary>For each frame of drilling: most often throws a bubble or two down and aside.</summary>
    public void SpawnDrillBubbles(Vector3 drillPos)
    {
        for (var count = Utility.RollDice(DrillChance) ? Rng.Range(1, 3) : 0; count > 0; count--)
        {
            Release(drillPos.XY, Rng.Range(SlowestRise, Bubble.MediumVelocity))
                .AddForce(-Vector3.UnitY.Rotated(Rng.Range(-90f, 90f)) * Rng.Range(2f, 10f));
        }
    }

    public void Pause(bool paused) => Enabled = !paused;

    protected override void OnCreated()
    {
        for (var i = 0; i < _bubbles.Length; i++)
        {
            _bubbles[i] = GameObjectX.InstantiatePrefabAsChild(root, EffectLayout.Bubble(), setChildLayer: true);
            _bubbles[i].Node.Active = false;
        }
    }

    protected override void Update()
    {
        if ((_secondsToSingle -= Time.Delta) < 0)
        {
            SpawnSingleBubble();
            _secondsToSingle = Rng.Range(0.15f, 0.5f);
        }
        if ((_secondsToBurst -= Time.Delta) < 0)
        {
            SpawnBurstBubble();
            _secondsToBurst = Rng.Range(0.8f, 2f);
        }
    }

    private Vector2 SpotInBand() =>
        new(
            Rng.Range(IStage.Screen_Left, IStage.Screen_Right),
            Node.Position.Y + BandHeight + Rng.Range(-BandSpread, BandSpread)
        );

    private Bubble Release(Vector2 position, float rise)
    {
        var bubble = _bubbles[_released++ % _bubbles.Length];
        bubble.Release(position, rise);
        return bubble;
    }
}
