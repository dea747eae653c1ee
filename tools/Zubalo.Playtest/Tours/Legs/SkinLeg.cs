/*
 * Shows the skin's controls on two pages built by hand, Layout and Pickers, with no game screen
 * behind them. Walk works the controls of the first page, then opens the standard dialogs over it
 * one at a time. It then opens the second page for the text field, drop-down, ring and console.
 * Clicks find controls by the names and captions given in the two builders, so a caption changed
 * there must be changed in Walk as well.
 */
using Zubalo.Game.Map;

namespace Zubalo.Playtest.Tours;

/// <summary>The skin's controls on one page, and each standard dialog over it.</summary>
public sealed class SkinLeg : ITourLeg
{
    /// <summary>
    /// Used by both pages: one row each in the list, and two places each in the ring.
    /// </summary>
    private static readonly string[] Fish = ["parrot", "puffer", "turtle", "octopus", "crab"];

    public void Walk(PlayerOptions options)
    {
        using var player = Player.InGame(Layout, options: options);
        var camera = player.Find<UiCamera>();
        player.Click("Sound").Drag(player.PointOf("Speed"), player.PointOf("Speed") + new Vector2(70, 0));
        // The pointer goes to the list first, so that the wheel turns over it.
        player.MoveTo(player.PointOf("List")).Wheel(-0.5f).Wait(0.5f).Screenshot("controls");

        DialogLayouts.Alert(camera.Node, camera).Open("LOCKED", "You need a Time Machine to go there.", null);
        player.Wait(0.5f).Screenshot("alert").Click("OK").Wait(0.5f);

        DialogLayouts.Confirmation(camera.Node, camera).Open("Finish it now for ~ 1,500?", null, null);
        player.Wait(0.6f).Screenshot("confirmation").Click("CANCEL").Wait(0.5f);

        var connecting = DialogLayouts.Connecting(camera.Node);
        connecting.Open();
        // With a limit of 3, the picture at 2.5 still shows the dialog connecting. The message is
        // awaited only after that.
        connecting.SetTimeout(null, 3, "Connection timed out!");
        player.Wait(2.5f).Screenshot("connecting").Sees("Connection timed out!").Wait(2.5f);

        PopupLayouts.Tutorial(camera.Node, camera, "WELCOME").Open("Every lesson waits until you have read it.");
        player.Wait(0.5f).Screenshot("tutorial").Click("Continue").Wait(0.5f);

        CloudUpdateLayout.Create(camera.Node, camera).Open();
        // This dialog is left open, as the next step moves on to another page.
        player.Wait(0.6f).Screenshot("cloud-update");

        player.Open(Pickers).Click("Name").Type("Kaito").Click("Choice");
        player.Drag(player.PointOf("Ring"), player.PointOf("Ring") - new Vector2(120, 0), seconds: 1).Wait(0.5f);
        // The same line goes in twice on purpose: the console folds repeats into one line with a
        // count, which the check for "2 x Dynamite" proves.
        player.Find<TextConsole>().Insert("Kaito has slashed a Dynamite!");
        player.Find<TextConsole>().Insert("Kaito has slashed a Dynamite!");
        player.Sees("2 x Dynamite").Screenshot("pickers");
        // The camera is looked up again because Pickers makes its own, and the one held since the
        // start belongs to the first page.
        DialogLayouts.SimpleConfirm(player.Find<UiCamera>().Node).Open("Throw the changes away?", null, null);
        player.Step().Screenshot("simple-confirm").Click("CANCEL").DoesNotSee("Throw the changes away?");
    }

    private static void Pickers(Scene scene)
    {
        var root = MainUiCamera.Create(scene.Root, Layers.UI).Node;
        Skin.Backdrop(root);
        Skin.TitledWindow(root, "PICKERS", new Vector2(604, 840));
        Skin.TextField(root, "Name", "Your name", 420, maxLength: 12).At(0, 300);
        Skin.DropDown(root, ["Easy", "Normal", "Hard"], 300, _ => { }).At(0, 190, -1);
        Skin.Console(root, 600).At(-300, -450);
        var ring = Skin.Carousel(root, "Ring").At(0, -250);
        // The five fish go in twice, and Index numbers the whole run from 0 to 9, so each item has
        // its own id although the pictures repeat: the parrot is both 0 and 5.
        foreach (var (id, fish) in Fish.Concat(Fish).Index())
        {
            ring.AddItem(id, Skin.Picture(root, "Fish/Tranquil", fish).FitInto(new Vector2(130)).Node);
        }
    }

    private static void Layout(Scene scene)
    {
        var root = MainUiCamera.Create(scene.Root, Layers.UI).Node;
        Skin.Backdrop(root);
        // Offsets count from the anchored edge with y pointing up, so a control in the upper right
        // corner moves inwards with a negative x, and one in the upper left with a positive x.
        Skin.Counter(Skin.Edge(root, Anchor.UpperRight).Child("Gold").At(-135, -48), "~ 12,480");
        Skin.IconButton(Skin.Edge(root, Anchor.UpperLeft), "pause", ButtonKind.Go, null).At(56, -52);
        Skin.TitledWindow(root, "UPGRADES", new Vector2(604, 840));
        Skin.Toggle(root, "Sound", isOn: false).At(-190, 326);
        Skin.Slider(root, "Speed", 300).At(80, 326);
        Skin.Bar(root, new Vector2(500, 36), Palette.Sky).At(0, 264).pctValue = 0.7f;
        // Five rows of 180 need 900, more than the 620 in view, which gives the wheel something to
        // scroll.
        var list = Skin.ScrollList(root, "List", new Vector2(556, 620)).At(0, 230);
        foreach (var fish in Fish)
        {
            var row = list.AddRow(fish, 180);
            Skin.Row(row, new Vector2(528, 170));
            Skin.Tile(row, 128).At(-182, 2);
            Skin.Picture(row, "Fish/Tranquil", fish).At(-182, 2).FitInto(new Vector2(110));
            Skin.Text(row, "Longer Line", 32, new Vector2(340, 40), Anchor.MiddleLeft).At(-100, 50);
            Skin.Text(row, "Reach deeper water", 22, new Vector2(340, 30), Anchor.MiddleLeft)
                .At(-100, 14)
                .Tinted(Palette.FaintText);
            // The turtle's row alone gets a disabled button, so one picture holds both states.
            Skin.Button(row, "~ 1,500", ButtonKind.Confirm, null, new Vector2(190, 68)).At(156, -36).Interactable =
                fish != "turtle";
        }

        Skin.Button(Skin.Edge(root, Anchor.LowerCenter), "BACK", ButtonKind.Go, null).At(0, 72);
    }
}
