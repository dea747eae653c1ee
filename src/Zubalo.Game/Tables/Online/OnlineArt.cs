namespace Zubalo.Game.Tables;

/// <summary>The art collections of the online figures, and the pictures of the items that their rigs draw.</summary>
public static class OnlineArt
{
    public const string CharacterArt = "Online/Characters";
    public const string BoatArt = "Online/Boats";

    /// <summary>
    /// The pictures of a figure's items as sprites named by their attachment, each centred on what it draws, for the
    /// tiles and icons that show an item alone. A pair item, drawn in two slots, is its first slot's picture.
    /// </summary>
    public static SpriteCollection ItemIcons(Rig rig, string name, IEnumerable<SpriteFrame>? more = null) =>
        new(
            name,
            rig.Slots.SelectMany(slot =>
                    slot.Attachments.Select(item => Centred(rig.FindAttachment(slot.Name, item)!, item))
                )
                .Concat(more ?? [])
                .DistinctBy(frame => frame.Name)
        );

    private static SpriteFrame Centred(SpriteFrame frame, string name)
    {
        var bounds = frame.Bounds with { X = -frame.Bounds.Width / 2, Y = -frame.Bounds.Height / 2 };
        return frame with { Name = name, Bounds = bounds, UntrimmedBounds = bounds, Borders = default };
    }
}
