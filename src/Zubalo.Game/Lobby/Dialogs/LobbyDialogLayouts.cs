/*
 * Builds modal windows for the online menu and returns the dialog component that drives each.
 * Every method gets a veil and a window from Skin.Modal, fills the window, and adds the component
 * to it, so the dialog's Node is the window and the veil is handed over as Dimmer. Buttons call
 * back into the component, and labels left blank here get their text when the dialog is opened.
 */
namespace Zubalo.Game.Lobby;

/// <summary>The online menu's dialogs. Each starts hidden, on the dialogs' layer.</summary>
internal static class LobbyDialogLayouts
{
    private const string Art = OnlineMenuLayout.Art;
    private static readonly Vector2 ButtonSize = new(236, 88);

    public static NicknameSetupDialog Nickname(Node parent)
    {
        // The layer must be the one that LayerDialog.TakeInput leaves to the UI camera, or the
        // open window would get no touches.
        var modal = Skin.Modal(parent, "NicknameSetup", "YOUR NAME", new Vector2(580, 620), LayerDialog.DialogLayer);
        var window = modal.Window;
        Skin.Picture(window, Art, "name_tag").At(0, 150).Node.Add(new Bob { Tilt = 3 });
        Skin.Text(window, "Choose the name that other anglers will see in matches.", 28, new Vector2(440, 80))
            .At(0, 24);
        var field = Skin.TextField(window, "NicknameInput", "Click here to type", 440, OnlineMenuLayout.FieldLength)
            .At(0, -70);
        // Made without an action: the dialog needs the button in its initialiser, so there is no
        // dialog to call yet. The click is joined on below.
        var confirm = Skin.Button(window, "CONFIRM", ButtonKind.Confirm, null, ButtonSize).At(0, -212);
        confirm.Interactable = false;
        var dialog = window.Add(
            new NicknameSetupDialog
            {
                Dimmer = modal.Dimmer,
                ConfrimButton = confirm,
                inputField = field,
            }
        );
        confirm.Item.Clicked += dialog.ConfirmNickname;
        field.Edited += dialog.CheckInputFieldValue;
        // ConfirmNickname returns early while the button is off, so submitting a blank name leaves
        // the dialog open.
        field.Submitted += _ => dialog.ConfirmNickname();
        // The caller still has to set onlineMenuRoot; while it is null, confirming hides the
        // dialog without passing the name on.
        return dialog;
    }

    public static NoGoldDialog NoGold(Node parent)
    {
        var modal = Skin.Modal(parent, "NoGold", "NOT ENOUGH GOLD", new Vector2(560, 600), LayerDialog.DialogLayer);
        var window = modal.Window;
        Skin.Picture(window, Art, "empty_purse").At(0, 140).Node.Add(new Bob { Tilt = 4 });
        Skin.Text(
                window,
                "The entry fee is more than you have. Fish a run or two, and come back!",
                28,
                new Vector2(470, 110)
            )
            .At(0, -4);
        var gold = Skin.Caption(window, "", 34, new Vector2(420, 46)).At(0, -104).Tinted(Palette.Gold);
        var dialog = window.Add(new NoGoldDialog { Dimmer = modal.Dimmer, ownGoldDialog = gold });
        Skin.Button(window, "OK", ButtonKind.Confirm, dialog.Close, ButtonSize).At(0, -212);
        return dialog;
    }

    public static MapSelectionDialog Island(Node parent)
    {
        var modal = Skin.Modal(parent, "IslandInfo", "ISLAND", new Vector2(540, 600), LayerDialog.DialogLayer);
        var window = modal.Window;
        var icon = Skin.BlankPicture(window, "MapIcon").At(0, 120);
        // Display writes this for the statuses "locked" and "unavailable"; any other status keeps
        // the text that was there before.
        var info = Skin.Text(window, "", 34, new Vector2(440, 140)).At(0, -72);
        var dialog = window.Add(
            new MapSelectionDialog
            {
                Dimmer = modal.Dimmer,
                MapIcon = icon,
                DialogInfo = info,
            }
        );
        Skin.Button(window, "OK", ButtonKind.Confirm, dialog.Exit, ButtonSize).At(0, -212);
        return dialog;
    }
}
