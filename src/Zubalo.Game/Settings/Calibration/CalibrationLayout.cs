/*
 * Builds the nodes of the three calibration steps and hands them to CalibrationPage, which decides
 * what is shown. The pond, the two cards and the "OR" badge belong to the root and stay
 * throughout; what differs lies under one lesson node per step, so that ShowStep can switch it
 * with a single flag. Two hooks hang in the pond: a marker that mirrors the tilt in the first two
 * steps, and a preview steered at the chosen speed in the third.
 */
namespace Zubalo.Game.Settings;

/// <summary>The calibration page: a hook in a pond that answers the tilt, over pictures of how to give it.</summary>
internal static class CalibrationLayout
{
    private const string Art = OptionRow.Art;
    private const float PondY = 168;
    /// <summary>
    /// Shared by the tilt marker and the preview hook's margins, so a full tilt puts the marker
    /// just where the preview hook is stopped.
    /// </summary>
    private const float HookReach = 2.15f;
    private const float CardsY = -100;
    private const float CardX = 135;
    private const float HintY = -250;
    private static readonly Vector2 CardSize = new(258, 190);

    public static CalibrationPage Create(Node parent, Camera camera)
    {
        var root = parent.Child("Calibration");
        // Stays hidden until CalibrationPage.Begin turns it on.
        root.Active = false;
        Skin.Picture(root, Art, "pond").At(0, PondY);
        Skin.Row(root, CardSize).At(-CardX, CardsY);
        Skin.Row(root, CardSize).At(CardX, CardsY);
        Skin.Badge(root.Child("Or").At(0, CardsY + 14, -0.5f), "OR", 60);

        // Built ahead of the page, which takes it as SpeedLesson and has its preview hook and
        // slider under it.
        var speed = Lesson(root, 3, "Move the mouse", "Hold a key");
        Mouse(speed, 0, 0.45f);
        KeyCap(speed, "key_arrow", -1, phase: 0).Scale = new Vector2(-1, 1);
        KeyCap(speed, "key_arrow", 1, phase: 0.5f);
        // The preview hook's parent already stands at PondY, so its starting position is zero
        // instead of the default 0.15 up.
        var page = root.Add(
            new CalibrationPage
            {
                calibrationInstruction = Skin.Text(root, "", 30, new Vector2(530, 60)).At(0, 366),
                calibrateLftAnim = TiltLesson(root, 1, side: -1, "left"),
                calibrateRgtAnim = TiltLesson(root, 2, side: 1, "right"),
                calibrationMarker = Marker(root),
                SpeedLesson = speed,
                calibrationHook = Hook(speed.Child("Pond").At(0, PondY), "Preview hook")
                    .Add(
                        new CalibrationHook(camera)
                        {
                            leftMargin = -HookReach,
                            rightMargin = HookReach,
                            initalPos = Vector3.Zero,
                        }
                    ),
                calibrationSlider = SpeedSlider(speed),
                calibrateNextBtn = Skin.Button(root, "NEXT", ButtonKind.Confirm, null, new Vector2(216, 88))
                    .At(0, -348)
                    .Named("next step"),
            }
        );
        // Attached afterwards, since the page requires the button when it is made. Until Begin has
        // set a step, Next does nothing.
        page.calibrateNextBtn.Item.Clicked += page.Next;
        page.calibrateNextBtn.Node.Add(new KeyShortcut(Key.Enter));
        page.calibrateNextBtn.Node.Add(new KeyShortcut(Key.Space));
        return page;
    }

    private static Node Lesson(Node root, int step, string withMouse, string withKeys)
    {
        var lesson = root.Child($"Step {step}", z: -0.1f);
        Skin.Counter(lesson.Child("Number").At(-196, PondY + 116, -0.5f), $"{step} / 3", 104).Size = 26;
        Skin.Text(lesson, withMouse, 24, new Vector2(230, 36)).At(-CardX, CardsY - 58);
        Skin.Text(lesson, withKeys, 24, new Vector2(230, 36)).At(CardX, CardsY - 58);
        return lesson;
    }

    /// <summary>
    /// The side is -1 for left and 1 for right, and places things by multiplication: the large
    /// arrow at -180 or 180, the small one at -191 or -79. The mouse is shifted 36 the other way,
    /// to -99 or -171, to make room for the small arrow.
    /// </summary>
    private static Node TiltLesson(Node root, int step, int side, string word)
    {
        var lesson = Lesson(root, step, $"Move the mouse {word}", "Hold either key");
        Arrow(lesson, side, 1).At(side * 180, PondY + 30, 0.05f).Node.Add(Nudge(0.14f));
        Arrow(lesson, side, 0.5f).At(-CardX + (side * 56), CardsY + 26);
        Mouse(lesson, side * -36, 0.2f);
        KeyCap(lesson, "key_arrow", -1, phase: 0).Scale = new Vector2(side, 1);
        var letter = KeyCap(lesson, "key", 1, phase: 0.5f).Node;
        Skin.Text(letter, side < 0 ? "A" : "D", 36, new Vector2(48, 54)).At(0, 6).Tinted(Palette.Ink);
        var hint = side < 0 ? "That is how you steer the hook." : "Just as far as to the left.";
        Skin.Text(lesson, $"{hint}\nThen click NEXT, or press Enter.", 26, new Vector2(500, 80)).At(0, HintY + 4);
        return lesson;
    }

    /// <summary>
    /// A longer reach gets a longer period, so that wide swings do not rush: 0.14 takes 1.28
    /// seconds, 0.45 takes 1.9.
    /// </summary>
    private static Bob Nudge(float reach) =>
        new() { Amplitude = new Vector2(reach, 0), PeriodSeconds = 1 + (2 * reach) };

    private static Sprite Arrow(Node parent, int side, float scale)
    {
        var arrow = Skin.Picture(parent, Art, "arrow");
        // A side of -1 mirrors the picture to point left; the height takes the plain scale, so it
        // is not turned upside down.
        arrow.Scale = new Vector2(side * scale, scale);
        return arrow;
    }

    private static void Mouse(Node lesson, float x, float reach) =>
        Skin.Picture(lesson, Skin.Sprites, "mouse").At(-CardX + x, CardsY + 26).Node.Add(Nudge(reach));

    private static Sprite KeyCap(Node lesson, string picture, int place, float phase)
    {
        var key = Skin.Picture(lesson, Art, picture).At(CardX + (place * 44), CardsY + 26);
        key.Node.Add(
            new Bob
            {
                Amplitude = new Vector2(0, 0.04f),
                PeriodSeconds = 1.2f,
                Phase = phase,
            }
        );
        return key;
    }

    private static Node Marker(Node root)
    {
        // Hangs under the root and not under a lesson because steps 1 and 2 share it; ShowStep
        // hides it for the speed step.
        var marker = root.Child("Marker").At(0, PondY, -0.2f);
        Hook(marker, "Tilt marker").Add(new AcceleroMarker(HookReach));
        var value = Skin.Counter(marker.Child("Reading").At(190, 116, -0.4f), "", 116);
        value.Size = 24;
        value.Node.Add(new AccellValue(value));
        return marker;
    }

    /// <summary>A hook on a line that hangs from the pond's upper edge.</summary>
    private static Node Hook(Node pond, string name)
    {
        var hook = pond.Child(name);
        // The line runs from 154 down to the node's origin, with the hook 22 below. Both are
        // children, so whatever component the caller adds to the returned node moves them
        // together.
        hook.Child("Line").At(0, 154).Add(new Fill { Size = new Vector2(3, 154), Anchor = Anchor.UpperCenter });
        hook.Child("Hook").At(0, -22).Add(new Skeleton("Gear", "hook") { Looping = "kail" });
        return hook;
    }

    private static ZB_Slider SpeedSlider(Node lesson)
    {
        Skin.Text(lesson, "SLOW", 24, new Vector2(80, 36)).At(-226, HintY);
        Skin.Text(lesson, "FAST", 24, new Vector2(80, 36)).At(226, HintY);
        // Range, value and handlers come later, from CalibrationPage.TiltSpeedSetup, just before
        // step 3 is shown.
        return Skin.Slider(lesson, "Speed", 310).At(0, HintY);
    }
}
