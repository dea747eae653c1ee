/*
 * Assembles the trophy room and its hint window, which stays hidden until
 * TrophyRoom.OpenSpecialDesc opens it. FindInParents must find a UiCamera from the root, or Create
 * throws, because the window switches that camera's touches as it opens and closes.
 */
using Zubalo.Game.Shop;

namespace Zubalo.Game.Collections;

/// <summary>Builds the trophy room: an aquarium hall.</summary>
public static class TrophyRoomLayout
{
    public const string Art = "TrophyRoom";

    public static TrophyRoom Create(Node root)
    {
        var frame = VenueFrame.Create(root, "TROPHIES", Art);
        var room = root.Add(new TrophyRoom(frame) { Total = frame.AddCounter(220), specialDesc = HintWindow(root) });
        Skin.Icon(frame.Header, "trophies").At(-118, -50, -2).Node.Add(new Bob { Amplitude = default, Tilt = 6 });
        frame.AddBackButton(room.Exit);
        return room;
    }

    public static SectionHeader HeaderFor(Node parent, ISLANDS island) =>
        island == TrophyRoom.Seasonal
            ? SectionHeader.Create(parent, "Special Events", IslandSection.Banners, "seasonal")
            : IslandSection.HeaderFor(parent, island);

    private static FishSpecialDesc HintWindow(Node root)
    {
        var holder = root.Child("Hint", z: -10);
        holder.Layer = Layers.UI3;
        var dimmer = Skin.Dimmer(holder);
        // Covers the whole screen, so that a tap beside the small window closes it too.
        var window = Skin.TouchArea(holder, "Hint window", Screen.Size);
        window.Node.Active = false;
        // The background has no size yet: Open measures the message, laid out 460 wide, and fits
        // the window's height to it.
        var hint = window.Node.Add(
            new FishSpecialDesc
            {
                bgWindow = Skin.Window(window.Node, default),
                descText = Skin.Text(window.Node, "", 30, new Vector2(FishSpecialDesc.Width - 90, Screen.Size.Y)),
                overlay = dimmer,
                uiCamera =
                    root.FindInParents<UiCamera>()
                    ?? throw new InvalidOperationException("The room needs a UI camera."),
            }
        );
        window.Clicked += hint.Close;
        return hint;
    }
}
