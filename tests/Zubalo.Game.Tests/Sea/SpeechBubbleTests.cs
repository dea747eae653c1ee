/*
 * Builds a scene of one camera and one speaker with a SpeechBubble, moves the camera sideways and
 * checks where the balloon is drawn. The waits after a move give the bubble time to adjust before
 * its bounds are read.
 */
using Zubalo.Game.Sea;

namespace Zubalo.Game.Tests.Sea;

/// <summary>A speaker's bubble, as the view moves away from the speaker to follow the hook.</summary>
public sealed class SpeechBubbleTests : IDisposable
{
    private const string Words = "Three relics wake the dragons. Is that wise?";

    private readonly Player _player;
    private readonly Camera _camera;
    private readonly Node _speaker;

    public SpeechBubbleTests()
    {
        (Camera?, Node?) made = default;
        // The camera and speaker are created inside the callback and carried out through a
        // captured tuple, so InScene must have run it before the fields are assigned.
        _player = Player.InScene(scene =>
        {
            var camera = scene.Root.Child("Camera").Add(new Camera());
            var speaker = scene.Root.Child("Speaker", x: -1.7f);
            SpeechBubble.AddTo(speaker, Words, camera);
            made = (camera, speaker);
        });
        (_camera, _speaker) = (made.Item1!, made.Item2!);
    }

    public void Dispose() => _player.Dispose();

    private Renderer Balloon => _speaker.FindInChildren<SlicedSprite>()!;

    [Theory]
    [InlineData(0)]
    [InlineData(0.6f)]
    [InlineData(1.0f)]
    [InlineData(-1.2f)]
    public void ABubbleStaysWholeInTheViewWithItsTailAtTheSpeaker(float cameraX)
    {
        // The speaker stands at -1.7, so a camera at 1.0 has it 2.7 left of centre, and one at
        // -1.2 only 0.5.
        _camera.Node.LocalX = cameraX;
        _player.Wait(0.5f);

        var (balloon, view, tail) = (
            Balloon.Bounds,
            _camera.View,
            _speaker.FindInChildren<SpeechBubble>()!.Node.Position.X
        );
        Assert.True(Balloon.Visible);
        Assert.InRange(balloon.Left, view.Left, view.Right);
        Assert.InRange(balloon.Right, view.Left, view.Right);
        Assert.InRange(tail, balloon.Left, balloon.Right);

        // Back where there is room, it stands over its tail again.
        _camera.Node.LocalX = -1.7f;
        _player.Wait(0.1f);
        Assert.Equal(tail, Balloon.Bounds.Center.X, 2);
    }

    [Fact]
    public void ABubbleWhoseSpeakerHasGoneFarAsideIsHidden()
    {
        // This puts the speaker 5.2 left of centre, where the whole bubble goes; back at 0 it is
        // 1.7 away and the words return.
        _camera.Node.LocalX = 3.5f;
        _player.Wait(0.5f);
        Assert.False(_player.CanSee("Three relics"));

        _camera.Node.LocalX = 0;
        _player.Wait(0.1f);
        Assert.True(_player.CanSee("Three relics"));
    }
}
