namespace Zubalo.Game.Sea;

/// <summary>The rock walls down both sides, which close in as the water deepens. Heights are those of their own layer.</summary>
public sealed class CoralWalls(Node layer)
{
    /// <summary>The share of the camera's speed at which they pass.</summary>
    public const float Parallax = 0.75f;

    private const int FirstDepth = 30;
    private const float Overrun = 20;
    private const float NarrowingPerRow = 0.0175f;
    private const int RowsPerGroup = 2;

    /// <summary>Closes the hairline between one row and the next.</summary>
    private const float Overlap = 1.002f;

    /// <summary>The walls' usual width. A narrower drawing has lost the difference on its outer side.</summary>
    private const float FullWidth = 3.1f;

    /// <summary>How much lower the left wall is, lest it mirror the right.</summary>
    private const float Stagger = 2.3f;
    private const float DeepTintDepth = 500;

    // The walls dim with depth, which also keeps their shells from looking like a catch.
    private static readonly Color ShallowTint = new(0.9f, 0.96f, 1);
    private static readonly Color DeepTint = new(0.58f, 0.66f, 0.8f);

    private static readonly (string Sprite, Vector2 Ledge)[] Walls =
    [
        ("wall1a", new(-2.14f, -2.7f)),
        ("wall1b", new(-2.2f, -7.3f)),
        ("wall2a", new(-2.16f, -4.4f)),
        ("wall2b", new(-2.18f, -10.4f)),
    ];

    private readonly Bands _groups = new(layer, "CORALGROUP_");

    public float CoralGroup_Start { get; private set; }
    public float CoralGroup_Length { get; private set; } = 9.2f;
    public IReadOnlyList<Node> CoralGroups => _groups.All;

    /// <summary>Replaces any walls built before.</summary>
    /// <param name="sideOffset">How far from the middle the first row's outer edges are.</param>
    /// <param name="rootMin">The height below which the layer lags behind the camera.</param>
    public void Build(ISLANDS scenery, float sideOffset, int maxDepth, float rootMin)
    {
        var art = StageLayout.ArtOf(scenery);
        var pictures = World.Current.Assets.Collection(art);
        var size = pictures[Walls[0].Sprite]?.UntrimmedBounds.Size ?? Vector2.One;
        CoralGroup_Start = rootMin + (Parallax * IStage.ToUnderwaterPixel(FirstDepth));
        CoralGroup_Length = RowsPerGroup * size.Y;
        var bottom = (Parallax * IStage.ToUnderwaterPixel(maxDepth)) - Overrun;
        _groups.Create((int)MathF.Round((CoralGroup_Start - bottom) / CoralGroup_Length) + 1);
        // One row above the first, so that the shallows are not bare.
        for (var row = -1; row < RowsPerGroup * CoralGroups.Count; row++)
        {
            var x = MathF.Max(sideOffset - (row * NarrowingPerRow), IStage.Screen_Right);
            var y = CoralGroup_Start - (row * size.Y);
            foreach (var side in (ReadOnlySpan<int>)[1, -1])
            {
                var wall = CoralGroups[row / RowsPerGroup].Child("wall", side * x, y - (side < 0 ? Stagger : 0), 1);
                wall.LocalScale = new Vector3(side, Overlap, 1);
                Dress(wall, art, FullWidth - size.X, isTop: row < 0);
            }
        }
    }

    /// <summary>Switches on the groups round a height. Above them all, the first stays on.</summary>
    public void Focus(float y) =>
        _groups.Focus(Math.Max((int)MathF.Round((CoralGroup_Start - y) / CoralGroup_Length), 0) - 1);

    private static void Dress(Node wall, string art, float missingWidth, bool isTop)
    {
        var (sprite, ledge) = Utility.RandomElement(Walls);
        var tint = Color.Lerp(ShallowTint, DeepTint, -wall.LocalY / Parallax / DeepTintDepth);
        wall.Add(new Sprite(art, sprite) { Color = tint });
        if (isTop)
        {
            wall.Add(new Sprite(art, "wall_top") { Color = tint });
        }
        var plant = wall.Child("plant", ledge.X + missingWidth, ledge.Y);
        plant.Add(new ZB2SceneObject());
        var rig = Chance.CoinToss() ? "plant1" : "plant2";
        plant.Add(
            new Skeleton(art, rig)
            {
                Looping = "idle",
                Color = tint,
                SortingOrder = 1,
            }
        );
    }
}
