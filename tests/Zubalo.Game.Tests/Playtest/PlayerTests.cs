/*
 * Checks the playtest driver itself against a scene of one button, so that a click fails wherever
 * a player's click would. The constructor builds camera, touch input and button inside the
 * player's scene, and each test then bends that setup before driving it. Clicks are counted in a
 * field; since xUnit makes a new instance for each test, the count starts at zero and nothing
 * carries over. Disposing the test disposes the player.
 */
using System.Collections;
using System.Numerics;
using Zubalo.Engine.Audio;
using Zubalo.Engine.Collisions;
using Zubalo.Engine.Drawing;
using Zubalo.Engine.Input;
using Zubalo.Engine.Scenes;
using Zubalo.Engine.Text;
using Zubalo.Game.Core;
using Zubalo.Playtest.Driver;

namespace Zubalo.Game.Tests.Playtest;

/// <summary>Every other test trusts the driver to fail where a player would.</summary>
public sealed class PlayerTests : IDisposable
{
    private readonly UiCamera _touches = new(new Camera());
    private readonly Node _button = new("buy");
    private readonly Player _player;
    private int _clicks;

    public PlayerTests() =>
        _player = Player.InScene(scene =>
        {
            scene.Root.Add(_touches.Camera);
            scene.Root.Add(_touches);
            _button.SetParent(scene.Root);
            _button.Add(new BoxCollider { Size = new Vector2(2, 1) });
            _button.Add(new UiItem()).Clicked += () => _clicks++;
            // The colour code and line break are deliberate: tests look for "Buy now", so the
            // driver must match the text as a player reads it.
            _button.Child("caption").Add(new Label("^CFF0000FFBuy\nnow"));
        });

    public void Dispose() => _player.Dispose();

    [Fact]
    public void AButtonIsFoundByNameOrTextOnceItTakesInput()
    {
        _touches.Enabled = false;
        // Input comes on only after a delay, so the first click must wait for it instead of
        // failing at once. "NOW" also shows that part of the text matches in any case.
        _touches.After(2, () => _touches.Enabled = true);

        _player.Click("buy").Click("Buy now").Click("NOW");
        Assert.Equal(3, _clicks);
    }

    /// <summary>
    /// The reason picks the obstacle and is also the text expected in the exception, so a new case
    /// needs both a branch and matching wording. Unlisted reasons fall through to the dimmer.
    /// </summary>
    [Theory]
    [InlineData("covered by Playtest/dimmer")]
    [InlineData("takes no input")]
    [InlineData("is disabled")]
    [InlineData("not on screen")]
    public void AButtonThatAPlayerCouldNotClickFailsWithTheReason(string reason)
    {
        switch (reason)
        {
            case "takes no input":
                _touches.Mask = Layers.UI2;
                break;
            case "is disabled":
                _button.Get<UiItem>().Enabled = false;
                break;
            case "not on screen":
                _button.LocalPosition = new Vector3(9, 0, 0);
                break;
            default:
                // The negative z puts this screen-sized collider in front of the button, where it
                // takes the touch.
                _button.Root.Child("dimmer", z: -1).Add(new BoxCollider { Size = Screen.SizeInUnits });
                break;
        }

        Assert.Contains(reason, Assert.Throws<PlaytestException>(() => _player.Click("Buy now")).Message);
        Assert.Equal(0, _clicks);
    }

    [Fact]
    public void AStatusLineThatMentionsAButtonIsNoButtonOfThatName()
    {
        var dialog = _button.Root.Child("dialog", y: 3);
        dialog.Add(new BoxCollider { Size = new Vector2(4, 1) });
        dialog.Child("status").Add(new Label("Match Ready"));
        _player.Step();
        // "Match Ready" contains the word, so the looser query accepts it; the stricter one needs
        // a thing of that name, which exists only once the child node is added below.
        Assert.True(_player.CanClick("Ready"));
        Assert.False(_player.CanClickThing("Ready"));

        dialog
            .Child("Ready", x: 1.5f, z: -0.1f)
            .Add(new BoxCollider { Size = new Vector2(1, 1) })
            .Node.Add(new UiItem());
        _player.Step();
        Assert.True(_player.CanClickThing("Ready"));
    }

    [Fact]
    public void ALoggedErrorFailsThePlayAndSaysWhatWasOnScreen()
    {
        // The empty sound index makes any sound name unknown, so the click handler logs an error,
        // which the driver must turn into a failure.
        var mixer = new AudioMixer(_player.Speakers, new SoundIndex(new Dictionary<string, SoundInfo>()));
        _button.Get<UiItem>().Clicked += () => mixer.Play("KERCHING").Stop();

        var failure = Assert.Throws<PlaytestException>(() => _player.Click("buy"));
        Assert.Contains("no sound 'KERCHING'", failure.Message);
        Assert.Contains("\"Buy now\"", failure.Message);
    }

    [Fact]
    public void BackgroundWorkTakesNoGameTime()
    {
        static IEnumerator Request()
        {
            // This is 50 ms of real time, yet two steps must finish the routine, so stepping has
            // to wait for the task without spending game steps on it.
            yield return Task.Delay(50);
        }

        var routine = _touches.Run(Request());
        _player.Step(2);
        Assert.True(routine.IsDone);
    }
}
