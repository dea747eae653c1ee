/*
 * Assembles popups and story pages from Skin's parts and hands them back for the caller to open or
 * animate. The two popups get the caller's UI camera, whose mask they switch as they open and
 * close. A story page has no component to open or close it; DialogPlayer pops it in, then fades
 * and destroys it.
 */
namespace Zubalo.Game.UIKit;

/// <summary>The popups that gate touches through the screen's own UI camera.</summary>
public static class PopupLayouts
{
    public const string ClickPrompt = "Click to continue";

    /// <summary>
    /// The text and picture start blank, so the caller must call Open with a building to fill them
    /// and slide the popup in.
    /// </summary>
    public static BuildingCompleteDialog BuildingComplete(
        Node parent,
        UiCamera camera,
        float depth = Modal.DefaultDepth
    )
    {
        var window = Skin.Modal(
            parent,
            "BuildingComplete",
            "WELL BUILT!",
            new Vector2(560, 640),
            Layers.UI3,
            depth
        ).Window;
        Skin.Rays(window, 380).At(0, 110);
        var popup = window.Add(
            new BuildingCompleteDialog
            {
                uiCamera = camera,
                Picture = Skin.BlankPicture(window, "Building").At(0, 120),
                info = Skin.Caption(
                    Skin.Plank(window, new Vector2(490, 150)).At(0, -98).Node,
                    "",
                    32,
                    new Vector2(440, 128)
                ),
            }
        );

        // The text gilds the building's name, which parchment would swallow.
        (popup.info.Wrap, popup.info.OutlineColor) = (true, Palette.GoEdge);
        Skin.Button(window, "OK", ButtonKind.Confirm, popup.Close).At(0, -232);
        return popup;
    }

    /// <summary>A lesson that a click anywhere closes.</summary>
    public static TutorialMisc Tutorial(Node parent, UiCamera camera, string title, float depth = Modal.DefaultDepth)
    {
        // The dimmer is passed on as the overlay because it fades separately from the window, in
        // TutorialMisc's Open and Close.
        var modal = Skin.Modal(parent, "Tutorial", title, new Vector2(560, 400), Layers.UI3, depth);
        var popup = modal.Window.Add(
            new TutorialMisc
            {
                uiCamera = camera,
                overlay = modal.Dimmer,
                info = Skin.Text(modal.Window, "", 32, new Vector2(470, 260)).At(0, -14),
                instruction = Skin.Caption(modal.Window, ClickPrompt, 30).At(0, -246),
            }
        );
        // Sized to the screen rather than the window, so that a click beside the window also
        // closes it. The popup empties the camera's mask while it fades in, and sets its layer
        // once the fade is over.
        Skin.TouchArea(modal.Window, "Continue", Screen.Size, popup.Close);
        return popup;
    }

    public static Node StoryPage(Node parent, DialogPage page)
    {
        var node = parent.Child("Story");
        Skin.Window(node, new Vector2(570, 640));
        Skin.Picture(node, "Story", page.Picture).At(0, 110).FitInto(new Vector2(490, 330));
        Skin.Text(node, TextConst.SafeGet(page.TextId), 30, new Vector2(480, 200)).At(0, -172);
        // Its pulse follows real time, so the next page takes it up where this one left off.
        Skin.Caption(node, ClickPrompt, 30).At(0, -366).Node.Add(new PulseAnimation());
        return node;
    }
}
