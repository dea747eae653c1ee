/*
 * Makes the room with its frame, counter and back button in Create, which runs first. As the lists
 * are built, TreasureRoom calls HeaderFor for each boat and TreasureCollapsibleList calls Shelf
 * for each row of treasures.
 */
using Zubalo.Game.Shop;

namespace Zubalo.Game.Collections;

/// <summary>Builds the treasure room: a cabinet in a vault.</summary>
public static class TreasureRoomLayout
{
    public const string Art = "TreasureRoom";

    public static TreasureRoom Create(Node root)
    {
        // The frame comes first: the room takes it and its counter, and the back button in turn
        // calls the room's Exit.
        var frame = VenueFrame.Create(root, "TREASURES", Art);
        var room = root.Add(new TreasureRoom(frame) { totalStarsLabel = frame.AddCounter(220) });
        Skin.Picture(frame.Header, Art, "great_star")
            .At(-116, -50, -2)
            .Node.Add(new Bob { Amplitude = default, Tilt = 8 });
        frame.AddBackButton(room.Exit);
        return room;
    }

    public static SectionHeader HeaderFor(Node parent, UPGRADES boat)
    {
        var (title, bar) = boat switch
        {
            UPGRADES.E_SHIP_12DAYS => ("12 Days of Christmas", "bar_winter"),
            GameConst.LegendaryBoat => ("Legendary Treasures", "bar_legend"),
            _ => (TextConst.SafeGet(boat.Key()), "bar"),
        };
        var header = SectionHeader.Create(parent, title, Art, bar);
        // The picture is looked up by the boat's number in UPGSPRITE, and only for boats in the
        // shop's list.
        if (ShopLists.Boats.Contains(boat))
        {
            Skin.Picture(header.Bar, ShopEntryLayout.Icons, Constants.UPGSPRITE[(int)boat])
                .At(208, 4, -0.05f)
                .FitInto(new Vector2(104));
        }

        return header;
    }

    public static TreasureShelf Shelf(Node row)
    {
        Skin.Picture(row, Art, "shelf");
        return row.Add(new TreasureShelf());
    }
}
