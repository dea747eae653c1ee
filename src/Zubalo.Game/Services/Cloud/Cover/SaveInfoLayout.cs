/*
 * Builds the cover as a tree of nodes on a layer of its own, with a camera that sees that layer
 * alone. The camera starts disabled and the value labels start empty, so whoever calls Create must
 * fill the panel through SaveInfo.UpdateInfo and work the camera.
 */
namespace Zubalo.Game.Services;

/// <summary>The cover of a cloud copy, with the camera that photographs it.</summary>
internal static class SaveInfoLayout
{
    public const int Width = 1024;
    public const int Height = 512;

    private const float CaptionX = -0.75f;
    private const float ValueX = 4.45f;
    private const float FirstRowY = 1.71f;
    private const float RowHeight = 0.57f;

    public static (SaveInfo Panel, Camera Camera) Create()
    {
        var root = new Node("SaveCover") { Layer = Layers.SaveCover };
        var camera = root.Add(new Camera { Mask = Layers.SaveCover, Enabled = false });

        // A photograph is the whole screen stretched to the cover's size, so the panel is stretched the other way.
        var panel = root.Child("Panel");
        // On a 1920 by 1080 screen the scale is 1.875 by about 2.11, which the shrinking to 1024
        // by 512 cancels. The screen's size is read once, here.
        panel.LocalScale = new(Screen.Size / new Vector2(Width, Height), 1);
        panel.Child("Paper", z: 1).Add(new Sprite("SaveCover", "paper"));
        panel.Child("Porthole", -3.1f, 0.45f).Add(new Skeleton("Loading", "bobber"));
        panel.Child("Title", -3.1f, -1.72f).Add(new Label("ZUBALO") { Size = 72 });

        var info = new SaveInfo
        {
            textLastPlayed = Row(panel, 0, "Last played"),
            textCurrentGold = Row(panel, 1, "Gold"),
            textEarnings = Row(panel, 2, "Total earnings"),
            textSpecies = Row(panel, 3, "Species"),
            textTreasures = Row(panel, 4, "Treasures"),
            textIslands = Row(panel, 5, "Islands"),
            textBuildings = Row(panel, 6, "Buildings"),
        };
        return (root.Add(info), camera);
    }

    private static Label Row(Node panel, int index, string caption)
    {
        // Rows run downwards and are centred on zero: row 0 is at 1.71 and row 6 at 1.71 - 6 *
        // 0.57 = -1.71.
        var y = FirstRowY - index * RowHeight;
        panel.Child("Caption", CaptionX, y).Add(Ink(caption, Anchor.MiddleLeft));
        return panel.Child(caption, ValueX, y).Add(Ink("", Anchor.MiddleRight));
    }

    private static Label Ink(string text, Anchor anchor) =>
        new(text)
        {
            Style = TextStyle.Plain,
            Color = Palette.Text,
            Anchor = anchor,
            Box = new(255, 50),
        };
}
