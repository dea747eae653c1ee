/*
 * Stacks one row for each new find, from the top down: the treasure, open water, the artefacts,
 * then the fish. Fill makes a short-lived instance whose running height tells Add where the next
 * row goes, and returns the final height, which SummaryDialog adds to the figures above to size
 * the list. A treasure and two fish give 300 + 230 + 230 = 760.
 */
using Zubalo.Game.Collections;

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
    private const float HeadingWidth = 210;

    /// <summary>
    /// The height of the rows added so far, which is also the distance from the parent down to the
    /// next row's top edge.
    /// </summary>
    private float _height;

    /// <summary>Replaces the rows under a node, and returns their height.</summary>
    public static float Fill(Node parent, RunTally tally, SummaryDialog summary)
    {
        // The same parent is filled again for each report, so the last report's rows must go first
        // or they would lie under the new ones.
        parent.DestroyChildren();
        var rows = new FindsLayout(parent);
        if (tally.NewTreasure is { } treasure)
        {
            rows.AddTreasure(treasure, summary.OpenTreasureRoom);
        }
        if (tally.FoundOpenWater)
        {
            rows.AddDiscovery(
                "SECRET SPOT",
                "Open water! Sail there from the map before the fish move on.",
                SummaryLayout.Art,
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
            rows.AddFish(fish, summary.OpenTrophyRoom);
        }
        // Every row has a positive height, so 0 means that none was added. The filler row adds its
        // own height, so the result is never 0.
        if (rows._height == 0)
        {
            rows.AddNothing();
        }
        return rows._height;
    }

    private static void Heading(Node row, string text, float y) =>
        Skin.Badge(row.Child("Heading").At(WordsX, y), text, HeadingWidth);

    private static Label Words(Node row, string text, float size, float y, float height = 80) =>
        Skin.Text(row, text, size, new Vector2(232, height)).At(WordsX, y);

    /// <summary>A node that floats before rays on a golden tile.</summary>
    private static Node Showcase(Node row)
    {
        // The find gets a child node of its own, so that it bobs while the tile and the rays stay
        // still.
        const float Height = 188;
        var tile = Skin.Tile(row, new Vector2(260, Height)).At(PictureX, 2);
        tile.Show("tile_gold");
        Skin.Rays(tile.Node, Height).Color = Color.White;
        var node = tile.Node.Child("Find");
        node.Add(new Bob());
        return node;
    }

    /// <summary>
    /// The trophy takes the middle of the row, so its badge is centred too and does not use
    /// Heading, which places badges at WordsX.
    /// </summary>
    private void AddFish(FISHES fish, Action onClick)
    {
        var row = Add(fish.Key(), FishHeight, onClick);
        FishTrophyLayout.Create(row, 516).At(0, -18).SetFishType(fish, bForceUnlock: true);
        Skin.Badge(row.Child("Heading").At(0, 80), "NEW FISH", HeadingWidth);
    }

    private void AddTreasure(TREASURES treasure, Action onClick)
    {
        var row = Add(treasure.Key(), TreasureHeight, onClick);
        // The name label is made empty and handed over before SetTreasure, since nothing else here
        // gives it a text.
        var box = TreasureBoxLayout.Create(row).At(PictureX, 2);
        box.Node.LocalScale = new Vector3(1.5f, 1.5f, 1);
        box.NameLabel = Words(row, "", 36, -24, 140);
        box.SetTreasure(treasure, bForceUnlock: true);
        Heading(row, "NEW TREASURE", 80);
    }

    /// <summary>
    /// These rows pass no click action, unlike the treasure and fish rows, which open their rooms.
    /// The heading also names the row, so several artefacts give rows of the same name.
    /// </summary>
    private void AddDiscovery(string heading, string message, string collection, string picture)
    {
        var row = Add(heading, DiscoveryHeight, onClick: null);
        Skin.Picture(Showcase(row), collection, picture).FitInto(new Vector2(220, 150), maxScale: 1.3f);
        Heading(row, heading, 70);
        Words(row, message, 26, -26, 130);
    }

    private void AddNothing()
    {
        var row = Add("Nothing", FishHeight, onClick: null);
        Skin.Picture(row, SummaryLayout.Art, "quiet_sea")
            .At(PictureX, 2)
            .Node.Add(new Bob { Amplitude = new(0, 0.03f) });
        Words(row, "Nothing new this time", 30, 36);
        Words(row, "Stranger fish swim further down.", 24, -44).Tinted(Palette.FaintText);
    }

    /// <summary>
    /// Places the row by its centre, so _height may only grow after the position is worked out. A
    /// fish after a treasure lies at -300 - 115 = -415. The row is drawn 10 shorter than the height
    /// it takes up, which leaves a gap between neighbours.
    /// </summary>
    private Node Add(string name, float height, Action? onClick)
    {
        var size = new Vector2(544, height - 10);
        var row = Skin.TouchArea(parent, name, size, onClick).At(0, -_height - (height / 2)).Node;
        Skin.Row(row, size);
        _height += height;
        return row;
    }
}
