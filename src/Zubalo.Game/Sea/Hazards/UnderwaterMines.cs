namespace Zubalo.Game.Sea;

/// <summary>A sea mine, which floats where it was laid until it is set off or cut open.</summary>
public sealed class UnderwaterMines : PrecachableObject, IPausable
{
    private const float SwayHalfWidth = 0.3f;

    private static readonly string[] IdleClips = ["idle1", "idle2", "idle3"];

    private Bobbing _bobbing;
    private float _elapsed;

    public required Skeleton Skeleton { get; init; }

    /// <summary>On a child, so that it keeps its own layer.</summary>
    public required Collider Collider { get; init; }

    /// <summary>Whether it is harmless: gone off, cut open, or in its pool.</summary>
    public bool exploded { get; private set; } = true;

    public override bool isActive => !exploded;

    public int sortingOrder
    {
        get => Skeleton.SortingOrder;
        set => Skeleton.SortingOrder = value;
    }

    /// <summary>Arms it at a local position.</summary>
    public void Restart(Vector3 position)
    {
        Node.Active = Enabled = Skeleton.Enabled = Collider.Enabled = true;
        Node.LocalPosition = position;
        Collider.Node.Layer = Layers.UNDERWATER_MINES;
        _bobbing = new Bobbing(position, Rng.Range(0.3f, 0.4f), Rng.Range(0.45f, 0.75f));
        (_elapsed, exploded) = (0, false);
        Skeleton.Play(Utility.RandomElement(IdleClips), loop: true);
    }

    public void Explode() => End("meledak", "BOMB_EXPLODE");

    public void Defused() => End("slash", "CRATE_BASHED");

    public override void OnReusedFromPrecache() { }

    public override void OnReturnToPrecache() => exploded = true;

    protected override void Update()
    {
        if (!exploded)
        {
            _elapsed += Time.Delta;
            var x = SwayHalfWidth * MathF.Sin(_bobbing.SidewaysPhase(_elapsed));
            var y = _bobbing.Radius * MathF.Sin(_bobbing.UpwardPhase(_elapsed));
            Node.LocalPosition = _bobbing.Home + new Vector3(x, y, 0);
        }
        else if (Skeleton.Current() is { IsFinished: true })
        {
            Resolve<IPrecacheSystem>().ReturnToPrecache(this);
        }
    }

    private void End(string clip, string sound)
    {
        if (!exploded)
        {
            (exploded, Collider.Enabled) = (true, false);
            Skeleton.Play(clip);
            Audio.Play(sound);
        }
    }
}
