namespace Zubalo.Game.Map;

/// <summary>Nudges towards Poseidon's island, from the screen's edge while the island is beyond it.</summary>
public sealed class PoseidonNotice : TimedWidget
{
    private const float interval = 1.1f;
    private const float animTime = 0.9f;
    private const float displacement = 0.5f;
    private static readonly Vector2 targetOffset = new(-0.5f, 0.9f);

    public required Camera worldCamera { get; init; }

    private Worldmap_Logic logic => field ??= Resolve<Worldmap_Logic>();

    protected override void Start() => Show(0);

    protected override void Show(float seconds)
    {
        // The screen slides away with the map when a venue opens.
        var screen = worldCamera.Extents.Moved(logic.Node.Position.XY);
        var island = logic.GetWorldPos(ISLANDS.ISLAND_POSEIDON).XY;
        var x = MathF.Min(island.X + targetOffset.X, screen.Right);
        var swing = displacement * float.SinPi(Ease.CubicEaseOut.At(seconds % interval / animTime));
        Node.Position = new Vector3(x - swing, island.Y + targetOffset.Y, 0);
    }
}
