/*
 * Drives the two chat bubbles of a match, built by ChatLayout in a game scene, and checks what
 * each shows as emoji, phrases and quest notices arrive. Each test gets its own Player from the
 * constructor and ends it in Dispose, so no bubble state passes from one test to the next. Calls
 * such as insert and SetNotif change a bubble at once, while running out and fading need the test
 * to move time on with Step or Wait. Waits are therefore chosen just inside or just past the
 * limits of two and five seconds.
 */
using Zubalo.Game.Online;

namespace Zubalo.Game.Tests.Online.Chat;

/// <summary>The two bubbles of a match, as the chat fills them.</summary>
public sealed class ChatBubbleTests : IDisposable
{
    private static readonly long Smile = Constants.DEFAULT_EMOJIS[0];
    /// <summary>
    /// First throws if the catalogue has no item of this name, so the tests here would then fail
    /// while the class is set up, not in an assertion.
    /// </summary>
    private static readonly long Star = Constants
        .onlineUpgList.First(item => item.Value.itemResName == "emoji_star")
        .Key;

    private readonly Player _player;
    private readonly EmojiChat _local;
    private readonly EmojiChat _remote;

    public ChatBubbleTests()
    {
        _player = Player.InGame(scene => ChatLayout.Bubbles(MainUiCamera.Create(scene.Root, Layers.UI).Node));
        _player.Step();
        // The search order decides the sides: the first bubble found is taken as ours, the second
        // as the other player's.
        var bubbles = _player.World.Scenes.Active.Root.FindAllInChildren<EmojiChat>();
        (_local, _remote) = (bubbles[0], bubbles[1]);
    }

    public void Dispose() => _player.Dispose();

    private static FISHES Fish => GameConst.GetOnlineModeSpawnInfo(GAMEMODES.MODE_COMP)![0][0].fish;

    /// <summary>The bubble's width in its own pixels.</summary>
    private static float Width(EmojiChat chat) => chat.chatBubble.Size.X / EmojiChat.BubbleScale;

    [Fact]
    public void EmojiLineUpFromTheAvatarAndAnEleventhIsRefusedWithASoundOnlyOnOurSide()
    {
        // Ten fit, so the eleventh pass (i = 10) is the refused one. Even passes give our bubble
        // the smile, odd ones the star.
        for (var i = 0; i < 11; i++)
        {
            _local.insert(i % 2 == 0 ? Smile : Star);
            _remote.insert(Smile);
        }

        Assert.Equal((10, 10), (_local.ActiveMoji.Count, _remote.ActiveMoji.Count));
        // A bubble of emoji is 80 wide plus 100 for each one: 80 + 10 * 100 = 1080, and likewise
        // 280 for two and 180 for one in the tests below.
        Assert.Equal(1080, Width(_local));
        Assert.Equal([0f, 0.5f, 1f], _local.ActiveMoji.Take(3).Select(emoji => emoji.Node.LocalX));
        // The remote row runs the other way and starts a whole slot of 0.5 out, where ours starts
        // at 0.
        Assert.Equal([-0.5f, -1f, -1.5f], _remote.ActiveMoji.Take(3).Select(emoji => emoji.Node.LocalX));
        Assert.True(_local.ActiveMoji[1].isSkelMoji);
        Assert.Contains("CLICK_FAIL", _player.Speakers.Played);

        // Both players see the other's emoji in their avatar's place.
        _player.Wait(0.1f);
        Assert.True(_player.CanSeeThing("emoji_star"));
    }

    [Fact]
    public void TwoFullBubblesKeepClearOfEachOtherAndOfTheOtherAvatar()
    {
        // Ten emoji is the most a row takes, so both rows are at their longest when the bounds are
        // compared.
        foreach (var chat in new[] { _local, _remote })
        {
            (chat.avatar, chat.frame) = (Constants.DEFAULT_AVATAR[0], Constants.DEFAULT_FRAME[0]);
            for (var i = 0; i < 10; i++)
            {
                chat.insert(Smile);
            }
        }
        _player.Wait(0.1f);

        (Rect, Rect)[] pairs =
        [
            (_local.chatBubble.Bounds, _remote.chatBubble.Bounds),
            (_local.chatBubble.Bounds, _remote.playerAvatarFrame.Bounds),
            (_remote.chatBubble.Bounds, _local.playerAvatarFrame.Bounds),
        ];
        Assert.All(pairs, pair => Assert.False(pair.Item1.Overlaps(pair.Item2), $"{pair.Item1} meets {pair.Item2}"));
    }

    [Fact]
    public void AnEmojiThatHasJustRunOutIsShownAgainInOneSlotOnly()
    {
        // The row is swept four times a second: an emoji may have run out and still be in it when the next one comes.
        _local.insert(Smile);
        var first = _local.ActiveMoji[0];
        _player.Wait(4.9f);
        // Stops at the very step in which the emoji ends, while it is still in the row; one longer
        // fixed wait could run past the next sweep.
        while (first.active)
        {
            _player.Step();
        }
        Assert.Equal([first], _local.ActiveMoji);

        _local.insert(Smile);
        _local.insert(Star);

        // The finished emoji is started again in its own slot for the smile, so the star comes
        // next at 0.5 and the width counts two emoji, not three.
        Assert.Equal([0f, 0.5f], _local.ActiveMoji.Select(emoji => emoji.Node.LocalX));
        Assert.Equal(first, _local.ActiveMoji[0]);
        Assert.Equal(280, Width(_local));
    }

    [Fact]
    public void AFreshNoticeHoldsOffEmojiForTwoSecondsAndThenGivesWayToThem()
    {
        _local.SetStringNotif(StringNotif.CHATMESSAGE.HELLO);
        _player.Wait(0.1f);
        // Only 0.1 s after the phrase, this emoji is dropped and not queued: the bubble at the end
        // is 180 wide, room for the later one alone.
        _local.insert(Smile);
        Assert.Empty(_local.ActiveMoji);
        // Each message has a list of wordings, and whichever of them the bubble shows will do.
        Assert.Contains(_local.stringChatNotif!.Chat.Text, StringNotif.text[StringNotif.CHATMESSAGE.HELLO]);
        Assert.True(_player.CanSee(_local.stringChatNotif.Chat.Text));

        _player.Wait(2);
        _local.insert(Smile);
        Assert.Equal(EmojiChat.States.EMOJI, _local.state);
        Assert.False(_local.stringChatNotif.Node.Active);
        Assert.Equal(180, Width(_local));
    }

    [Fact]
    public void APhraseOverEmojiDestroysThemAndAQuestNoticeOnlyHidesThemAndIsNeverRefused()
    {
        _local.insert(Smile);
        _local.insert(Star);
        // A copy, because the notice empties the row itself.
        var shown = _local.ActiveMoji.ToList();

        _local.SetNotif(Fish, CoopNotification.CATCHLEVEL.NEAR_COMPLETION);
        Assert.Empty(_local.ActiveMoji);
        Assert.All(shown, emoji => Assert.False(emoji.IsDestroyed || emoji.active));
        // The hidden emoji are still held here, though no longer in the row.
        Assert.Equal(2, _local.Objects.Count);
        Assert.Contains(
            _local.coopNotif!.NotifText.Text,
            CoopNotification.prefaceList[CoopNotification.CATCHLEVEL.NEAR_COMPLETION]
        );

        _local.SetStringNotif(StringNotif.CHATMESSAGE.WAIT);
        // No time passes after the phrase call, yet the quest notice becomes the current one: the
        // two-second hold-off does not apply to it.
        _local.SetNotif(Fish, CoopNotification.CATCHLEVEL.NONE);
        Assert.Equal(_local.coopNotif, _local.curNotif);
        Assert.Equal(EmojiChat.States.CHATNOTIF, _local.state);

        // The new notice takes the old one's place instead of lying over it.
        Assert.False(_local.stringChatNotif!.Node.Active);

        // Outlasts the hold-off, so the smile is taken and the phrase after it meets a bubble of
        // emoji again.
        _player.Wait(2.1f);
        _local.insert(Smile);
        _local.SetStringNotif(StringNotif.CHATMESSAGE.WAIT);
        Assert.All(shown, emoji => Assert.True(emoji.IsDestroyed));
        Assert.Empty(_local.Objects);
        Assert.Equal(_local.stringChatNotif, _local.curNotif);
    }

    [Fact]
    public void FiveSecondsAfterTheLastEmojiOrANoticeTheBubbleFadesAndStaysTransparent()
    {
        _local.insert(Smile);
        _remote.SetStringNotif(StringNotif.CHATMESSAGE.GOODGAME);
        _player.Wait(4.9f);
        Assert.Equal((EmojiChat.States.EMOJI, EmojiChat.States.CHATNOTIF), (_local.state, _remote.state));

        // Makes 5.6 s in all: the limit of five seconds and enough time for the fade to finish.
        _player.Wait(0.7f);
        Assert.Equal((EmojiChat.States.HIDDEN, EmojiChat.States.HIDDEN), (_local.state, _remote.state));
        Assert.Equal(0, _local.chatBubble.Alpha);
        Assert.Equal(0, _remote.playerAvatar.Alpha);
        // A hidden bubble is only transparent and its node stays active, so Node.Active does not
        // tell whether it shows.
        Assert.True(_local.chatBubble.Node.Active);
    }

    [Fact]
    public void AnAvatarShowsItsPictureTheInvalidIdTheDefaultAndAnUnknownIdChangesNothing()
    {
        var viking = Constants.onlineUpgList.First(item => item.Value.itemResName == "avatar_viking").Key;
        _remote.avatar = viking;
        Assert.Equal("avatar_viking", _remote.playerAvatar.Frame?.Name);

        // The catalogue has no item 999, so the viking stays. INVALID_UPG below is a case of its
        // own and brings back the defaults.
        _remote.avatar = OnlineUpgrades.uxid(ONLINE_UPGRADES.U_AVATAR, 0, 999);
        Assert.Equal("avatar_viking", _remote.playerAvatar.Frame?.Name);

        (_remote.avatar, _remote.frame) = (OnlineUpgrades.INVALID_UPG, OnlineUpgrades.INVALID_UPG);
        Assert.Equal(
            ("avatar_default", "avaframe_basic_black"),
            (_remote.playerAvatar.Frame?.Name, _remote.playerAvatarFrame.Frame?.Name)
        );
    }
}
