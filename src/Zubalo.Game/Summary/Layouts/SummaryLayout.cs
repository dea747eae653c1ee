/*
 * Builds the whole screen once, hidden, around a single SummaryDialog: the header with purse and
 * room buttons, the scrolling list, the deck with the exits, and the popups. The list comes early
 * because the ad offer, the figures and the finds hang from its content. SummarySlide later
 * activates the root and calls Compose, which fills in a report and sets the heights.
 */
using Zubalo.Game.Map;

namespace Zubalo.Game.Summary;

/// <summary>The screen after a run.</summary>
public static class SummaryLayout
{
    public const string Art = SharedArt.Summary;

    /// <summary>In front of the run's own displays.</summary>
    private const float Depth = -10;

    /// <summary>
    /// The window's height and the scroll view's gapSize both use the sum of these two, so changing
    /// one here keeps them in step.
    /// </summary>
    private const int HeaderHeight = 150;
    private const int FooterHeight = 150;

    /// <summary>Adds the summary to the run's interface, hidden.</summary>
    public static SummaryDialog Create(UiCamera camera, Node stage, Action fishAgain)
    {
        // The root sits on layer UI2, which PopupQueue opens to touches only when no popup is
        // waiting. The popups use UI3, so the two can be masked apart.
        var root = camera.Node.Child("Summary", z: Depth);
        (root.Active, root.Layer) = (false, Layers.UI2);
        Skin.Backdrop(root).At(0, 0, 1);

        var header = Skin.Edge(root, Anchor.UpperCenter);
        var list = ListWindow(header, root, out var scrollView);
        // Made before the figures, because CountUp writes to this label and the coins fly to its
        // node.
        var purse = Skin.Counter(header.Child("Purse").At(196, -46), "", 228);
        var footer = Skin.Edge(root, Anchor.LowerCenter).Child("Buttons").At(0, 72);
        var details = FiguresLayout.Create(list.Content, root, purse);
        var summary = root.Add(
            new SummaryDialog
            {
                uiCamera = camera,
                stage = stage,
                ScrollView = scrollView,
                List = list,
                summaryAdsObj = AdOfferLayout.Create(list.Content),
                summaryDetails = details.Root,
                BonusRow = details.BonusRow,
                LowerDetails = details.LowerRows,
                Figures = details.Figures,
                newFishListParent = list.Content.Child("Finds"),
                FishAgain = Skin.Button(footer, "FISH AGAIN", ButtonKind.Confirm, fishAgain, new Vector2(328, 118))
                    .At(142, 0),
                Popups = SummaryPopupsLayout.Create(root, camera),
                cloudUpdateDialog = CloudUpdateLayout.Create(root, camera),
            }
        );
        // Only this button pulses, marking it out from the others. Its action comes from the
        // caller, while the rest call the dialog's own methods and so can only be made once the
        // dialog exists.
        summary.FishAgain.Node.Add(new PulseScaleGameObject { Scale = 0.04f });
        Skin.PictureButton(footer, "MAP", Art, "chart", summary.WorldMap).At(-242, 0);
        Skin.PictureButton(footer, "SHOP", Art, "shop", summary.Shop).At(-100, 0);
        RoomButton(header, "TROPHIES", "trophies", summary.OpenTrophyRoom).At(-220, -48);
        RoomButton(header, "TREASURES", "treasures", summary.OpenTreasureRoom).At(-24, -48);
        return summary;
    }

    /// <summary>The window between the header and the deck that the buttons stand on, and the list in it.</summary>
    private static ScrollList ListWindow(Node header, Node root, out AutoAdjust_ScrollView_Summary scrollView)
    {
        // Hangs from the header's anchor, below its 150. The window then takes what header and
        // footer leave: 980 on a screen 1280 high.
        var view = header.Child("View").At(0, -HeaderHeight, 0.5f);
        var deck = Skin.Plank(view, new Vector2(Screen.Size.X, FooterHeight));
        var window = Skin.Window(view, new Vector2(612, Screen.Size.Y - HeaderHeight - FooterHeight));
        window.Anchor = Anchor.UpperCenter;
        // Sideways, a border comes off each edge. Downwards, 40 comes off the top, matching the
        // list's offset of -40, and one border off the bottom.
        var inset = new Vector2(2 * Skin.WindowBorder, 40 + Skin.WindowBorder);
        var list = Skin.ScrollList(view, "Catch", window.Size - inset).At(0, -40);
        Skin.Ribbon(view.Child("Title", z: -0.25f), "THE CATCH", 592);
        scrollView = view.Add(
            new AutoAdjust_ScrollView_Summary
            {
                backgroundSprite = window,
                List = list,
                gapSize = HeaderHeight + FooterHeight,
                bottomPanel = deck.Node,
                bottomPanelBg = deck,

                // Half a unit beyond the screen, since the deck's height is rounded to whole ones.
                footer = root.Child("Bottom", y: -(Screen.SizeInUnits.Y + 1) / 2),
            }
        );
        return list;
    }

    private static Button RoomButton(Node parent, string caption, string picture, Action onClick)
    {
        // The caption moves right of centre and shrinks to leave room for the icon on the left.
        var button = Skin.Button(parent, caption, ButtonKind.Info, onClick, new Vector2(188, 70));
        Skin.Icon(button.Face.Node, picture).At(-61, 4).FitInto(new Vector2(44));
        button.Caption.At(23, 4).Size = 21;
        return button;
    }
}
