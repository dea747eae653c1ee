namespace Zubalo.Game.Online;

/// <summary>A quick-chat phrase in a bubble, in one of the wordings of its message picked at random.</summary>
public sealed class StringNotif(Label chat) : ChatNotif
{
    /// <summary>The gap after the text, in world units.</summary>
    public const float space = 0.075f;

    /// <summary>The messages, as they travel.</summary>
    public enum CHATMESSAGE
    {
        READY = 0,
        HELLO = 1,
        WAIT = 2,
        GOODGAME = 3,
        THANKYOU = 4,
        PLAYAGAIN = 5,
        LETSGO = 6,
        CANNOT = 7,
    }

    /// <summary>The wordings of each message.</summary>
    public static readonly IReadOnlyDictionary<CHATMESSAGE, string[]> text = new Dictionary<CHATMESSAGE, string[]>
    {
        [CHATMESSAGE.READY] = ["Are you ready?", "Lets get ready."],
        [CHATMESSAGE.HELLO] = ["Hello there!", "Hai there!"],
        [CHATMESSAGE.WAIT] = ["Wait a sec please.", "Wait a moment please."],
        [CHATMESSAGE.GOODGAME] = ["Well played!", "Good job! GG!"],
        [CHATMESSAGE.THANKYOU] = ["Nice game, thank you.", "Good game, thanks!"],
        [CHATMESSAGE.PLAYAGAIN] = ["Wanna play again?", "Let's play again!", "Let's go play some more!"],
        [CHATMESSAGE.LETSGO] = ["Sure, let's play again.", "Great, let's go."],
        [CHATMESSAGE.CANNOT] = ["I can't, I gotta go.", "Sorry, I can't play again."],
    };

    private readonly Color _ink = chat.Color;
    private CHATMESSAGE _message;

    public Label Chat => chat;

    public int messageIndex { get; private set; }

    public float totalWidth { get; private set; }

    /// <summary>Setting it picks one of the message's wordings and shows it.</summary>
    public CHATMESSAGE messagetoSend
    {
        get => _message;
        set
        {
            _message = value;
            var wordings = text.GetValueOrDefault(value) ?? [""];
            messageIndex = Rng.Range(0, wordings.Length);
            chat.Text = wordings[messageIndex];
        }
    }

    public override float width => totalWidth = chat.LocalBounds.Width + space;

    public override Color color
    {
        set => Tint(chat, _ink, value);
    }

    /// <summary>The wording is laid out as it is set.</summary>
    public override void Build() { }
}
