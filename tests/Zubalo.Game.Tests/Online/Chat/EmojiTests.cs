/*
 * Checks a single emoji away from any bubble: how its id picks a picture, and how a timed showing
 * fades, ends and is reset. The constructor makes two, one beside a Sprite and one without, to
 * cover the case where there is nothing to draw on.
 */
using Zubalo.Game.Online;

namespace Zubalo.Game.Tests.Online.Chat;

public sealed class EmojiTests : IDisposable
{
    private readonly Player _player;
    private readonly Emoji _emoji;
    private readonly Emoji _bare;

    public EmojiTests()
    {
        Emoji? emoji = null;
        Emoji? bare = null;
        _player = Player.InGame(scene =>
        {
            var shown = scene.Root.Child("Shown");
            // The emoji shows its picture and colour through the Sprite on its own node.
            shown.Add(new Sprite());
            emoji = shown.Add(new Emoji());
            bare = scene.Root.Child("Bare").Add(new Emoji());
        });
        _player.Step();
        (_emoji, _bare) = (emoji!, bare!);
    }

    public void Dispose() => _player.Dispose();

    private static long Smile => Constants.DEFAULT_EMOJIS[0];

    [Fact]
    public void AnIdShowsItsCataloguePictureAndAnUnknownOneChangesNothing()
    {
        _emoji.id = Smile;
        var picture = _emoji.Node.Get<Sprite>();
        Assert.Equal("emoji_smile", picture.Frame?.Name);
        Assert.Equal(1.4f, _emoji.width, 3);
        Assert.Equal((0, 0), (_emoji.emojiSet, _emoji.emojiChar));

        _emoji.emojiChar = 999;
        Assert.Equal("emoji_smile", picture.Frame?.Name);
        // Setting the character alone also changes the id: set 0 with character 3 is the
        // catalogue's fourth key.
        _emoji.emojiChar = 3;
        Assert.Equal("emoji_cross", picture.Frame?.Name);
        Assert.Equal(Constants.onlineUpgList.Keys.ElementAt(3), _emoji.id);
    }

    [Fact]
    public void WithoutAPictureAnIdChangesNothingAndItHasNoWidth()
    {
        _bare.id = Smile;

        Assert.Equal(0, _bare.width);
        Assert.Equal(Smile, _bare.id);
    }

    [Fact]
    public void AShowingFadesOutAlongACubeAndEnds()
    {
        _emoji.id = Smile;
        _emoji.Display(5);
        Assert.True(_emoji.active);

        _player.Wait(2.5f);
        // Opacity is 1 - t * t * t, with t the share of time gone: at half time 1 - 0.125 = 0.875,
        // give or take 0.02 in t.
        Assert.InRange(_emoji.color.A, 1 - 0.52f * 0.52f * 0.52f, 1 - 0.48f * 0.48f * 0.48f);
        Assert.Equal(_emoji.color, _emoji.Node.Get<Sprite>().Color);

        _player.Wait(2.6f);
        Assert.False(_emoji.active);
        Assert.Equal(0, _emoji.color.A, 3);
    }

    [Fact]
    public void AResetHidesItAtOnceAndAShowingBringsItBack()
    {
        _emoji.id = Smile;
        _emoji.Display(5);
        _emoji.Reset();

        Assert.False(_emoji.active);
        // The whole colour is zeroed, not just its alpha, so a new showing has to set it back to
        // white.
        Assert.Equal(new Color(0, 0, 0, 0), _emoji.color);

        _emoji.Display(5);
        Assert.Equal(Color.White, _emoji.color);
    }
}
