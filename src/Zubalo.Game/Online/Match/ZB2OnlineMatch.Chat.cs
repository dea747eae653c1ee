namespace Zubalo.Game.Online;

public abstract partial class ZB2OnlineMatch
{
    /// <summary>The bubbles beside the two players' avatars.</summary>
    public EmojiChat localPlayerChat { get; }

    public EmojiChat remotePlayerChat { get; }

    /// <summary>The picker's emoji button was tapped.</summary>
    public void LocalPlayerChat(long id) => localPlayer?.SendEmoji(id);

    /// <summary>A quest fish's button was tapped.</summary>
    public void LocalPlayerNotif(FISHES fish, CoopNotification.CATCHLEVEL l) => localPlayer?.SendFishNotif(fish, l);

    /// <summary>A phrase button was tapped.</summary>
    public void LocalPlayerMessage(StringNotif.CHATMESSAGE msg) => localPlayer?.SendMessage(msg);

    /// <summary>The picker as play starts: the player's emoji.</summary>
    public virtual void SetupEmojiSelector()
    {
        hud.emojiSelector.Reset();
        hud.emojiSelector.SetMode(EmojiSelector.MODE.PLAYER_EMOJI);
    }

    /// <summary>The bubble that shows what a player says.</summary>
    internal EmojiChat ChatOf(ZB2OnlinePlayer player) => player.IsMine ? localPlayerChat : remotePlayerChat;
}
