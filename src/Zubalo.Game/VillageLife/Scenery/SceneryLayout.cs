/*
 * Creates the scenery nodes for VillageLayout. Pages builds a node for each page with its ground
 * and weather, then places the props from the table on them; the plots are later put on the same
 * pages. Sky and Clouds hang outside the scrolling strip, and VillageManager moves only the sky
 * along with it.
 */
namespace Zubalo.Game.VillageLife;

/// <summary>The land that the village stands on: its sky, the ground of each page, and what grows, floats and falls there.</summary>
internal static class SceneryLayout
{
    /// <summary>The props, and the plots' markers.</summary>
    public const string Art = "Village/Scenery";

    private const string Land = "Village/Land";
    private const int CloudCount = 8;
    /// <summary>
    /// Serves as both a particle's lifetime and the time simulated in advance, so the two stay
    /// equal.
    /// </summary>
    private const float FallSeconds = 11;

    /// <summary>What drifts down on each page.</summary>
    private static readonly string?[] Weather =
    [
        "petal",
        "bamboo_leaf",
        null,
        "maple_leaf",
        "flake",
        null,
        null,
        "flake",
    ];

    /// <summary>From far to near.</summary>
    private static readonly IReadOnlyList<Prop> Props = Csv.Read(
        "village_scenery.csv",
        row => new Prop(
            row.Int("page"),
            row.Text("sprite"),
            new Vector2(row.Float("x"), row.Float("y")),
            row.Float("scale"),
            row.Enum<PropMotion>("motion")
        )
    );

    /// <summary>
    /// Both pictures share one node, so they shift together when VillageManager moves it.
    /// </summary>
    public static Node Sky(Node parent)
    {
        var sky = parent.Child("Sky", z: Depths.Sky);
        sky.Add(new Sprite(Land, "sky"));
        sky.Add(new Sprite(Land, "mountains"));
        return sky;
    }

    /// <summary>
    /// Each cloud needs InitCloud, which VillageCloud.Scatter calls, before its first Update: until
    /// then its pass takes 0 seconds and its position would be 0 / 0.
    /// </summary>
    public static List<VillageCloud> Clouds(Node parent)
    {
        var root = parent.Child("Clouds").At(-150, 50, Depths.Clouds);
        return
        [
            .. Enumerable
                .Range(0, CloudCount)
                .Select(_ => root.Child("Cloud").Add(new Sprite(Land, "village_cloud1")))
                .Select(sprite => sprite.Node.Add(new VillageCloud(sprite))),
        ];
    }

    public static List<Node> Pages(Node strip)
    {
        var pages = Enumerable.Range(0, VillageManager.totalPages).Select(index => Page(strip, index)).ToList();
        foreach (var prop in Props)
        {
            // The table counts pages from 1, so page 1 is pages[0]; a number outside 1 to
            // totalPages throws.
            Place(pages[prop.Page - 1], prop);
        }

        return pages;
    }

    private static Node Page(Node strip, int index)
    {
        // The third page lies at 2 * 6.4 = 12.8, the same position VillageManager scrolls to for
        // it.
        var page = strip.Child($"Page {index + 1}", x: index * VillageManager.pageWidth);
        page.Child("Ground", z: Depths.Ground).Add(new Sprite(Land, $"page_{index + 1}"));
        // Weather needs an entry for every page, since a missing one would throw; null means that
        // nothing falls.
        if (Weather[index] is { } sprite)
        {
            var weather = page.Child("Weather").At(60, 600, Depths.Weather).Add(new ParticleEmitter(Fall(sprite)));
            weather.Play();
            // Runs the emitter for one full lifetime, so the page opens with about 2.5 * 11 = 27
            // particles in the air instead of none.
            weather.Simulate(FallSeconds);
        }

        return page;
    }

    private static void Place(Node page, Prop prop)
    {
        var node = page.Child(prop.Sprite).At(prop.Spot.X, prop.Spot.Y, Depths.Props);
        // Only the width keeps the sign: -0.8 becomes (-0.8, 0.8), mirrored but still upright.
        node.Add(new Sprite(Art, prop.Sprite) { Scale = new Vector2(prop.Scale, MathF.Abs(prop.Scale)) });
        // The phase comes from the prop's place, so neighbours do not move in step, yet each start
        // looks the same. A spot of (100, 73) gives 1.
        if (Mover(prop.Motion, phase: (prop.Spot.X + prop.Spot.Y) / 173) is { } mover)
        {
            node.Add(mover);
        }
    }

    /// <summary>
    /// Sway only tilts, Float adds a small rise and fall, and Roam also moves sideways. Turn
    /// ignores the phase. Still, like any value without a case here, gets no component.
    /// </summary>
    private static Component? Mover(PropMotion motion, float phase) =>
        motion switch
        {
            PropMotion.Sway => Swing(Vector2.Zero, 1.6f, 4.2f, phase),
            PropMotion.Float => Swing(new Vector2(0, 0.03f), 2.5f, 3, phase),
            PropMotion.Roam => Swing(new Vector2(0.3f, 0.06f), 5, 7, phase),
            PropMotion.Turn => new Spin(-24),
            _ => null,
        };

    private static Bob Swing(Vector2 amplitude, float tilt, float seconds, float phase) =>
        new()
        {
            Amplitude = amplitude,
            Tilt = tilt,
            PeriodSeconds = seconds,
            Phase = phase,
        };

    /// <summary>
    /// Particles start along a line as wide as the page and move with it as it scrolls. At 0.7 to
    /// 1.1 units a second they cover 7.7 to 12.1 units in a lifetime.
    /// </summary>
    private static ParticleRecipe Fall(string sprite) =>
        new()
        {
            Collection = Art,
            Sprites = [sprite],
            PerSecond = 2.5f,
            InWorldSpace = false,
            Area = new Vector2(VillageManager.pageWidth, 0),
            Lifetime = FallSeconds,
            Speed = new(0.7f, 1.1f),
            Direction = new(255, 272),
            Scale = new(0.6f, 1),
            Angle = new(0, 360),
            Spin = new(-90, 90),
            FadeOut = 0.1f,
        };

    /// <param name="Spot">Design pixels from the middle of its page.</param>
    /// <param name="Scale">Negative to mirror it.</param>
    private sealed record Prop(int Page, string Sprite, Vector2 Spot, float Scale, PropMotion Motion);
}
