namespace Zubalo.Game.Online;

/// <summary>A quick-chat button of the picker: a chip with the message's short text, hanging from its left edge.</summary>
public sealed class StringChatButton(Label displayText, SlicedSprite bgSprite, BoxCollider area) : Component
{
    /// <summary>Room beside the text, in design pixels.</summary>
    private const float Padding = 60;

    private const float Height = 80;

    /// <summary>The text on each message's button.</summary>
    public static readonly IReadOnlyDictionary<StringNotif.CHATMESSAGE, string> buttonText = new Dictionary<
        StringNotif.CHATMESSAGE,
        string
    >
    {
        [StringNotif.CHATMESSAGE.READY] = "Ready?",
        [StringNotif.CHATMESSAGE.HELLO] = "Hello!",
        [StringNotif.CHATMESSAGE.WAIT] = "Wait!",
        [StringNotif.CHATMESSAGE.GOODGAME] = "Well Played!",
        [StringNotif.CHATMESSAGE.THANKYOU] = "Thanks!",
        [StringNotif.CHATMESSAGE.PLAYAGAIN] = "Play Again?",
        [StringNotif.CHATMESSAGE.LETSGO] = "Let's go!",
        [StringNotif.CHATMESSAGE.CANNOT] = "I can't",
    };

    public Label DisplayText => displayText;
    public SlicedSprite BgSprite => bgSprite;

    public StringNotif.CHATMESSAGE messageType { get; set; }

    /// <summary>What a tap sends.</summary>
    public StringNotif.CHATMESSAGE sendMessage => messageType;

    /// <summary>In design pixels.</summary>
    public float stringWidth { get; private set; }

    /// <summary>In design pixels.</summary>
    public float totalWidth { get; private set; }

    /// <summary>In world units, from the left edge.</summary>
    public float textcenterpos { get; private set; }

    public float width => totalWidth / Screen.PixelsPerUnit;

    /// <summary>Writes the message's text, and measures the chip for it; an unknown message keeps the text it has.</summary>
    public void SetDisplayText()
    {
        if (buttonText.TryGetValue(messageType, out var text))
        {
            displayText.Text = text;
        }
        stringWidth = displayText.LocalBounds.Width * Screen.PixelsPerUnit;
        totalWidth = stringWidth + Padding;
        textcenterpos = totalWidth / Screen.PixelsPerUnit / 2;
    }

    /// <summary>Fits the chip, and the area that takes its taps, to the text.</summary>
    public void Reposition()
    {
        bgSprite.Size = new Vector2(totalWidth, Height);
        area.Size = bgSprite.Size / Screen.PixelsPerUnit;
        area.Offset = new Vector2(area.Size.X / 2, 0);
        displayText.Node.LocalPosition = new Vector3(textcenterpos, 0.05f, displayText.Node.LocalZ);
    }
}
