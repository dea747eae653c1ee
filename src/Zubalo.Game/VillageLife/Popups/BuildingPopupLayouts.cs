/*
 * Builds the node trees of the building windows and wires their buttons. Each public method has
 * Frame make the modal and its card, adds a popup component to the modal's window, and returns
 * that popup to VillageLayout, which hands it to NinjaVillage. Labels are mostly created empty,
 * because the popups write the texts in their SetInfo. Buttons that call a popup can only be
 * connected once it exists, which fixes the order of the steps in each method.
 */
namespace Zubalo.Game.VillageLife;

/// <summary>The three windows about a building. Each starts hidden, with the building's card at its top.</summary>
internal static class BuildingPopupLayouts
{
    private const float Width = 590;
    /// <summary>
    /// Cells are 172 wide, so this pitch leaves a gap of 6, and three of them span 2 * 178 + 172 =
    /// 528 of the window's 590.
    /// </summary>
    private const float CellPitch = 178;

    private static readonly Vector2 Line = new(510, 46);
    private static readonly Vector2 ButtonSize = new(236, 86);

    /// <summary>
    /// The start button, the stop button and the reason text share one place at the right of the
    /// button row. That works because NinjaVillagePopup.SetInfo shows just one of them at a time.
    /// The columns -1, 0 and 1 put the cells at x = -178, 0 and 178, and their order in the list
    /// must match the order of the building's requirements.
    /// </summary>
    public static NinjaVillagePopup Incomplete(UiCamera camera)
    {
        const float ButtonRow = -384;
        var (modal, card) = Frame(camera, "Building site", 930);
        var window = modal.Window;
        var popup = window.Add(
            new NinjaVillagePopup
            {
                uiCamera = camera,
                overlay = modal.Dimmer,
                Card = card,
                materialList = [.. Enumerable.Range(-1, 3).Select(column => Cell(window, column * CellPitch))],
                infoLabel = Skin.Text(window, "", 26, new Vector2(260, 96)).At(126, ButtonRow).Tinted(Palette.BadText),
                buildBtn = Skin.Button(window, "START", ButtonKind.Confirm, null, ButtonSize).At(130, ButtonRow),
                cancelBtn = Skin.Button(window, "STOP", ButtonKind.Danger, null, ButtonSize).At(130, ButtonRow),
                buildTutor = PlotLayout.Hint(window).At(196, ButtonRow + 4, -1),
                confirmDlg = StopQuestion(camera),
            }
        );
        Skin.Text(window, "Materials to fish for", 26, Line).At(0, -48).Color = Palette.FaintText;
        // Both buttons are made inside the popup's own initializer, where there is no popup to
        // refer to yet, so they get a null handler there and their real one here.
        popup.buildBtn.Item.Clicked += popup.StartBuilding;
        popup.cancelBtn.Item.Clicked += popup.StopBuilding;
        CloseButton(popup).At(-130, ButtonRow);
        return popup;
    }

    public static NinjaVillagePopup2 Completed(UiCamera camera)
    {
        var (modal, card) = Frame(camera, "Building", 730);
        var popup = modal.Window.Add(
            new NinjaVillagePopup2
            {
                uiCamera = camera,
                overlay = modal.Dimmer,
                Card = card,
                Progress = Skin.Bar(modal.Window, new Vector2(500, 58), Palette.Gold).At(0, -174),
                remainingTime = Skin.Caption(modal.Window, "", 30, Line).At(0, -173),
            }
        );
        CloseButton(popup).At(0, -280);
        return popup;
    }

    /// <summary>
    /// The button needs no later wiring here, since the popup does not hold it and it can be made
    /// afterwards. The warning's text is fixed at this point; the popup only changes its colour and
    /// transparency.
    /// </summary>
    public static NinjaVillagePopup3 InstaBuild(UiCamera camera)
    {
        const float ButtonRow = -324;
        var (modal, card) = Frame(camera, "Instant build", 810);
        var window = modal.Window;
        Skin.Row(window, new Vector2(524, 124)).At(0, -160).Show("row_chosen");
        Skin.Text(window, "Finish it now, without materials?", 26, Line).At(0, -132).Color = Palette.FaintText;
        var popup = window.Add(
            new NinjaVillagePopup3
            {
                uiCamera = camera,
                overlay = modal.Dimmer,
                Card = card,
                instaBuildCost = Skin.Text(window, "", 38, new Vector2(490, 54)).At(0, -178),
                notEnoughGoldWarning = Skin.Text(window, TextConst.SafeGet("NOTENOUGH"), 30, Line).At(0, -248),
            }
        );
        Skin.Button(window, "BUY", ButtonKind.Confirm, popup.InstaBuild, ButtonSize).At(130, ButtonRow);
        CloseButton(popup).At(-130, ButtonRow);
        return popup;
    }

    /// <summary>
    /// The card hangs from a node at height / 2, the window's top edge, so its offsets hold for all
    /// three heights: with 930 the icon lies at 465 - 324 = 141 from the middle. The modal's title
    /// starts empty and goes to the card with the other labels.
    /// </summary>
    private static (Modal Modal, BuildingCard Card) Frame(UiCamera camera, string name, float height)
    {
        var modal = Skin.Modal(camera.Node, name, "", new Vector2(Width, height), Layers.UI3);
        var top = modal.Window.Child("Card").At(0, height / 2);
        Skin.Picture(top, SceneryLayout.Art, "vignette").At(0, -214);
        var icon = top.Child("Icon").At(0, -324).Add(new Sprite(PlotLayout.Pictures, Building.All[0].Info.spriteId));
        var occupants = Skin.Text(top, "", 30, Line).At(0, -398);
        var earning = Skin.Text(top, "", 30, Line).At(0, -442);
        return (modal, new BuildingCard(icon, modal.Title, occupants, earning));
    }

    /// <summary>
    /// The picture and the texts get z offsets of -0.1 and -0.2, which bring them in front of the
    /// tile and the row, as smaller values are nearer.
    /// </summary>
    private static MaterialCell Cell(Node window, float x)
    {
        var face = Skin.Row(window, new Vector2(172, 250)).At(x, -200);
        var cell = face.Node;
        Skin.Tile(cell, new Vector2(148, 92)).At(0, 66);
        return new MaterialCell(
            face,
            Skin.BlankPicture(cell, "matSprite").At(0, 66, -0.1f),
            Skin.Text(cell, "", 22, new Vector2(156, 60)).At(0, -12, -0.2f),
            Skin.Text(cell, "", 20, new Vector2(160, 28)).At(0, -54, -0.2f).Tinted(Palette.FaintText),
            Skin.Text(cell, "", 34, new Vector2(150, 46)).At(0, -90, -0.2f)
        );
    }

    private static ConfirmationDialog StopQuestion(UiCamera camera)
    {
        var dialog = DialogLayouts.Forfeit(camera.Node, camera);
        dialog.okBtnText.Text = "GIVE UP";

        // The building's name is in gold, which needs an outline on parchment.
        var question = dialog.confirmationText;
        (question.Style, question.Size, question.Color) = (TextStyle.Outlined, 42, Color.White);
        return dialog;
    }

    /// <summary>
    /// Takes its parent node and its handler from the popup, so the popup must already be added to
    /// its window. The caller sets the position.
    /// </summary>
    private static Button CloseButton(BuildingPopup popup) =>
        Skin.Button(popup.Node, "CLOSE", ButtonKind.Go, popup.Close, ButtonSize);
}
