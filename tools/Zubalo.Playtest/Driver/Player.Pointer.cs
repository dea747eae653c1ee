namespace Zubalo.Playtest.Driver;

public sealed partial class Player
{
    /// <summary>A thing that moves farther than this in a frame, in pixels, is still sliding into place.</summary>
    private const float SettledDistance = 2f;

    private const int MostNotches = 200;
    private const int FramesPerNotch = 6;

    public Vector2 Pointer { get; private set; } = Screen.Size / 2;

    /// <summary>Waits until a node of that name, or a text, takes input, and clicks where it is on screen.</summary>
    /// <exception cref="PlaytestException">It stays hidden, covered or gated.</exception>
    public Player Click(string nameOrText)
    {
        var target = AimAt(nameOrText);
        if (target.Item is not { } item)
        {
            return Click(target.Point);
        }

        var arrived = false;
        void NoteArrival() => arrived = true;
        item.Pressed += NoteArrival;
        item.Clicked += NoteArrival;
        Click(target.Point);
        item.Pressed -= NoteArrival;
        item.Clicked -= NoteArrival;
        return arrived ? this : throw Failure($"The click on \"{nameOrText}\" did not reach {item.Node}.");
    }

    /// <summary>Clicks a point, whatever is there.</summary>
    public Player Click(Vector2 point) => Press(point).Step().Release();

    public Player MoveTo(Vector2 point) => Send(InputEventKind.PointerMoved, point);

    /// <summary>Glides the pointer in a straight line, pressed or not.</summary>
    public Player MoveTo(Vector2 point, float seconds)
    {
        var (from, frames) = (Pointer, Math.Max(1, FramesIn(seconds)));
        for (var frame = 1; frame <= frames; frame++)
        {
            MoveTo(Vector2.Lerp(from, point, (float)frame / frames));
        }

        return this;
    }

    public Player Press(string nameOrText) => Press(AimAt(nameOrText).Point);

    public Player Press(Vector2 point) => Send(InputEventKind.PointerDown, point);

    public Player Release() => Send(InputEventKind.PointerUp, Pointer);

    public Player Drag(Vector2 from, Vector2 to, float seconds = 0.25f) => Press(from).MoveTo(to, seconds).Release();

    /// <summary>Turns the wheel where the pointer is. Negative notches scroll down.</summary>
    public Player Wheel(float notches) => Send(new InputEvent(InputEventKind.Wheel) { Notches = notches });

    /// <summary>Turns the wheel over a list, down and then up, until something in it can be clicked.</summary>
    /// <param name="nameOrText">What to bring into view.</param>
    /// <param name="over">A point on the list; the middle of the screen by default.</param>
    public Player ScrollTo(string nameOrText, Vector2? over = null)
    {
        MoveTo(over ?? Screen.Size / 2);
        for (var notch = 0; notch < 2 * MostNotches; notch++)
        {
            if (CanClick(nameOrText) && Wait(0.5f).CanClick(nameOrText))
            {
                return this;
            }

            Wheel(notch < MostNotches ? -1 : 1).Step(FramesPerNotch);
        }

        throw Failure($"Scrolling did not bring \"{nameOrText}\" within reach.");
    }

    private Target AimAt(string nameOrText)
    {
        var last = Reachable(nameOrText);
        for (var frame = 0; frame < FramesIn(Patience); frame++)
        {
            var target = Step().Reachable(nameOrText);
            if (target is not null && last is not null && Vector2.Distance(target.Point, last.Point) < SettledDistance)
            {
                return target;
            }

            last = target;
        }

        var reason = View.Find(nameOrText) is [var first, ..] ? first.Obstacle ?? "keeps moving" : "is not on screen";
        throw Failure($"\"{nameOrText}\" cannot be clicked: it {reason}.");
    }

    private Player Send(InputEventKind kind, Vector2 point)
    {
        Pointer = point;
        return Send(new InputEvent(kind) { Position = point });
    }

    private Player Send(InputEvent action)
    {
        _input.Add(action);
        return Step();
    }
}
