/*
 * Builds the title screen's options window: a clipped view, in it a carrier with the scrolling
 * list and the calibration page side by side, and the components that run them. Rows are made
 * first, then Options with its OptionPages and HoldGesture, which need the rows' controls, and
 * last the buttons that call Options. Opening is left to the caller, through Options.Open.
 */
namespace Zubalo.Game.Settings;

/// <summary>The title screen's options window: every setting in a list, and beside it the calibration.</summary>
internal static class OptionsLayout
{
    private const float RowWidth = 524;
    private static readonly Vector2 Size = new(604, 920);
    private static readonly Vector2 PageSize = new(556, 838);

    public static Options Create(WindowStack stack)
    {
        var (window, title) = stack.Add("Options", "OPTIONS", Size);
        var view = window.Child("View").At(0, -12);
        // Hides the page that is not in turn. The mask is 556 pixels wide and the pages lie 560
        // apart, so a page no wider than the mask is wholly outside it while the other is shown.
        // The area is in world units, hence the division.
        view.Add(new ClipMask { Area = Rect.Anchored(Anchor.MiddleCenter, PageSize / Screen.PixelsPerUnit) });
        var pages = view.Child("Pages");
        var list = Skin.ScrollList(pages, "Settings", PageSize - new Vector2(0, 20)).At(0, (PageSize.Y / 2) - 6);

        var sound = OptionRow.Sound(Slot(), RowWidth);
        var music = OptionRow.Music(Slot(), RowWidth);
        var steering = Row("Steering", "steering", "Range and speed");
        var cloud = Row("Cloud", "cloud", "Keep a copy of your game");
        var vibration = OptionRow.Vibration(Slot(), RowWidth);
        var silent = Row("Silent", "bell", "Notifications stay quiet");
        var response = Row("Response", "response", "In online matches");
        var polling = Row("Tilt polling", "polling", "Read the tilt once a frame");
        var notch = Row("Top margin", "top_margin", "Keep the top edge clear");
        var padding = Row("Bottom margin", "bottom_margin", "Keep the bottom edge clear");
        var holdHint = $"Hold for {HoldGesture.Seconds} seconds";
        // These two open only after a hold, which HoldGesture times by comparing each row's touch
        // area with the item that the list reports as hovered. The lambdas look up MainMenu when
        // the hold is complete, not while the window is built.
        HoldRow[] holdRows =
        [
            Row("Redeem code", "gift", holdHint).Hold(() => stack.MainMenu.Redeem()),
            Row("Advanced", "tools", holdHint).Hold(() => stack.MainMenu.AdvanceOptions()),
        ];

        var config = GameConfig.Instance;
        // Toggles start from the config, but the readings are empty until Options.Open brings the
        // controls in line.
        var options = window.Add(
            new Options
            {
                soundVolLabel = sound.Reading(),
                musicVolLabel = music.Reading(),
                accelerometerLabel = response.Reading(OptionRow.WordSize),
                cloudToggle = cloud.Toggle(config.bCloudSync),
                vibrationToggle = vibration.Toggle(config.bVibration),
                notifToggle = silent.Toggle(config.silentNotif),
                pollAccelToggle = polling.Toggle(config.bPollAccel),
                notchToggle = notch.Toggle(config.TopNotch),
                padBottomToggle = padding.Toggle(config.BottomPadding),
                Pages = window.Add(
                    new OptionPages(stack)
                    {
                        Title = title,
                        ctrlParent = pages,
                        scrollCtrl = list.Scroller,
                        Hold = window.Add(new HoldGesture(list.Scroller, holdRows)),
                        Calibration = CalibrationLayout
                            .Create(pages, stack.UiCamera.Camera)
                            .At(OptionPages.PageStep, 0),
                        closeButton = Skin.Button(window, "BACK", ButtonKind.Go, () => stack.MainMenu.ExitOptions())
                            .At(0, (-Size.Y / 2) - 22, -1)
                            .Node,
                    }
                ),
            }
        );
        OptionRowsLayout.Bind(options, sound, music);
        // Bind covers the volume steppers and all toggles; this row and the steering row exist
        // only in this window and are wired here. Down means NORMAL and up means HIGH.
        response.Steppers(options.AccelerometerDn, options.AccelerometerUp);
        steering.Button("CALIBRATE", ButtonKind.Confirm, options.OpenTiltCalibration, width: 220);
        return options;

        // Adds a row to the list at each call, so the order of the calls above is the order of the
        // rows. A new setting goes where its row is to stand.
        Node Slot() => list.AddRow("Slot", OptionRow.Step);

        OptionRow Row(string name, string picture, string hint) => new(Slot(), RowWidth, name, picture, hint);
    }
}
