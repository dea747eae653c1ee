/*
 * Builds the scenery behind the play for one island and leaves its motion to the components that
 * it adds. Build destroys what the last call made, settles the art, palette and weather, then
 * passes them to the steps for sky, clouds and water. Each step hangs its nodes on the stage set
 * through Part, which records them for the next Build to destroy. A change of island, width or
 * weather shows only after another Build.
 */
namespace Zubalo.Game.Sea;

/// <summary>All that lies behind the play: sky, skyline, clouds, the water and what drifts in it, and the surface.</summary>
internal sealed class Backdrop(StageSet set)
{
    private const string SharedArt = "Water";
    private const int CloudCount = 22;
    private const int ShaftCount = 5;

    // Back to front, on the farthest layer.
    private const int SkyOrder = -6;
    private const int SkylineOrder = -4;
    private const int WaterOrder = -3;

    private static readonly Color StormCloud = Color.Hex(0x8e9ab8);
    private static readonly Color StormHorizon = Color.Hex(0xa8bcc8);

    /// <summary>
    /// Holds only the nodes hung straight on the set; what is nested under them goes when they are
    /// destroyed.
    /// </summary>
    private readonly List<Node> _parts = [];

    /// <summary>Replaces whatever was built before.</summary>
    /// <param name="scenery">The island whose pictures are used.</param>
    /// <param name="isOpenWater">Whether the sea is wide, with no cliffs to be seen.</param>
    /// <param name="isStormy">Whether the shrine of Poseidon still lies in ruins.</param>
    public void Build(ISLANDS scenery, bool isOpenWater, bool isStormy)
    {
        _parts.ForEach(part => part.DestroyNow());
        _parts.Clear();
        var art = StageLayout.ArtOf(scenery);
        var palette = WaterPalette.Of(scenery);
        // Only Poseidon's island asks for pictures by weather, so isStormy changes nothing
        // elsewhere. The suffix completes the names of the sky and skyline pictures, and the storm
        // colours depend on it too.
        var weather =
            scenery != ISLANDS.ISLAND_POSEIDON ? ""
            : isStormy ? "_pre"
            : "_post";
        AddSky(art, weather, weather == "_pre" ? StormHorizon : palette.Horizon);
        AddClouds(art, weather == "_pre" ? StormCloud : Color.White);
        AddWater(art, palette, isOpenWater);
        var surface = Part(set.waterSurface, "waves");
        surface.Add(new ZB2SceneObject());
        surface.Add(new Sprite(art, "sea_surface") { SortingOrder = Crew.SurfaceOrder });
        surface.Add(new Waves());
    }

    private void AddSky(string art, string weather, Color horizon)
    {
        var sky = Part(set.skyBG, "sky");
        sky.Add(new Sprite(art, "bg_sky" + weather) { SortingOrder = SkyOrder });
        // The gradient's order of -5 puts it over the sky picture at -6 and behind the skyline at
        // -4. Its settings must be there before it is added, as it builds its mesh on creation.
        sky.Add(
            new IslandSky2(sky.Add(new Mesh { SortingOrder = SkyOrder + 1 }))
            {
                skyMeshSO = new IslandSkySO(new Vector2(6.8f, 3.4f), horizon.WithAlpha(0), horizon.WithAlpha(0.6f)),
                islandSprite = sky.Add(new Sprite(art, "skyline" + weather) { SortingOrder = SkylineOrder }),
            }
        );
    }

    private void AddClouds(string art, Color tint)
    {
        var collection = World.Current.Assets.Collection(art);
        // Counts up from cloud1 and stops at the first name that the collection lacks: with
        // cloud1, cloud2 and cloud4, only the first two are used.
        var pictures = Enumerable.Range(1, CloudCount).Select(n => $"cloud{n}").TakeWhile(collection.Contains).ToList();
        var height = 9.6f;
        for (var n = 1; n <= CloudCount; n++)
        {
            // The first two clouds have set places. From the third on, each lies 1.6 to 6 above
            // the one before; height starts at 9.6, so the third is between 11.2 and 15.6.
            var (x, y) = n switch
            {
                1 => (1, 5.5f),
                2 => (5.6f, 6.7f),
                _ => (Rng.Range(0.8f, 5.6f), height += Rng.Range(1.6f, 6f)),
            };
            var cloud = Part(set.sceneLayer, $"AWAN{n}");
            cloud.Add(new ZB2SceneObject());
            var sprite = cloud.Add(new Sprite(art, Utility.RandomElement(pictures)) { Color = tint });
            cloud.Add(new Clouds(sprite, set.mainCamera)).Set(new Vector3(IStage.Screen_Left + x, y, 1));
        }
    }

    private void AddWater(string art, WaterPalette palette, bool isOpenWater)
    {
        var (main, sea) = (set.mainCamera, Part(set.seaBG, "sea"));
        var fill = new Fill
        {
            Size = Vector2.Zero,
            Anchor = Anchor.UpperCenter,
            SortingOrder = WaterOrder,
        };
        sea.Add(new WaterBody(main, sea.Child("water").Add(fill), palette));

        Drift("silhouette", new(art, ["silhouette1", "silhouette2"], 2, 0.3f, 0.16f, new(0.8f, 1.25f), 5));
        if (!isOpenWater)
        {
            sea.Add(new FarWalls(main, FarWall(side: -1), FarWall(side: 1)));
        }
        string[] shoals = ["shoal1", "shoal2", "shoal3"];
        Drift("shoal", new(SharedArt, shoals, isOpenWater ? 8 : 4, 0.42f, 0.55f, new(0.6f, 1.1f), 1.2f));
        sea.Add(new LightShafts(main, [.. Enumerable.Range(0, ShaftCount).Select(Shaft)]));
        var specks = new DriftStyle(SharedArt, ["speck"], 44, 0.35f, 0.06f, new(0.5f, 0.9f), 0.3f)
        {
            Glow = palette.Speck,
            Glimmer = 0.7f,
        };
        Drift("far speck", specks);
        // The copy keeps the glow, glimmer, speed and first depth. At 0.7 of the camera's speed
        // against 0.35, these pass twice as fast as the far ones.
        Drift("near speck", specks with { Count = 24, Parallax = 0.7f, Scale = new(0.9f, 1.6f) });

        void Drift(string name, DriftStyle style)
        {
            var field = sea.Child(name);
            field.Add(new ZB2SceneObject());
            field.Add(new DriftField(main, style));
        }

        // Anchored by its right edge, the right cliff reaches inwards from that side of the view,
        // and a scale of -1 mirrors the left one to do likewise. FarWalls replaces the size each
        // frame.
        TiledSprite FarWall(int side) =>
            sea.Child("far wall")
                .Add(
                    new TiledSprite(art, "far_wall")
                    {
                        Size = Vector2.One,
                        Anchor = Anchor.MiddleRight,
                        Scale = new(side, 1),
                    }
                );

        Sprite Shaft(int index) =>
            sea.Child("light shaft")
                .Add(
                    new Sprite(SharedArt, "light_shaft")
                    {
                        Scale = index % 2 == 0 ? new(1.1f, 1.25f) : new(0.6f, 0.95f),
                    }
                );
    }

    private Node Part(Node parent, string name)
    {
        _parts.Add(parent.Child(name));
        return _parts[^1];
    }
}
