namespace Zubalo.Game.Settings;

/// <summary>A card with a picture and a setting's name, and room on its right for one control.</summary>
internal sealed class OptionRow
{
    public const string Art = "Settings";

    /// <summary>From one row to the next.</summary>
    public const float Step = 98;

    // Of two steppers and the reading between them, roomy enough for a word such as "NORMAL".
    private const float ControlWidth = 240;
    private const float StepperSide = 64;

    /// <summary>Of a word between steppers, which needs more room than a figure.</summary>
    public const float WordSize = 24;
    private const float ToggleWidth = 140;
    private const string ToggleSound = "CLICK1";

    private readonly Vector2 _size;

    public OptionRow(Node parent, float width, string name, string picture, string? hint = null)
    {
        _size = new Vector2(width, Step - 6);
        Node = Skin.Row(parent, _size).Named($"{name} row").Node;
        Name = name;

        Skin.Picture(Node, Art, picture).At(48 - (width / 2), 2, -0.1f).FitInto(new Vector2(66));
        var left = 92 - (width / 2);
        Skin.Text(Node, name, 28, new Vector2(250, 40), Anchor.MiddleLeft).At(left, hint is null ? 2 : 15, -0.2f);
        if (hint is not null)
        {
            Skin.Text(Node, hint, 20, new Vector2(270, 28), Anchor.MiddleLeft)
                .At(left, -15, -0.2f)
                .Tinted(Palette.FaintText);
        }
    }

    public Node Node { get; }

    private string Name { get; }

    public static OptionRow Sound(Node parent, float width) => new(parent, width, "Sound", "sound");

    public static OptionRow Music(Node parent, float width) => new(parent, width, "Music", "music");

    public static OptionRow Vibration(Node parent, float width) => new(parent, width, "Vibration", "vibration");

    public UiToggle Toggle(bool isOn) => Place(Skin.Toggle(Node, $"{Name}Toggle", isOn, ToggleSound), ToggleWidth);

    /// <summary>The value between the two <see cref="Steppers"/>.</summary>
    public Label Reading(float size = 30) =>
        Place(Skin.Text(Node, "", size, new Vector2(ControlWidth - (2 * StepperSide) - 2, 44)), ControlWidth);

    public void Steppers(Action down, Action up)
    {
        Place(Skin.IconButton(Node, "back", ButtonKind.Info, down, StepperSide), (2 * ControlWidth) - StepperSide)
            .Named($"{Name}Down");
        Place(Skin.IconButton(Node, "next", ButtonKind.Info, up, StepperSide), StepperSide).Named($"{Name}Up");
    }

    public Button Button(string caption, ButtonKind kind, Action onClick, float width = 164) =>
        Place(Skin.Button(Node, caption, kind, onClick, new Vector2(width, 68)), width);

    public HoldRow Hold(Action open) =>
        new(
            Skin.TouchArea(Node, Name, _size),
            Place(Skin.Bar(Node, new Vector2(ToggleWidth, 30), Palette.Leaf), ToggleWidth),
            open
        );

    private T Place<T>(T control, float width)
        where T : Component => control.At(((_size.X - width) / 2) - 12, 2, -0.05f);
}
