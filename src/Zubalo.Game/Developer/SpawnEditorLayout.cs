/*
 * Assembles the spawn editor's dialog and wires its controls to a FishSpawnEditor. AddTo calls
 * Create, which builds a hidden window under the UI camera's node, and then adds a button that
 * shows it. Create makes the labels, preview and fields first, hands them to the editor, and only
 * then adds the arrows and action buttons, because their callbacks are the editor's own methods.
 * Row, Arrows and Field build the repeated pieces.
 */
using Zubalo.Game.Fishing;
using Zubalo.Game.Sea;

namespace Zubalo.Game.Developer;

/// <summary>The spawn editor's window over the lower half of a run, and the button that opens it.</summary>
public static class SpawnEditorLayout
{
    private const float WindowY = -240;
    /// <summary>
    /// The vertical step between rows, counted down from 60 below the window's top edge. With that
    /// edge at 320, the island row sits at 260, the entry row at 168 and the fields, 4.3 steps
    /// down, near -136.
    /// </summary>
    private const float RowGap = 92;
    private static readonly Vector2 WindowSize = new(620, 640);
    private static readonly Vector2 SmallButton = new(76, 80);
    private static readonly Vector2 ActionButton = new(112, 72);

    /// <summary>Adds an EDIT button to a run in edit mode, which opens the editor on the stage's island.</summary>
    public static FishSpawnEditor AddTo(UiCamera uiCamera, Stage stage)
    {
        var editor = Create(uiCamera, stage);
        var corner = Skin.Edge(uiCamera.Node, Anchor.UpperLeft);
        // The island is read at each click, so the editor opens on the one the stage has at that
        // moment.
        Skin.Button(corner, "EDIT", ButtonKind.Info, () => editor.Show(stage.island), new Vector2(130, 72))
            .At(80, -150);
        return editor;
    }

    public static FishSpawnEditor Create(UiCamera background, Stage stage)
    {
        var holder = background.Node.Child("SpawnEditor", z: Modal.DefaultDepth);
        holder.Layer = Layers.Dialog;
        // The window starts hidden and Create never opens it, so a caller needs its own trigger,
        // as AddTo has in its button.
        holder.Active = false;
        var window = holder.Child("Window").At(0, WindowY);
        Skin.Blocker(Skin.Window(window, WindowSize));
        var top = WindowSize.Y / 2;

        var islandName = Row(window, top - 60, "Island");
        var entryCounter = Row(window, top - 60 - RowGap, "Entry");
        var fishRow = window.Child("Fish").At(0, top - 60 - (2.4f * RowGap));
        Skin.Well(fishRow, new Vector2(400, 170));
        var fishParent = fishRow.Child("Preview").At(0, 18, -0.1f);
        var fishName = Skin.Caption(fishRow, "", 28, new Vector2(380, 36)).At(0, -60, -0.2f);

        var fields = window.Child("Fields").At(0, top - 60 - (4.3f * RowGap));
        var minDepth = Field(fields, "MinDepth", "MIN", -200);
        var maxDepth = Field(fields, "MaxDepth", "MAX", 0);
        var density = Field(fields, "Density", "DENSITY", 200);

        // The dialog's UiCamera shares the background's Camera but is masked to the Dialog layer,
        // the one given to the holder above, and it starts disabled.
        var editor = holder.Add(
            new FishSpawnEditor
            {
                fishParent = fishParent,
                islandName = islandName.Label,
                fishName = fishName,
                entryCounter = entryCounter.Label,
                confirmWindow = DialogLayouts.SimpleConfirm(holder, depth: -5),
                inputFieldMinDepth = minDepth,
                inputFieldMaxDepth = maxDepth,
                inputFieldDensity = density,
                stage = stage,
                backgroundUICamera = background,
                dialogUICamera = holder.Add(new UiCamera(background.Camera) { Mask = Layers.Dialog, Enabled = false }),
            }
        );
        Arrows(islandName.Node, editor.PrevIsland, editor.NextIsland, "Island");
        Arrows(entryCounter.Node, editor.PrevEntry, editor.NextEntry, "Entry");
        Arrows(fishRow, editor.PrevFish, editor.NextFish, "Fish");

        var actions = window.Child("Actions").At(0, -top + 56);
        (string Caption, ButtonKind Kind, Action Act)[] buttons =
        [
            ("ADD", ButtonKind.Info, editor.AddNewEntry),
            ("DELETE", ButtonKind.Danger, editor.RemoveEntry),
            ("APPLY", ButtonKind.Confirm, editor.ApplyChanges),
            ("SAVE", ButtonKind.Go, editor.SaveData),
            ("CLOSE", ButtonKind.Danger, editor.Close),
        ];
        for (var i = 0; i < buttons.Length; i++)
        {
            var (caption, kind, act) = buttons[i];
            // Index 2 is the middle of five, so the centres run from -236 to 236, and buttons 112
            // wide leave gaps of 6. A sixth would need a new middle and a smaller step to fit the
            // window's 620.
            Skin.Button(actions, caption, kind, act, ActionButton).At((i - 2) * 118, 0);
        }

        return editor;
    }

    private static (Node Node, Label Label) Row(Node window, float y, string name)
    {
        var row = window.Child(name).At(0, y);
        Skin.Plate(row, new Vector2(400, 64));
        return (row, Skin.Caption(row, "", 34, new Vector2(380, 50)).At(0, 1, -0.1f));
    }

    /// <summary>
    /// At 250 from the centre and 76 wide, an arrow begins 12 beyond a 400-wide plate and ends at
    /// 288, inside the window's half width of 310.
    /// </summary>
    private static void Arrows(Node row, Action back, Action next, string name)
    {
        Skin.IconButton(row, "back", ButtonKind.Go, back, SmallButton.X).At(-250, 0).Named("Prev" + name);
        Skin.IconButton(row, "next", ButtonKind.Go, next, SmallButton.X).At(250, 0).Named("Next" + name);
    }

    private static TextField Field(Node parent, string name, string caption, float x)
    {
        var column = parent.Child(name + "Column").At(x, 0);
        Skin.Caption(column, caption, 26).At(0, 58);
        return Skin.TextField(column, name, "", 180, 8);
    }
}
