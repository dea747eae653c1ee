/*
 * Builds dialogs under a parent node and joins their buttons to them, for a caller to keep and
 * open later. All but SimpleConfirm start from a Skin.Modal window, whose Host or Holder takes the
 * dialog component. The question dialogs share their window, answer buttons and wiring through the
 * private helpers. Callbacks are not given here but with each Open, so one dialog can serve many
 * questions.
 */
namespace Zubalo.Game.UIKit;

/// <summary>The standard dialogs. Each starts hidden; <c>depth</c> is its z, and a nearer one stacks on a farther.</summary>
public static class DialogLayouts
{
    private const float ButtonRow = -142;
    private static readonly Vector2 WindowSize = new(560, 460);

    public static AlertDialog Alert(Node parent, UiCamera background, float depth = Modal.DefaultDepth)
    {
        var modal = Skin.Modal(parent, "Alert", "NOTICE", WindowSize, Layers.Dialog, depth);
        var dialog = modal.Host(
            background,
            new AlertDialog { titleText = modal.Title, confirmationText = Message(modal.Window) }
        );
        // The dialog exists by now, so its Close can be handed straight to the button; Ask has to
        // subscribe afterwards.
        Skin.Button(modal.Window, "OK", ButtonKind.Confirm, dialog.Close).At(0, ButtonRow);
        return dialog;
    }

    public static ConfirmationDialog Confirmation(Node parent, UiCamera background, float depth = Modal.DefaultDepth)
    {
        var modal = QuestionWindow(parent, depth);
        return Ask(modal, background, OkAndCancel(modal.Window));
    }

    /// <summary>Asks whether to give something up, in place of a window that has stepped aside and left its dimmer.</summary>
    public static ConfirmationDialog Forfeit(Node parent, UiCamera background)
    {
        var modal = QuestionWindow(parent, Modal.DefaultDepth - 5);
        var answers = Answers(modal.Window, ButtonKind.Danger, "KEEP IT", ButtonKind.Go);
        var dialog = Ask(modal, background, answers);
        // With no overlay the slides skip dimming in, dimming out and hiding, so the dimmer left
        // by the other window stays as it is.
        dialog.overlay = null;
        return dialog;
    }

    public static SimpleConfirm SimpleConfirm(Node parent, float depth = Modal.DefaultDepth)
    {
        var window = parent.Child("SimpleConfirm", z: depth);
        // Set by hand, as no modal is used; Open and the answers switch this same node, on which
        // the component sits.
        window.Active = false;
        Skin.Blocker(window);
        Skin.Window(window, WindowSize);
        var box = window.Add(new SimpleConfirm { Question = Message(window) });
        var (ok, cancel) = OkAndCancel(window);
        ok.Item.Clicked += box.Ok;
        cancel.Item.Clicked += box.Cancel;
        return box;
    }

    /// <summary>
    /// Takes no background camera, because the dialog's Open itself switches off the cameras that
    /// take touches at that moment.
    /// </summary>
    public static ConnectingDialog Connecting(Node parent, float depth = Modal.DefaultDepth)
    {
        var modal = Skin.Modal(parent, "Connecting", "CONNECTION", new Vector2(500, 320), Layers.Dialog, depth);
        // Holds the spinner and its caption together, so that showing a result hides both with one
        // switch.
        var waiting = modal.Window.Child("Waiting");
        var spinner = Skin.Spinner(waiting).At(0, 18);
        spinner.Node.Add(
            new ProcessingPulse
            {
                sprite = spinner,
                color1 = Color.White,
                color2 = Palette.Sky,
                c1Tick = 0.5f,
                c2Tick = 0.5f,
                transitionTick = 0.4f,
            }
        );
        Skin.Text(waiting, "", 30, new Vector2(400, 44))
            .At(0, -76)
            .Node.Add(new CloudTextAnim { baseText = "Connecting", maxDots = 4 });
        var result = Skin.Text(modal.Window, "", 32, new Vector2(410, 170)).At(0, -14);
        // The component sits on the holder rather than the window, since it switches the window
        // and the dimmer on and off itself.
        return modal.Holder.Add(
            new ConnectingDialog
            {
                dialog = modal.Window,
                overlay = modal.Dimmer,
                connectingAnim = waiting,
                resultDisplay = result.Node,
                resultText = result,
            }
        );
    }

    private static Label Message(Node window) => Skin.Text(window, "", 32, new Vector2(470, 240)).At(0, 36);

    private static Modal QuestionWindow(Node parent, float depth) =>
        Skin.Modal(parent, "Confirmation", "ARE YOU SURE?", WindowSize, Layers.Dialog, depth);

    /// <summary>
    /// The buttons must be made first, because the dialog requires the ok caption at construction;
    /// their clicks are joined once it exists.
    /// </summary>
    private static ConfirmationDialog Ask(Modal modal, UiCamera background, (Button Ok, Button Cancel) answers)
    {
        var dialog = modal.Host(
            background,
            new ConfirmationDialog
            {
                titleText = modal.Title,
                confirmationText = Message(modal.Window),
                okBtnText = answers.Ok.Caption,
            }
        );
        answers.Ok.Item.Clicked += dialog.Ok;
        answers.Cancel.Item.Clicked += dialog.Close;
        return dialog;
    }

    private static (Button Ok, Button Cancel) OkAndCancel(Node window) =>
        Answers(window, ButtonKind.Confirm, "CANCEL", ButtonKind.Danger);

    private static (Button Ok, Button Cancel) Answers(
        Node window,
        ButtonKind okKind,
        string cancel,
        ButtonKind cancelKind
    )
    {
        // The buttons lie 122 + 122 = 244 apart, which leaves a gap of 244 - 226 = 18 between
        // them.
        var size = new Vector2(226, 84);
        return (
            Skin.Button(window, "OK", okKind, null, size).At(122, ButtonRow),
            Skin.Button(window, cancel, cancelKind, null, size).At(-122, ButtonRow)
        );
    }
}
