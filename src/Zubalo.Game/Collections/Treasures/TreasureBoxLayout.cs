/*
 * Puts together the parts of a treasure box that holds nothing yet, for TreasureBox.SetTreasure to
 * fill. Create makes the bare box, and Labelled adds a name to one. Control also comes back the
 * other way: SetTreasure calls Enchant when an owned treasure is one of the two legendary ones.
 */
namespace Zubalo.Game.Collections;

/// <summary>Builds an empty treasure box of 130 by 170 design pixels.</summary>
public static class TreasureBoxLayout
{
    private const int MostStars = 5;
    private const float StarSpacing = 22;
    private const float IconY = 18;

    /// <summary>
    /// A more negative depth lies nearer the viewer, so light, icon, stars and text stack in this
    /// order, with the new mark at -0.25 in front of them.
    /// </summary>
    private const float AuraDepth = -0.05f;
    private const float IconDepth = -0.1f;
    private const float StarDepth = -0.15f;
    private const float TextDepth = -0.2f;

    public static TreasureBox Create(Node parent)
    {
        var box = parent.Child("Treasure");
        Skin.Picture(box, TreasureRoomLayout.Art, "niche");
        // Row n - 1 holds n stars, and SetTreasure relies on that order when it picks a row by
        // rank.
        return box.Add(
            new TreasureBox
            {
                icon = Skin.BlankPicture(box, "Icon").At(0, IconY, IconDepth),
                newIcon = NewMark.Create(box, 26, 66),
                starsObj = [.. Enumerable.Range(1, MostStars).Select(count => StarRow(box, count))],
            }
        );
    }

    /// <summary>A box with the treasure's name below it.</summary>
    public static TreasureBox Labelled(Node parent)
    {
        var box = Create(parent);
        box.NameLabel = Skin.Text(box.Node, "", 20, new Vector2(130, 46)).At(0, -101, TextDepth);
        (box.NameLabel.Color, box.NameLabel.LineSpacing) = (Color.Hex(0xfff0cf), 0.8f);
        return box;
    }

    /// <summary>Sets a legendary treasure floating in its own light.</summary>
    public static void Enchant(Sprite icon, TreasureBox.LegendaryTreasure kind)
    {
        var light = kind == TreasureBox.LegendaryTreasure.LGND_CROWN ? Palette.Gold : Palette.Leaf;
        // The rays hang on the box and not on the icon, so the icon's tilt does not carry them
        // along.
        Skin.Rays(icon.Node.Parent ?? icon.Node, 190).At(0, IconY, AuraDepth).Tinted(light);
        icon.Node.Add(new Bob { Tilt = 4 });
        icon.Node.Child("Sparkles").Add(new ParticleEmitter(Sparkles(light)));
    }

    private static ParticleRecipe Sparkles(Color light) =>
        new()
        {
            Collection = "Effects",
            Sprites = ["sparkle"],
            PerSecond = 5,
            InWorldSpace = false,
            Area = new(1, 1),
            Scale = new(0.4f, 0.8f),
            Colors = [light, Color.White],
            FadeIn = 0.3f,
        };

    private static Node StarRow(Node box, int count)
    {
        var row = box.Child("Stars").At(0, -58, StarDepth);
        row.Active = false;
        for (var star = 0; star < count; star++)
        {
            // Centres the row: three stars stand at -22, 0 and 22, two at -11 and 11.
            Skin.Picture(row, TreasureRoomLayout.Art, "star").At((star - ((count - 1) / 2f)) * StarSpacing, 0);
        }

        return row;
    }
}
