/*
 * Builds the tray at the bottom edge of the room: the panel, two captions, and a slot with tile,
 * piece and tick for each artefact in ArtefakRoom.SlotID. Create wires these into a
 * PuzzleDashboard, which then scrolls the "Items" node and fills in the texts. Item makes one slot
 * and its DraggedItem.
 */
namespace Zubalo.Game.Puzzle;

/// <summary>The tray, with a tile for each artefact.</summary>
internal static class TrayLayout
{
    /// <summary>Above the strip that the settings keep free, in design pixels.</summary>
    private const float Height = 210;

    private const float TileSide = 136;
    private const float PieceSide = 112;

    /// <summary>
    /// Smaller is nearer to the viewer: the tile lies at 0, the piece before it and the tick before
    /// both.
    /// </summary>
    private const float PieceDepth = -0.1f;
    private const float CheckDepth = -0.2f;

    public static PuzzleDashboard Create(Node room, float depth)
    {
        var node = Skin.Edge(room.Child("Tray", z: depth), Anchor.LowerCenter);
        node.Layer = Layers.UI3;
        var size = new Vector2(Screen.Width, Height + GameConfig.Instance.BtmOffset);
        // Hangs from its top edge at Height, so the extra BtmOffset in its size reaches down below
        // the node.
        var panel = node.Child("Panel")
            .At(0, Height)
            .Add(new SlicedSprite(ArtefakRoomLayout.Art, "tray") { Size = size, Anchor = Anchor.UpperCenter });
        var items = node.Child("Items").At(0, 82);
        // PuzzleDashboard casts at this layer to find the piece under a finger.
        items.Layer = Layers.UI4;
        return node.Add(
            new PuzzleDashboard
            {
                // It reaches far out, so that a finger which runs off the screen's side goes on scrolling.
                Area = panel.Node.Add(BoxCollider.Over(Rect.Anchored(Anchor.UpperCenter, 3 * Screen.SizeInUnits))),
                ItemsRoot = items,
                Items = [.. ArtefakRoom.SlotID.Values.Order().Select(piece => Item(items, piece))],
                Hint = Skin.Caption(node, "", 26, new Vector2(490, 36), Anchor.MiddleLeft).At(-302, 181),
                PlacedCount = Skin.Caption(node, "", 30, anchor: Anchor.MiddleRight).At(302, 181).Tinted(Palette.Gold),
            }
        );
    }

    private static DraggedItem Item(Node items, PUZZLEPIECE piece)
    {
        var slot = items.Child("Slot");
        var tile = Skin.Tile(slot, TileSide);
        // The holder carries the depth because DraggedItem sets the piece's own local position
        // back to zero when a drag ends. Without it the piece would drop to the depth of its tile.
        var node = slot.Child("Holder", z: PieceDepth).Child(piece.Key());
        node.Add(new BoxCollider { Size = DraggedItem.Size });
        var sprite = Skin.Picture(node, "Ruins", Constants.OceanRuins[piece].spritename)
            .FitInto(new Vector2(PieceSide));
        return node.Add(
            new DraggedItem
            {
                PieceID = piece,
                Sprite = sprite,
                Slot = slot,
                Tile = tile,
                dashScale = sprite.Scale.X,
                checkMark = Skin.Icon(slot, "check").At(42, -42, CheckDepth).Node,
            }
        );
    }
}
