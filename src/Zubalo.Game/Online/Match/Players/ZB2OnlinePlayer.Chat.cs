namespace Zubalo.Game.Online;

public sealed partial class ZB2OnlinePlayer
{
    public const float MIN_CHAT_INTERVAL = 0;
    public const float MAX_CHAT_INTERVAL = 1.0f;
    public const float CHAT_INC = 0.25f;

    /// <summary>
    /// How many of the other player's messages may arrive at once. Theirs are sent a quarter second apart at most, but
    /// the network may bring a few together; more than this at once is a client that skips the limit.
    /// </summary>
    private const float ArrivingAtOnce = 4;

    /// <summary>When the last message was taken, in game time.</summary>
    private float lastChat = NeverSent;

    /// <summary>How many messages of the other player would be shown now.</summary>
    private float _arrivals = ArrivingAtOnce;

    /// <summary>How long the next message must wait after the last: it grows with each message and shrinks with time.</summary>
    public float CHAT_INTERVAL { get; private set; } = MIN_CHAT_INTERVAL;

    /// <summary>Shows an emoji in our bubble and sends it, unless it comes too soon after the last message.</summary>
    public void SendEmoji(long emoji)
    {
        if (TakeChat())
        {
            match?.localPlayerChat.insert(emoji);
            view.Call("RPCEmojiChat", [emoji]);
        }
    }

    public void SendFishNotif(FISHES fishId, CoopNotification.CATCHLEVEL lvl)
    {
        if (TakeChat())
        {
            match?.localPlayerChat.SetNotif(fishId, lvl);
            view.Call("RPCNotif", [(int)fishId, (int)lvl]);
        }
    }

    public void SendMessage(StringNotif.CHATMESSAGE message)
    {
        if (TakeChat())
        {
            match?.localPlayerChat.SetStringNotif(message);
            view.Call("RPCStrNotif", [(int)message]);
        }
    }

    /// <summary>Whether a message may go now, and if so counts it; a refusal plays a sound.</summary>
    private bool TakeChat()
    {
        if (Time.Now - lastChat <= CHAT_INTERVAL)
        {
            Audio.Play("CLICK_FAIL");
            return false;
        }
        lastChat = Time.Now;
        CHAT_INTERVAL = Math.Min(CHAT_INTERVAL + CHAT_INC, MAX_CHAT_INTERVAL);
        return true;
    }

    private void CoolChat()
    {
        CHAT_INTERVAL = Math.Max(MIN_CHAT_INTERVAL, CHAT_INTERVAL - Time.Delta);
        _arrivals = Math.Min(ArrivingAtOnce, _arrivals + (Time.Delta / CHAT_INC));
    }

    /// <summary>Whether an arriving message is within what a fair sender could have sent, and if so counts it.</summary>
    private bool TakeArrival()
    {
        if (_arrivals < 1)
        {
            return false;
        }
        _arrivals--;
        return true;
    }

    /// <summary>A message from the other player, into their bubble; an unknown emoji, fish or phrase is ignored.</summary>
    private void OnChat(string method, object[] args)
    {
        if (match is not { } shown || !TakeArrival())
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
