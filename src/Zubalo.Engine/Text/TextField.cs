namespace Zubalo.Engine.Text;

/// <summary>One line of typed text. A click on its item gives it the keyboard; Enter, Escape or a click elsewhere takes it back.</summary>
public sealed class TextField : Component
{
    private const float CaretPeriod = 1;
    private const char LastPrintable = 'ý';

    private readonly UiItem _item;
    private readonly Label _label;

    public TextField(UiItem item, Label label)
    {
        (_item, _label) = (item, label);
        item.Clicked += () => HasFocus = true;
        label.ColorCodes = false;
    }

    /// <summary>The player changed the text.</summary>
    public event Action? Edited;

    /// <summary>The player pressed Enter.</summary>
    public event Action<string>? Submitted;

    public required int MaxLength { get; init; }

    /// <summary>Blinks at the end of the text while the field has the keyboard. It is a sibling of the label.</summary>
    public required Renderer Caret { get; init; }

    /// <summary>Shown while the field is empty and idle.</summary>
    public Renderer? Placeholder { get; init; }

    public bool HasFocus { get; set; }

    /// <summary>When false it takes neither clicks nor keys.</summary>
    public bool Interactable
    {
        get => _item.Enabled;
        set => _item.Enabled = value;
    }

    public string Text
    {
        get => _label.Text;
        set => _label.Text = value.Length > MaxLength ? value[..MaxLength] : value;
    }

    protected override void OnDisabled() => HasFocus = false;

    protected override void Update()
    {
        if (Input.WasPressed(Key.Escape) || (Input.TouchBegan && World.Touches.PressedItem != _item))
        {
            HasFocus = false;
        }

        if (HasFocus && Interactable)
        {
            ReadKeys();
        }

        Placeholder?.Visible = !HasFocus && Text == "";
        Caret.Visible = HasFocus && Time.Now % CaretPeriod < CaretPeriod / 2;
        Caret.Node.LocalX = _label.Node.LocalX + _label.LocalBounds.Right;
    }

    private void ReadKeys()
    {
        var before = Text;
        foreach (var character in Input.Typed)
        {
            if (character == '\b' && Text != "")
            {
                Text = Text[..^1];
            }
            else if (character <= LastPrintable && !char.IsControl(character))
            {
                Text += character;
            }
        }

        if (Text != before)
        {
            Edited?.Invoke();
        }

        if (Input.WasPressed(Key.Enter))
        {
            HasFocus = false;
            Submitted?.Invoke(Text);
        }
    }
}
