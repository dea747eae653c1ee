using Zubalo.Game.Online;

namespace Zubalo.Game.Tests.Online.Chat;

/// <summary>Two games in one match, talking through their pickers.</summary>
[Collection(MatchServer.Name)]
public sealed class MatchChatTests(LoopbackServerFixture fixture)
{
    [Fact]
    public void APhraseAndEmojiTappedOnOnePickerShowInTheSendersBubbleOnBothScreensAndAFloodIsHeldBack()
    {
        using var ann = new MatchPlayer(fixture.Server.NewAccount(), "Ann", 1, data => data.money = 100);
        MatchPlayer.Until(() => ann.Player.CanSee("Waiting for Players"), "Ann waiting", ann);
        using var bob = new MatchPlayer(fixture.Server.NewAccount(), "Bob", 2, data => data.money = 100);
        MatchPlayer.Until(
            () => ann.Player.CanClick("Hello!") && bob.Player.CanClick("Wait!"),
            "the ready bench on both",
            ann,
            bob
        );

        // Each bubble is read as soon as it shows: on a slow machine the sender's may fade while the hello crosses.
        var hello = StringNotif.text[StringNotif.CHATMESSAGE.HELLO];
        ann.Player.Click("Hello!");
        Assert.Contains(ann.World(() => ((StringNotif)Says(ann, mine: true)!).Chat.Text), hello);
        MatchPlayer.Until(() => Says(bob, mine: false) is StringNotif, "Ann's hello at Bob's", ann, bob);
        Assert.Contains(bob.World(() => ((StringNotif)Says(bob, mine: false)!).Chat.Text), hello);
        Assert.Null(bob.World(() => Says(bob, mine: true)));

        ann.Player.Click("Ready");
        bob.Player.Click("Ready");
        MatchPlayer.Until(
            () => ann.World(() => ann.Match.playBegun) && bob.Player.CanClick("emoji_ok"),
            "the emoji of play",
            ann,
            bob
        );
        Assert.Equal(
            [.. Constants.DEFAULT_EMOJIS],
            bob.World(() => bob.Match.hud.emojiSelector.Buttons.Select(button => button.FindInChildren<Emoji>()!.id))
        );
        // Read before the emoji crosses the server: on a slow machine the sender's bubble may fade while it does.
        bob.Player.Click("emoji_ok");
        Assert.Equal(1, Emoji(bob, mine: true));
        MatchPlayer.Until(() => Emoji(ann, mine: false) == 1, "Bob's emoji at Ann's", ann, bob);

        // A flood in one frame, once the last message has cooled: the first goes, the rest are refused with a sound.
        ann.Player.Wait(0.5f);
        bob.Player.Wait(0.5f);
        bob.Do(() =>
        {
            for (var i = 0; i < 20; i++)
            {
                bob.Match.LocalPlayerChat(Constants.DEFAULT_EMOJIS[1]);
            }
        });
        bob.Do(() => bob.Match.LocalPlayerMessage(StringNotif.CHATMESSAGE.GOODGAME));
        var flooded = Constants.DEFAULT_EMOJIS[1];
        Assert.Equal(1, Emoji(bob, mine: true, flooded));
        Assert.Contains("CLICK_FAIL", bob.Player.Speakers.Played);
        MatchPlayer.Until(() => Emoji(ann, mine: false, flooded) == 1, "the flood's first at Ann's", ann, bob);
        ann.Player.Wait(1);
        bob.Player.Wait(1);
        Assert.Equal(1, Emoji(ann, mine: false, flooded));
    }

    [Fact]
    public void TheBubbleOfAPlayerWhoLeavesBeforePlayGoesWithThem()
    {
        using var ann = new MatchPlayer(fixture.Server.NewAccount(), "Ann", 1, data => data.money = 100);
        MatchPlayer.Until(() => ann.Player.CanSee("Waiting for Players"), "Ann waiting", ann);
        using (var bob = new MatchPlayer(fixture.Server.NewAccount(), "Bob", 2, data => data.money = 100))
        {
            MatchPlayer.Until(() => bob.Player.CanClick("Hello!"), "the ready bench at Bob's", ann, bob);
            bob.Player.Click("Hello!");
            MatchPlayer.Until(() => Says(ann, mine: false) is StringNotif, "Bob's hello at Ann's", ann, bob);
        }

        // At the pace of play the leave comes long before the hello would fade on its own.
        MatchPlayer.UntilInRealTime(() => ann.Player.CanSee("Waiting for Players"), "Ann waiting again", ann);
        Assert.Equal(EmojiChat.States.HIDDEN, ann.World(() => ann.Match.remotePlayerChat.state));
        Assert.DoesNotContain(StringNotif.text[StringNotif.CHATMESSAGE.HELLO], ann.Player.CanSee);
    }

    private static ChatNotif? Says(MatchPlayer player, bool mine) =>
        player.World(() =>
            Bubble(player, mine) is { state: EmojiChat.States.CHATNOTIF } bubble ? bubble.curNotif : null
        );

    private static int Emoji(MatchPlayer player, bool mine) =>
        player.World(() => Bubble(player, mine).ActiveMoji.Count);

    /// <summary>How many of one emoji a bubble shows: the earlier ones may have run out on a slow machine.</summary>
    private static int Emoji(MatchPlayer player, bool mine, long id) =>
        player.World(() => Bubble(player, mine).ActiveMoji.Count(emoji => emoji.id == id));

    private static EmojiChat Bubble(MatchPlayer player, bool mine) =>
        mine ? player.Match.localPlayerChat : player.Match.remotePlayerChat;
}
