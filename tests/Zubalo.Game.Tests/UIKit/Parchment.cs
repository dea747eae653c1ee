namespace Zubalo.Game.Tests.UIKit;

/// <summary>What stands on the light grounds of the skin.</summary>
internal static class Parchment
{
    private static readonly string[] Grounds = ["window", "well", "row"];

    /// <summary>
    /// The dark plates under a node, shown or not, whose ground is parchment: the smallest panel behind each is a window,
    /// a well or a row. Each is named with its ground.
    /// </summary>
    public static List<string> PlatesOn(Node root)
    {
        var panels = root.FindAllInChildren<SlicedSprite>(includeInactive: true);
        return
        [
            .. panels
                .Where(panel => panel.Node.Name == "plate")
                .Select(plate => (Plate: plate, Ground: GroundOf(plate, panels)))
                .Where(pair => pair.Ground is not null && Grounds.Contains(pair.Ground.Node.Name))
                .Select(pair => $"{pair.Plate.Node.Parent?.Name}'s plate on a {pair.Ground!.Node.Name}"),
        ];
    }

    /// <summary>The light, outlined words under a node, shown or not, whose ground is parchment, where words are dark.</summary>
    public static List<string> LightWordsOn(Node root)
    {
        // Any picture may be the ground of words, where only a panel is the ground of a plate.
        var panels = root.FindAllInChildren<Sprite>(includeInactive: true);
        return
        [
            .. root.FindAllInChildren<Label>(includeInactive: true)
                .Where(label =>
                    label is { Style: TextStyle.Outlined, GradientColor: null, Text.Length: > 0 }
                    && label.Color == Color.White
                )
                .Where(label => Grounds.Contains(GroundOf(label, panels)?.Node.Name))
                .Select(label => $"\"{label.Text}\""),
        ];
    }

    private static T? GroundOf<T>(Renderer thing, List<T> panels)
        where T : Sprite =>
        panels
            .Where(panel => panel != thing && Behind(panel.Bounds, thing.Bounds))
            .MinBy(panel => panel.Bounds.Width * panel.Bounds.Height);

    private static bool Behind(Rect ground, Rect plate) =>
        ground.Contains(plate.Center) && ground.Width * ground.Height > plate.Width * plate.Height;
}
