/*
 * Builds four windows on one WindowStack and wires them together. Create makes the message box
 * first, as both the options and the restore confirmation hold it, then the options component with
 * its two confirmations, and last the rows, whose buttons call that component's methods. Texts
 * left empty here are filled in when a window is opened or refreshed.
 */
namespace Zubalo.Game.Settings;

/// <summary>The advanced options, their two confirmations and their message box.</summary>
internal static class AdvancedOptionsLayout
{
    private const string Art = OptionRow.Art;
    private const float RowWidth = 532;
    /// <summary>
    /// Goes to the DelayedButton, which AdvOptions_ConfirmReset.Open begins anew at each opening.
    /// </summary>
    private const int ResetDelaySeconds = 5;
    private static readonly Vector2 Size = new(604, 760);
    private static readonly Vector2 ChoiceSize = new(250, 88);

    public static AdvancedOptions Create(WindowStack stack)
    {
        var (window, _) = stack.Add("AdvancedOptions", "ADVANCED", Size);
        var lastBackup = Skin.Well(window, new Vector2(RowWidth, 110)).At(0, 258).Node;
        var messageBox = MessageBox(stack);
        var options = window.Add(
            new AdvancedOptions(stack)
            {
                LastBackupDisplay = Skin.Text(lastBackup, "", 28, new Vector2(RowWidth - 40, 90)),
                Waiting = WaitingSign(window),
                ConfirmData = RestoreConfirmation(stack, messageBox),
                ConfirmReset = ResetConfirmation(stack),
                MessageBox = messageBox,
            }
        );
        Row(0, "Local backup", "scroll_in", "A spare copy, kept here")
            .Button("BACK UP", ButtonKind.Confirm, options.ForceLocalBackup, 150)
            .Named("local backup");
        Row(1, "Local restore", "scroll_out", "Go back to that copy")
            .Button("RESTORE", ButtonKind.Info, options.ForceLocalRestore, 150)
            .Named("local restore");
        Row(2, "Cloud backup", "cloud_up", "Send this game up")
            .Button("UPLOAD", ButtonKind.Confirm, options.CloudBackup, 150)
            .Named("cloud backup");
        Row(3, "Cloud restore", "cloud_down", "Take the cloud's copy")
            .Button("FETCH", ButtonKind.Info, options.CloudRestore, 150)
            .Named("cloud restore");
        Row(4, "Reset game", "warning", "Start again from nothing")
            .Button("RESET", ButtonKind.Danger, options.ResetGame, 150)
            .Named("reset game");
        // The lambda looks stack.MainMenu up on the click, so it need not be set while the layout
        // is built. With a height of 760 the button sits at -398, 18 below the window's lower
        // edge.
        Skin.Button(window, "BACK", ButtonKind.Go, () => stack.MainMenu.ExitAdvOptions()).At(0, (-Size.Y / 2) - 18);
        return options;

        // Row 0 lies at 142 and each later one OptionRow.Step + 4 lower, so two rows with the same
        // index would cover each other.
        OptionRow Row(int index, string name, string picture, string hint) =>
            new(window.Child("Slot").At(0, 142 - (index * (OptionRow.Step + 4))), RowWidth, name, picture, hint);
    }

    private static Node WaitingSign(Node window)
    {
        var sign = Skin.Plate(window, new Vector2(150)).At(0, 0, -0.5f).Node;
        Skin.Spinner(sign);
        // Hidden from the start; AdvancedOptions.WaitForCloud shows it while the cloud is busy.
        sign.Active = false;
        return sign;
    }

    private static AdvOptions_Message MessageBox(WindowStack stack)
    {
        var (window, _) = stack.Add("Message", "NOTICE", new Vector2(560, 380));
        // AdvOptions_Message.Open sets both picture and text before the window slides in, so
        // "success" is only a starting value.
        return window.Add(
            new AdvOptions_Message(stack)
            {
                Verdict = Skin.Picture(window, Art, "success").At(0, 66).FitInto(new Vector2(104), 1.5f),
                txtMessage = Skin.Text(window, "", 32, new Vector2(480, 130)).At(0, -68),
            }
        );
    }

    private static AdvOptions_ConfirmData RestoreConfirmation(WindowStack stack, AdvOptions_Message messageBox)
    {
        var (window, title) = stack.Add("ConfirmData", "", Size);
        var sheet = Skin.Row(window, new Vector2(RowWidth, 440)).At(0, 92).Node;
        // Headings and figures are two labels of eight lines, matched by line order alone, so a
        // line added to SaveDigest.Headings needs its figure at the same place. The sheet is 532
        // wide, so columns at -236 and 236 leave 30 at either edge.
        Column(sheet, Anchor.MiddleLeft, -236).Tinted(Palette.FaintText).Text = SaveDigest.Headings;
        Skin.Text(window, "Replace your game with this one?", 30, new Vector2(RowWidth, 50)).At(0, -180);
        var dialog = window.Add(
            new AdvOptions_ConfirmData(stack)
            {
                dialogTitle = title,
                dataDisplay = Column(sheet, Anchor.MiddleRight, 236),
                MessageBox = messageBox,
            }
        );
        // The two buttons are 250 wide with centres 272 apart, which leaves a gap of 22.
        Skin.Button(window, "CANCEL", ButtonKind.Go, dialog.Exit, ChoiceSize).At(-136, -280);
        Skin.Button(window, "REPLACE", ButtonKind.Confirm, dialog.ConfirmRestore, ChoiceSize).At(136, -280);
        return dialog;
    }

    /// <summary>Has no box to shrink to, so that the two columns keep in line.</summary>
    private static Label Column(Node sheet, Anchor anchor, float x)
    {
        // Both columns get their text size and spacing here; changing them for one alone would put
        // figures beside the wrong headings.
        var column = Skin.Text(sheet, "", 28, default, anchor).At(x, 2);
        (column.Wrap, column.LineSpacing) = (false, 1.5f);
        return column;
    }

    private static AdvOptions_ConfirmReset ResetConfirmation(WindowStack stack)
    {
        var (window, _) = stack.Add("ConfirmReset", "RESET GAME?", new Vector2(604, 660));
        Skin.Picture(window, Art, "wreck").At(0, 160).Node.Add(new Bob { Tilt = 2, PeriodSeconds = 3 });
        Skin.Text(
                window,
                "Your gold, gear, islands and village will be lost, and so will the copy in the cloud.",
                30,
                new Vector2(500, 130)
            )
            .At(0, -20);
        Skin.Text(window, "The local backup is kept.", 26, new Vector2(500, 40)).At(0, -116).Tinted(Palette.FaintText);
        // Button and dialog need each other: the dialog requires the DelayedButton made from this
        // button, and the click needs the dialog. So the button starts with no handler, and
        // ResetGame is attached once the dialog exists.
        var erase = Skin.Button(window, "ERASE", ButtonKind.Danger, null, ChoiceSize).At(136, -230);
        var dialog = window.Add(
            new AdvOptions_ConfirmReset(stack)
            {
                button = erase.Node.Add(new DelayedButton(erase) { DelayTime = ResetDelaySeconds }),
            }
        );
        erase.Item.Clicked += dialog.ResetGame;
        Skin.Button(window, "CANCEL", ButtonKind.Go, dialog.Exit, ChoiceSize).At(-136, -230);
        return dialog;
    }
}
