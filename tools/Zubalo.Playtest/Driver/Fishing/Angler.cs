using System.Runtime.CompilerServices;
using Zubalo.Game.Fishing;
using Zubalo.Game.Sea;

namespace Zubalo.Playtest.Driver;

/// <summary>Plays runs for a <see cref="Driver.Player"/>. It looks at the stage, but plays only through the pointer.</summary>
/// <remarks>Every step reads and closes any lesson that opens, and ends early when the run moves on.</remarks>
public sealed partial class Angler(Player player, FishingSeat? seat = null)
{
    private const float LongestStepSeconds = 600;

    /// <summary>Where the pointer rests while it steers: clear of the HUD and of the auto-reel button.</summary>
    private const float SteeringHeight = 300;

    private readonly List<Collider> _seen = [];
    private readonly Random _tremor = new(player.World.Services.Seed);

    public Player Player => player;

    /// <summary>Called for each lesson before it is closed.</summary>
    public Action? ReadLesson { get; set; }

    public Reflexes Reflexes { get; init; } = Reflexes.Perfect;

    /// <summary>What it goes out of its way for, in the water and in the air, besides chests and artefacts.</summary>
    public IReadOnlySet<FISHES> Quarry { get; set; } = new HashSet<FISHES>();

    /// <summary>When this holds, every step ends at once, as when a match is over in the middle of a cast.</summary>
    public Func<bool>? GivesUpWhen { get; init; }

    /// <summary>Whether it also steers clear of what is not its quarry on the way up, to keep the hook for its quarry.</summary>
    public bool Picky { get; init; }

    /// <summary>What it fishes from; the single-player run unless given another.</summary>
    public FishingSeat Seat { get; } = seat ?? new SoloSeat(player);

    /// <summary>The single-player controller, when that is the seat.</summary>
    public VI2RadaingLogic Logic => ((SoloSeat)Seat).Logic;
    public FishingRun Run => Seat.Run;

    private Camera Camera => Seat.Stage.mainCamera;

    /// <summary>Starts the game on an island, and waits for the loading screen to go.</summary>
    public static Player Arrive(ISLANDS island, Action<GameData> prepare, PlayerOptions? options = null)
    {
        var player = Player.Start(
            new GameLaunch
            {
                Place = Places.GamePlay,
                Island = island,
                Prepare = prepare,
            },
            options
        );
        return player.WaitUntil(() => player.World.Scenes.Loaded is [{ Name: SceneNames.GamePlay }]).Step();
    }

    /// <summary>Casts, dodges to a depth, hooks all it can, slices, and waits for the summary.</summary>
    public Angler PlayRun(float dodgeTo = float.MaxValue) => Cast().Dodge(dodgeTo).Hook().Slice().AwaitSummary();

    /// <summary>Clicks through any opening dialog, until the boat is ready for a cast.</summary>
    public Angler Board() => While(() => !Seat.IsReady, () => player.Click(PointAbove(0)).Wait(0.3f)).Idle(0.6f);

    /// <summary>Picks the heaviest weight that stops at or above a depth.</summary>
    public Angler ChooseWeight(int depth)
    {
        var island = Board().Seat.Stage.island;
        var deepest = Math.Min(depth, player.Data.Island_startDepth[(int)island]);
        var wanted = Utility.WeightList(island).LastOrDefault(weight => weight <= deepest);
        int Chosen() => GameSession.Instance.StartDepth(island);
        return While(
            () => Chosen() != wanted,
            () => player.Click(Chosen() < wanted ? "Deeper" : "Shallower").Wait(0.2f)
        );
    }

    /// <summary>Clicks through any opening dialog, casts at a world x, and waits for the hook to land.</summary>
    public Angler Cast(float x = 0)
    {
        Board();
        player.Click(PointAbove(x));
        return Await(RunPhase.Plunge);
    }

    /// <summary>Waits until the run is in a phase, or past it.</summary>
    public Angler Await(RunPhase phase) => While(() => Run.Phase < phase, () => player.Step());

    public Angler AwaitSummary() => While(() => !Seat.ShowsSummary, () => Seat.TowardsSummary(player));

    /// <summary>Closes the summary's popups, and clicks one of its buttons.</summary>
    public Angler LeaveSummary(string button)
    {
        ReadSummary().Player.Click(button);
        return this;
    }

    /// <summary>Closes the summary's popups, until its buttons take clicks.</summary>
    public Angler ReadSummary()
    {
        while (!player.Wait(1.5f).CanClick("MAP"))
        {
            player.Click(player.CanClick("OK") ? "OK" : "Continue");
        }

        return this;
    }

    public Angler Idle(float seconds)
    {
        var end = Time.Now + seconds;
        return While(() => Time.Now < end, () => player.Step());
    }

    public Angler Shoot(string name)
    {
        player.Screenshot(name);
        return this;
    }

    /// <summary>Takes a picture, and fails if its subject is not there.</summary>
    public Angler Shoot(string name, bool showsIt, [CallerArgumentExpression(nameof(showsIt))] string subject = "") =>
        showsIt ? Shoot(name) : throw new PlaytestException($"The picture '{name}' would miss its subject: {subject}.");

    /// <summary>Moves the pointer over a world x, as fast and as truly as its reflexes allow.</summary>
    public void SteerTo(float x) => player.MoveTo(PointAbove(x + Tremor()), Reflexes.ReactionSeconds);

    private float Tremor() => Reflexes.Scatter * (_tremor.NextSingle() - _tremor.NextSingle());

    private bool IsQuarry(Collider thing) =>
        thing.Node.FindInParents<VI2Rada>() is { } fish && Quarry.Contains(fish.type);

    private Vector2 PointAbove(float x) => new(Camera.ToScreen(new Vector2(x, 0)).X, SteeringHeight);

    private Angler While(Func<bool> goesOn, Action step)
    {
        player.World.MakeCurrent();
        var deadline = Time.Now + LongestStepSeconds;
        while (Seat.HasLesson || (goesOn() && GivesUpWhen?.Invoke() != true))
        {
            if (Time.Now > deadline)
            {
                throw new PlaytestException($"The run is stuck in {Seat.State}.");
            }

            if (Seat.HasLesson)
            {
                player.Release().Wait(0.5f);
                ReadLesson?.Invoke();
                player.Click("GOT IT");
            }
            else
            {
                step();
            }
        }

        return this;
    }

    /// <summary>The colliders of some layers in a part of the world. The next look reuses the list.</summary>
    private List<Collider> Look(Rect area, LayerMask layers)
    {
        player.World.Colliders.OverlapBox(area, layers, _seen);
        _seen.RemoveAll(collider => collider.Node.IsWithin(Seat.Props.fishingHook.Node));
        return _seen;
    }
}
