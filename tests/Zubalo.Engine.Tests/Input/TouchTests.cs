/*
 * Checks how pointer and key events become touches on an item and text in a field. The constructor
 * puts an item with a collider at the world's origin, under the middle of the screen, and writes
 * its four events in a diary. Tests send events and compare the diary, whose order matters as much
 * as its content. Events are queued first and handled only when the world steps.
 */
using static Zubalo.Engine.Input.InputEventKind;

namespace Zubalo.Engine.Tests.Input;

public sealed class TouchTests : IDisposable
{
    private static readonly Vector2 On = Screen.Size / 2;
    private static readonly Vector2 Off = new(-500, 9000);

    private readonly TestWorld _world = new();
    private readonly List<string> _diary = [];
    private readonly UiCamera _camera;
    private readonly UiItem _item;

    public TouchTests()
    {
        _camera = _world.Add(new UiCamera(_world.Camera));
        _item = _world.Add(new BoxCollider { Size = Vector2.One }).Node.Add(new UiItem());
        _item.Pressed += () => _diary.Add("press");
        _item.Lifted += () => _diary.Add("lift");
        _item.Clicked += () => _diary.Add("click");
        _item.Released += () => _diary.Add("release");
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void TwoInstantClicksInOneFrameAreBothClicks()
    {
        // All four events are waiting before the first step, so a press and its lift must not
        // cancel out or merge with the next pair.
        Send((PointerDown, On), (PointerUp, On), (PointerDown, On), (PointerUp, On));

        Assert.Equal("press lift click release press lift click release", string.Join(' ', _diary));
    }

    [Theory]
    [InlineData("pointer leaves")]
    [InlineData("camera is disabled")]
    [InlineData("focus is lost")]
    public void AnInterruptedTouchStillReleasesButDoesNotClick(string interruption)
    {
        Send((PointerDown, On));
        _camera.Enabled = interruption != "camera is disabled";
        // Only the first case lifts the pointer elsewhere. With the camera disabled it lifts right
        // on the item and still must not click, and with focus lost no lift arrives at all.
        Send(
            interruption == "focus is lost" ? (FocusLost, On) : (PointerUp, interruption == "pointer leaves" ? Off : On)
        );

        Assert.Equal(["press", "lift", "release"], _diary);
    }

    [Fact]
    public void ANearerColliderBlocksOnlyWhileItsLayerIsInTheMask()
    {
        // Nearer to the camera by its z of -1, and as large as the screen, so it covers the item
        // wherever it is touched.
        var veil = _world.Root.Child("veil", z: -1);
        veil.Layer = new Layer(2);
        veil.Add(new BoxCollider { Size = Screen.SizeInUnits });
        Send((PointerDown, On), (PointerUp, On));
        Assert.Empty(_diary);

        // Leaves out the veil's layer, so the same touch now passes through to the item.
        _camera.Mask = Layer.Default;
        Send((PointerDown, On), (PointerUp, On));
        Assert.Contains("click", _diary);
    }

    [Fact]
    public void ATextFieldTakesKeysUpToItsLimitOnlyOnceClicked()
    {
        var field = _world.Add(
            new TextField(_item, _world.Add(new Label())) { MaxLength = 4, Caret = _world.Add(new Sprite()) }
        );
        // The submitted text goes in the same diary, after the entries of the click, so it is the
        // last one.
        field.Submitted += _diary.Add;
        // Typed before the click, so none of it may show up in the result.
        Type("no");
        Send((PointerDown, On), (PointerUp, On));
        // The tab is dropped and the limit of four leaves "abcd". Backspace makes it "abc", the x
        // fits again as "abcx", and the last backspace returns it to "abc" before Enter submits.
        Type("a\tbcdef");
        _world.Input.Add(new InputEvent(KeyDown) { Key = Key.Backspace });
        _world.Input.Add(new InputEvent(Character) { Character = 'x' });
        _world.Input.Add(new InputEvent(KeyDown) { Key = Key.Backspace });
        _world.Input.Add(new InputEvent(KeyDown) { Key = Key.Enter });
        _world.Step();

        Assert.Equal("abc", _diary[^1]);
    }

    private void Type(string text)
    {
        foreach (var character in text)
        {
            _world.Input.Add(new InputEvent(Character) { Character = character });
        }

        _world.Step();
    }

    private void Send(params (InputEventKind Kind, Vector2 Position)[] events)
    {
        foreach (var (kind, position) in events)
        {
            _world.Input.Add(new InputEvent(kind) { Position = position });
        }

        // One step for each event, so that all are handled before the test looks, even if they are
        // spread over several frames.
        _world.Step(events.Length);
    }
}
