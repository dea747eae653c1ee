using Zubalo.Game.Fishing;
using Zubalo.Game.Settings;

namespace Zubalo.Playtest.Trials;

/// <summary>Plays at random, with a liking for the buttons that it has clicked least. A <see cref="Keeper"/> judges the game.</summary>
internal sealed class Monkey(Player player, Random dice)
{
    public const string GiftCode = "MONKEYPUZZLE";

    private const string Characters = "aZ09 -_~^|[]{}%\\\"'é漢\t\ud83d";
    private const int LongestAbsenceMinutes = 3 * 24 * 60;

    /// <summary>Without this many gestures on the water for each other one, it would give up every run.</summary>
    private const int Perseverance = 40;

    private static readonly Key[] Keys = Enum.GetValues<Key>();

    private readonly Dictionary<string, int> _clicks = [];
    private readonly Keeper _keeper = new(player);
    private List<Target> _buttons = [];

    /// <summary>The types of all components that it has seen active.</summary>
    public HashSet<Type> Met { get; } = [];

    /// <summary>A run that is being left is no longer fished, though its scene stays until the next one arrives.</summary>
    private bool IsFishing =>
        !player.World.Scenes.IsLoading
        && player.World.Scenes.Find<VI2RadaingLogic>()
            is { Enabled: true, Fishing.Phase: > RunPhase.Ready and < RunPhase.Over };

    public void Play(int frames)
    {
        (int Weight, Action Gesture)[] habits =
        [
            (200, () => Click(Button())),
            (40, () => Twice(Button())),
            (40, () => Rush(Button(), Button())),
            (30, () => Rush(Button(), AnyItem())),
            (30, () => Click(Anywhere())),
            (30, () => Drag(Anywhere())),
            (20, () => Drag(Button())),
            (30, () => player.MoveTo(Anywhere()).Wheel(dice.Next(-6, 7))),
            (15, () => player.Hold(dice.Pick(Keys), dice.NextSingle() / 4)),
            (10, () => Press(Button()).Tap(dice.Pick(Keys)).Release()),
            (10, () => Press(Button()).LoseFocus().Step(dice.Next(20)).RegainFocus().Release()),
            (5, () => player.LeaveAndReturn(Absence())),
            (5, Type),
            (50, Hold),
            (1, Restart),
        ];
        List<Action> gestures = [.. habits.SelectMany(habit => Enumerable.Repeat(habit.Gesture, habit.Weight))];
        Action fish = dice.Next(2) == 0 ? Flail : Angle;

        for (var end = player.Clock.GetTimestamp() + frames; player.Clock.GetTimestamp() < end; )
        {
            Look();
            if (IsFishing && dice.Next(Perseverance) > 0)
            {
                fish();
                player.Step();
            }
            else
            {
                dice.Pick(gestures)();
                player.Step(dice.Next(2) == 0 ? dice.Next(4) : dice.Next(30));
            }
        }
    }

    private void Look()
    {
        _buttons = [.. player.View.Buttons];
        Met.UnionWith(player.World.Scenes.FindAll<Component>().Select(component => component.GetType()));
        _keeper.Inspect(_buttons);
    }

    /// <summary>Steers, drills or slashes, clear of the buttons at the top and the bottom.</summary>
    private void Flail()
    {
        Vector2 Water() => Screen.Size * new Vector2(dice.NextSingle(), 0.25f + (dice.NextSingle() / 2));
        player.Press(Water()).MoveTo(Water(), 0.1f).MoveTo(Water(), dice.NextSingle() / 3).Release();
    }

    /// <summary>Fishes properly for a moment. Flailing never gets as deep as the chest.</summary>
    private void Angle()
    {
        var (angler, end) = (new Angler(player), Time.Now + 1);
        _ = angler.Run.Phase switch
        {
            RunPhase.Descent => angler.Dodge(angler.Run.Depth + 10),
            RunPhase.Ascent => angler.Hook(until: () => Time.Now > end),
            RunPhase.Slashing => angler.Slice(until: () => Time.Now > end),
            _ => angler,
        };
    }

    private Player Press(Vector2 point)
    {
        if (player.World.Touches.ItemAt(point) is { } item)
        {
            Log.Info($"The monkey presses {item.Node} in frame {player.World.Frame}");
        }

        return player.Press(point);
    }

    private Player Click(Vector2 point) => Press(point).Release();

    private void Drag(Vector2 from) => Press(from).MoveTo(Anywhere(), dice.NextSingle() / 2).Release();

    private void Twice(Vector2 point) => Rush(point, point);

    /// <summary>Clicks again before the game has had time to answer.</summary>
    private void Rush(Vector2 first, Vector2 second)
    {
        Click(first).Step(dice.Next(2) * dice.Next(20));
        Click(second);
    }

    /// <summary>Among the options, holds for long enough to open the rows that must be held.</summary>
    private void Hold()
    {
        var isWorthWaiting = player.World.Scenes.Find<HoldGesture>() is not null;
        Press(Button()).Wait(isWorthWaiting ? HoldGesture.Seconds + 0.2f : 0.3f).Release();
    }

    private void Type() =>
        player
            .Type(dice.Next(2) == 0 ? GiftCode : new string(dice.GetItems(Characters.AsSpan(), dice.Next(20))))
            .Tap(Key.Enter);

    private void Restart() => player.RestartGame(Absence(), new GameLaunch());

    /// <summary>Now and then negative: the device's clock was set back.</summary>
    private TimeSpan Absence() => TimeSpan.FromMinutes(dice.Next(-LongestAbsenceMinutes / 8, LongestAbsenceMinutes));

    /// <summary>A drag can end outside the window, so the area is a little larger than the screen.</summary>
    private Vector2 Anywhere() =>
        Screen.Size * ((1.1f * new Vector2(dice.NextSingle(), dice.NextSingle())) - new Vector2(0.05f));

    private Vector2 AnyItem() =>
        player.View.Items.ToList() is { Count: > 0 } items ? dice.Pick(items).Point : Anywhere();

    private Vector2 Button()
    {
        if (
            _buttons.MinBy(button => (1 + _clicks.GetValueOrDefault(button.Node.Name)) * dice.NextDouble())
            is not { } chosen
        )
        {
            return AnyItem();
        }

        _clicks[chosen.Node.Name] = _clicks.GetValueOrDefault(chosen.Node.Name) + 1;
        return chosen.Point;
    }
}
