/*
 * Runs the chat picker in a game scene with a chosen set of equipped emoji, and checks its
 * buttons, its scroll range and how it takes drags and taps. Picker builds the scene and the save,
 * SetMode then fills the strip, and pointer input with waits moves it. The scroll position is 0 at
 * the left end and falls to the negative scrollRangeMin at the right end.
 */
using Zubalo.Game.Online;

namespace Zubalo.Game.Tests.Online.Chat;

/// <summary>The chat picker along the bottom of a match, on its own.</summary>
public sealed class ChatPickerTests
{
    /// <summary>
    /// Emoji ids in the catalogue's own order, which the expected button order below relies on.
    /// </summary>
    private static readonly long[] Catalogue =
    [
        .. Constants.onlineUpgList.Keys.Where(id =>
            (ONLINE_UPGRADES)OnlineUpgrades.FromLong(id).itemType == ONLINE_UPGRADES.U_EMOJI
        ),
    ];

    /// <summary>A picker at the foot of the screen, with so many of the last emoji equipped, newest first.</summary>
    private static (Player, EmojiSelector) Picker(int equipped)
    {
        var player = Player.InGame(
            scene =>
            {
                var camera = MainUiCamera.Create(scene.Root, Layers.UI);
                var (chat, _) = ChatLayout.Bubbles(camera.Node);
                ChatLayout.Picker(Skin.Edge(camera.Node, Anchor.LowerLeft), camera, chat).Node.At(0, 96);
            },
            data =>
            {
                // Takes out the emoji the save came with, so that exactly the chosen number is
                // equipped.
                data.equippedOnlineUpg.RemoveAll(Catalogue.Contains);
                // Stored newest first, while the picker is expected to show catalogue order: for
                // three, the save holds c, b, a and the buttons read a, b, c.
                data.equippedOnlineUpg.AddRange(Catalogue.TakeLast(equipped).Reverse());
                // Except leaves out emoji already owned, so none is listed twice.
                data.ownedOnlineUpg.AddRange(Catalogue.Except(data.ownedOnlineUpg));
            }
        );
        player.Step();
        return (player, player.Find<EmojiSelector>());
    }

    [Theory]
    [InlineData(0, 10, 6.9f)]
    [InlineData(3, 7, 7.29f)]
    [InlineData(10, 0, 7.95f)]
    public void TheEmojiOfPlayComeInTheirOrderThenEmptySlotsUpToTen(int equipped, int empty, float length)
    {
        var (player, picker) = Picker(equipped);
        // The helper hands the player over running, so each test must dispose of it.
        using var _ = player;

        picker.SetMode(EmojiSelector.MODE.PLAYER_EMOJI);

        Assert.Equal(Catalogue.TakeLast(equipped), picker.Buttons.Select(button => button.FindInChildren<Emoji>()!.id));
        Assert.Equal(empty, picker.scrollParent.Children.Count(child => child.Name == "EmptySlot"));
        Assert.Equal(length, picker.scrollSize, 3);
        // The range is what sticks out past 6.4 with a margin of 0.25: a strip of 7.95 gives
        // -(7.95 + 0.25 - 6.4) = -1.8.
        Assert.Equal(-(length + 0.25f - 6.4f), picker.scrollRangeMin, 3);
        if (equipped == 3)
        {
            Assert.True(player.Wait(0.1f).CanSeeThing("emoji_star"));
        }
    }

    [Fact]
    public void TheBenchesHoldTheirPhrasesAndAStripShorterThanTheScreenDoesNotScroll()
    {
        var (player, picker) = Picker(3);
        using var _ = player;

        picker.SetMode(EmojiSelector.MODE.READY_BENCH);
        player.Sees("Ready?").Sees("Hello!").Sees("Wait!");
        // A strip that fits gets 0, not a positive range, so the drag below has nowhere to settle
        // but the start.
        Assert.Equal(0, picker.scrollRangeMin);
        player.Drag(new Vector2(500, 50), new Vector2(100, 50)).Wait(0.5f);
        Assert.Equal(0, picker.scrollPos, 3);
        Assert.False(player.CanSeeThing("MoreLeft") || player.CanSeeThing("MoreRight"));

        picker.SetMode(EmojiSelector.MODE.RESULT_BENCH);
        Assert.Equal(
            ["Well Played!", "Thanks!", "Play Again?", "Let's go!", "I can't"],
            picker.Buttons.Select(button => button.FindInChildren<StringChatButton>()!.DisplayText.Text)
        );
        Assert.Equal(Layers.UI2, picker.uiItem.Node.Layer);
    }

    [Fact]
    public void ADragScrollsALongStripWhichComesBackWithinItsEndsAndIsNoTap()
    {
        var (player, picker) = Picker(10);
        using var _ = player;
        picker.SetMode(EmojiSelector.MODE.PLAYER_EMOJI);
        var eighth = picker.Buttons[7];
        var onFirst = new Vector2(40, 50);

        // An arrow tells of the buttons beyond each end, while there are any.
        (bool, bool) Arrows() => (player.CanSeeThing("MoreLeft"), player.CanSeeThing("MoreRight"));
        player.Step();
        Assert.Equal((false, true), Arrows());

        player.Press(new Vector2(600, 50)).Step();
        Assert.Equal((eighth, 1.1f), (picker.pressedButton, eighth.LocalScale.X));
        player.MoveTo(new Vector2(20, 50), 0.3f).Release().Wait(1);
        Assert.Equal(picker.scrollRangeMin, picker.scrollPos, 2);
        // After a drag the button is back to its size but still held in pressedButton; only a tap
        // clears it, which is how the two are told apart.
        Assert.Equal((eighth, 1f), (picker.pressedButton, eighth.LocalScale.X));
        Assert.Equal((true, false), Arrows());

        player.Drag(new Vector2(100, 50), new Vector2(600, 50)).Wait(1);
        Assert.Equal(0, picker.scrollPos, 2);

        // A press and release in place is a tap, which lets go of the button.
        player.Click(onFirst);
        Assert.Null(picker.pressedButton);

        // An emptied strip has nothing beyond either end, wherever it was scrolled to.
        player.Drag(new Vector2(600, 50), new Vector2(20, 50)).Wait(1);
        // The drag before this leaves the strip at its far end, so the reset is tried from a
        // scrolled position.
        picker.Reset();
        player.Step();
        Assert.Equal(
            (false, false, 0f),
            (player.CanSeeThing("MoreLeft"), player.CanSeeThing("MoreRight"), picker.scrollRangeMin)
        );
    }
}
