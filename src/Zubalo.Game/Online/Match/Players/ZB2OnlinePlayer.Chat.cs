namespace Zubalo.Game.Online;

public sealed partial class ZB2OnlinePlayer
{
    public const float MIN_CHAT_INTERVAL = 0;
    public const float MAX_CHAT_INTERVAL = 1.0f;
    public const float CHAT_INC = 0.25f;

    /// <summary>When the last message was taken, in game time.</summary>
    private float lastChat = NeverSent;

    /// <summary>How long the next message must wait after the last: it grows with each message and shrinks with time.</summary>
    public float CHAT_INTERVAL { get; private set; } = MIN_CHAT_INTERVAL;

    /// <summary>Shows an emoji in our bubble and sends it, unless it comes too soon after the last message.</summary>
    public void SendEmoji(long emoji)
    {
        if (TakeChat(refusedSound: true))
        {
            match?.localPlayerChat.insert(emoji);
            view.Call("RPCEmojiChat", [emoji]);
        }
    }

    public void SendFishNotif(FISHES fishId, CoopNotification.CATCHLEVEL lvl)
    {
        if (TakeChat(refusedSound: true))
        {
            match?.localPlayerChat.SetNotif(fishId, lvl);
            view.Call("RPCNotif", [(int)fishId, (int)lvl]);
        }
    }

    public void SendMessage(StringNotif.CHATMESSAGE message)
    {
        if (TakeChat(refusedSound: true))
        {
            match?.localPlayerChat.SetStringNotif(message);
            view.Call("RPCStrNotif", [(int)message]);
        }
    }

    /// <summary>
    /// Whether a message may go now, and if so counts it. The other player's copy keeps the same count of what arrives,
    /// so that a flood from a client that skips it shows no more than a fair one would.
    /// </summary>
    private bool TakeChat(bool refusedSound)
    {
        if (Time.Now - lastChat <= CHAT_INTERVAL)
        {
            if (refusedSound)
            {
                Audio.Play("CLICK_FAIL");
            }
            return false;
        }
        lastChat = Time.Now;
        CHAT_INTERVAL = Math.Min(CHAT_INTERVAL + CHAT_INC, MAX_CHAT_INTERVAL);
        return true;
    }

    private void CoolChat() => CHAT_INTERVAL = Math.Max(MIN_CHAT_INTERVAL, CHAT_INTERVAL - Time.Delta);

    /// <summary>A message from the other player, into their bubble; an unknown emoji, fish or phrase is ignored.</summary>
    private void OnChat(string method, object[] args)
    {
        if (match is not { } shown || !TakeChat(refusedSound: false))
        {
            return;
        }
        var bubble = shown.ChatOf(this);
        switch (method, args)
        {
            case ("RPCEmojiChat", [long emoji]):
                bubble.insert(emoji);
                break;
            case ("RPCNotif", [int fish, int level]):
                bubble.SetNotif((FISHES)fish, (CoopNotification.CATCHLEVEL)level);
                break;
            case ("RPCStrNotif", [int message]):
                bubble.SetStringNotif((StringNotif.CHATMESSAGE)message);
                break;
        }
    }

    private static bool ChatMakesSense(string method, object[] args) =>
        (method, args) switch
        {
            ("RPCEmojiChat", [long emoji]) => Known(emoji, ONLINE_UPGRADES.U_EMOJI),
            ("RPCNotif", [int fish, int level]) => GameConst.TryFind((FISHES)fish, out _)
                && Enum.IsDefined((CoopNotification.CATCHLEVEL)level),
            ("RPCStrNotif", [int message]) => Enum.IsDefined((StringNotif.CHATMESSAGE)message),
            _ => false,
        };
}
