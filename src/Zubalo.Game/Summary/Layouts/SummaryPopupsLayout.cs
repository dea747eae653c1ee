/*
 * Builds the popups and the PopupQueue that runs them, on one node with a single dimmer. Each
 * popup is a component on its own modal window in layer UI3, closed by a touch or an OK button
 * that calls its Close. Notice makes a window that is reused for many texts, while Prize frames
 * the popups whose words are fixed when the screen is built.
 */
using Zubalo.Game.Shrine;

namespace Zubalo.Game.Summary;

/// <summary>The popups that queue up over the summary, and the dimmer that they share.</summary>
internal static class SummaryPopupsLayout
{
    public static PopupQueue Create(Node parent, UiCamera camera)
    {
        // This node carries the depth of a modal, so the windows below it are made with depth 0;
        // giving them the depth as well would count it twice.
        var node = parent.Child("Popups", z: Modal.DefaultDepth);
        return node.Add(
            new PopupQueue
            {
                uiCamera = camera,
                dialogOverlay = Skin.Dimmer(node),
                tutorMisc = Notice(node, camera),
                santaOutfitDialog = SantaOutfit(node, camera),
                buildingCompleteDialog = PopupLayouts.BuildingComplete(node, camera, depth: 0),
                dailyQuestDialog = OrderFilled(node, camera),
            }
        );
    }

    private static SummaryTutorial Notice(Node parent, UiCamera camera)
    {
        // Title and text are left empty, because SummaryTutorial.Open writes them anew for each
        // notice.
        var modal = Skin.Modal(parent, "Notice", "", new Vector2(560, 600), Layers.UI3, depth: 0);
        var window = modal.Window;
        var popup = window.Add(
            new SummaryTutorial
            {
                uiCamera = camera,
                Title = modal.Title,
                Picture = Showcase(window, 104).Add(new Sprite { Anchor = Anchor.MiddleCenter }),
                info = Skin.Text(window, "", 32, new Vector2(470, 140)).At(0, -112),
                instruction = Skin.Text(window, PopupLayouts.ClickPrompt, 26, new Vector2(470, 40))
                    .At(0, -232)
                    .Tinted(Palette.FaintText),
            }
        );
        // The touch area is as large as the screen, not the window, so a click outside the window
        // closes it too.
        Skin.TouchArea(window, "Continue", Screen.Size, popup.Close);
        return popup;
    }

    private static SantaOutfitDialog SantaOutfit(Node parent, UiCamera camera)
    {
        var popup = Prize(
            parent,
            "NEW OUTFIT!",
            "Your winter treasures have earned you the Santa Outfit. It's on already!",
            new SantaOutfitDialog { uiCamera = camera },
            out var showcase
        );
        showcase.Child("Hero").At(-20, -100).Add(new Skeleton("Hero", "hero_santa") { Looping = "idle" });
        return popup;
    }

    private static DailyQuestCompleteDialog OrderFilled(Node parent, UiCamera camera)
    {
        // The text is looked up once, when the screen is built, whereas a notice's text is looked
        // up each time it opens.
        var message = $"{TextConst.SafeGet("DAILYQUESTCOMPLETE")}\nYour gold is waiting at the Sushi Shrine.";
        var popup = Prize(
            parent,
            "ORDER UP!",
            message,
            new DailyQuestCompleteDialog { uiCamera = camera },
            out var showcase
        );
        Skin.Picture(showcase, SummaryLayout.Art, "sushi");
        return popup;
    }

    /// <summary>
    /// Being generic, it gives the caller back its own popup type, and names the window after it.
    /// The showcase is handed out so that each caller can put its own figure in it.
    /// </summary>
    private static T Prize<T>(Node parent, string title, string message, T popup, out Node showcase)
        where T : SummaryPopup
    {
        var window = Skin.Modal(parent, typeof(T).Name, title, new Vector2(560, 640), Layers.UI3, depth: 0).Window;
        showcase = Showcase(window, 116);
        Skin.Text(window, message, 32, new Vector2(470, 140)).At(0, -104);
        Skin.Button(window, "OK", ButtonKind.Confirm, popup.Close).At(0, -232);
        return window.Add(popup);
    }

    /// <summary>A node that floats before turning rays.</summary>
    private static Node Showcase(Node window, float y)
    {
        // The rays belong to the window and not to the bobbing node, so they stay in place while
        // the figure floats.
        Skin.Rays(window, 340).At(0, y);
        var node = window.Child("Showcase").At(0, y);
        node.Add(new Bob());
        return node;
    }
}
