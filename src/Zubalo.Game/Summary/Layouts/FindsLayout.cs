namespace Zubalo.Game.Summary;

/// <summary>The summary's rows of what a run found for the first time.</summary>
internal sealed class FindsLayout(Node parent)
{
    // In design pixels.
    private const float FishHeight = 230;
    private const float TreasureHeight = 300;
    private const float DiscoveryHeight = 235;
    private const float PictureX = -128;
    private const float WordsX = 136;

    private float _height;

    /// <summary>Replaces the rows under a node, and returns their height.</summary>
    public static float Fill(Node parent, RunTally tally)
    {
        foreach (var row in parent.Children.ToArray())
        {
            row.DestroyNow();
        }

        var rows = new FindsLayout(parent);
        if (tally.NewTreasure is { } treasure)
        {
            rows.AddTreasure(treasure, null);
        }
        if (tally.FoundOpenWater)
        {
            rows.AddDiscovery(
                "SECRET SPOT",
                "Open water! Sail there from the map before the fish move on.",
                SummaryLayout.Sprites,
                "chart"
            );
        }
        foreach (var artefact in tally.Artefacts)
        {
            rows.AddDiscovery(
                "ARTEFACT",
                "A lost piece of the shrine. Put it back in its place!",
                "Ruins",
                artefact.spritename
            );
        }
        foreach (var fish in tally.NewFish)
        {
            rows.AddFish(fish, null);
        }
        if (rows._height == 0)
        {
            rows.AddNothing();
        }
        return rows._height;
    }

    private static void Heading(Node row, string text, float y) =>
        Skin.Badge(row.Child("Heading").At(WordsX, y), text, 210);

    private static Label Words(Node row, string text, float size, float y, float height = 80) =>
        Skin.Text(row, text, size, new Vector2(232, height)).At(WordsX, y);

    /// <summary>A node that floats before rays on a golden tile.</summary>
    private static Node Showcase(Node row, float height)
    {
        var tile = Skin.Tile(row, height).At(PictureX, 2);
        tile.Show("tile_gold");
        tile.Size = new Vector2(260, height);
        Skin.Rays(tile.Node, height).Color = Color.White;
        var node = tile.Node.Child("Find");
        node.Add(new Bob());
        return node;
    }

    private void AddFish(FISHES fish, Action? onClick)
    {
        var info = GameConst.Fish(fish);
        var name = TextConst.SafeGet(info.fishStrAssetName);
        var row = Add(name, FishHeight, onClick);
        var tank = Skin.Picture(row, SummaryLayout.Sprites, "tank").At(PictureX, 2).Node;
        var picture = Skin.Picture(tank, $"Fish/{GameConst.IslandFolder(GameConst.Habitat(fish))}", info.spriteName);
        picture.FitInto(new Vector2(230, 156), maxScale: 1.5f).Node.Add(new Bob { Tilt = 3, Phase = _height / 700 });
        Heading(row, "NEW FISH", 68);
        Words(row, name, 32, 0);
        var price = MathF.Ceiling(RemoteVariables.FishPrice(fish) * GameData.Instance.priceMultiplier);
        Words(row, "", 32, -64, 44).Tinted(Palette.GoodText).SetNumber(price, "N0", suffix: " ~");
    }

    private void AddTreasure(TREASURES treasure, Action? onClick)
    {
        var info = GameConst.Treasure(treasure);
        var name = TextConst.SafeGet(info.strassetname);
        var row = Add(name, TreasureHeight, onClick);
        Skin.Picture(Showcase(row, 254), "Treasures", info.spritename).FitInto(new Vector2(200), maxScale: 1.5f);
        Heading(row, "NEW TREASURE", 90);
        Words(row, name, 32, 6, 110);
        for (var star = 0; star < info.rank; star++)
        {
            Skin.Picture(row, "Effects", "star").At(WordsX + (44 * (star - ((info.rank - 1) / 2f))), -84);
        }
    }

    private void AddDiscovery(string heading, string message, string collection, string picture)
    {
        var row = Add(heading, DiscoveryHeight, onClick: null);
        Skin.Picture(Showcase(row, 188), collection, picture).FitInto(new Vector2(220, 150), maxScale: 1.3f);
        Heading(row, heading, 70);
        Words(row, message, 26, -26, 130);
    }

    private void AddNothing()
    {
        var row = Add("Nothing", FishHeight, onClick: null);
        Skin.Picture(row, SummaryLayout.Sprites, "quiet_sea")
            .At(PictureX, 2)
            .Node.Add(new Bob { Amplitude = new(0, 0.03f) });
        Words(row, "Nothing new this time", 30, 36);
        Words(row, "Stranger fish swim further down.", 24, -44).Tinted(Palette.FaintText);
    }

    private Node Add(string name, float height, Action? onClick)
    {
        var size = new Vector2(544, height - 10);
        var row = Skin.TouchArea(parent, name, size, onClick).At(0, -_height - (height / 2)).Node;
        Skin.Row(row, size);
        _height += height;
        return row;
    }
}
