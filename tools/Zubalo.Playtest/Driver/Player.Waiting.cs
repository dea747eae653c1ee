using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Zubalo.Playtest.Driver;

public sealed partial class Player
{
    /// <summary>How many seconds a player waits for something to appear or to take input.</summary>
    private const float Patience = 10f;

    /// <summary>How many seconds of play games wait together for the network, and how many of them go at full speed.</summary>
    private const float PlayPatience = 5 * 60;

    private const float QuickPlay = 10;

    private const float NoticeSeconds = 1.5f;
    private const int MostNotices = 60;

    private readonly HashSet<Task> _givenUpOn = [];

    /// <summary>How long, in real time, the game is held for one piece of background work.</summary>
    public TimeSpan BackgroundPatience { get; set; } = TimeSpan.FromSeconds(10);

    public Player Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Clock.Tick();
            _watcher?.FrameBegins();
            World.Step(_input);
            if (_draws)
            {
                World.Draw(_picture);
            }

            _watcher?.FrameEnds(_picture, World.Calls);
            if (Log.TakeErrors() is { } errors)
            {
                throw Failure($"The game logged an error:\n{errors}");
            }

            FinishBackgroundWork();
        }

        return this;
    }

    public Player Wait(float seconds) => Step(FramesIn(seconds));

    public Player WaitUntil(
        Func<bool> condition,
        float seconds = Patience,
        [CallerArgumentExpression(nameof(condition))] string description = ""
    ) => TryWaitUntil(condition, seconds) ? this : throw Failure($"Waited {seconds} s in vain for {description}.");

    /// <summary>Answers whatever notices and lessons come up, until a condition holds.</summary>
    public Player DismissNotices(Func<bool> until, [CallerArgumentExpression(nameof(until))] string description = "")
    {
        for (var attempt = 0; !TryWaitUntil(until, NoticeSeconds); attempt++)
        {
            if (attempt == MostNotices)
            {
                throw Failure($"Dismissing notices did not lead to {description}.");
            }

            var buttons = View.Buttons.ToList();
            Click(buttons.Count > 0 ? buttons[attempt % buttons.Count].Point : Screen.Size / 2);
        }

        return this;
    }

    /// <summary>Steps games a frame at a time, in turn, until a condition holds: for what comes over the network.</summary>
    /// <remarks>
    /// The first <see cref="QuickPlay"/> go as fast as the machine allows, for what the games do by themselves. After
    /// that they play no faster than real time, so that the network, the server and the games' own clocks keep the pace
    /// they keep for a player, and a loaded machine only plays fewer frames a second. Patience is counted in frames:
    /// what never comes fails after <see cref="PlayPatience"/> of play, long after any connect, join or drop would have
    /// given its answer, with <paramref name="stuck"/> saying where the games stood.
    /// </remarks>
    public static void Until(Func<bool> condition, Func<string> stuck, params Player[] players)
    {
        var pace = new Stopwatch();
        for (var frame = 0; !condition(); frame++)
        {
            if (frame == FramesIn(PlayPatience))
            {
                throw new PlaytestException($"Never came to: {stuck()}");
            }

            foreach (var player in players)
            {
                player.Step();
            }

            var paced = frame + 1 - FramesIn(QuickPlay);
            if (paced == 0)
            {
                pace.Start();
            }
            else if (
                paced > 0
                && TimeSpan.FromSeconds(paced / (double)Time.StepsPerSecond) - pace.Elapsed is { Ticks: > 0 } ahead
            )
            {
                Thread.Sleep(ahead);
            }
        }
    }

    private static int FramesIn(float seconds) => (int)MathF.Round(seconds * Time.StepsPerSecond);

    private bool TryWaitUntil(Func<bool> condition, float seconds)
    {
        World.MakeCurrent();
        for (var framesLeft = FramesIn(seconds); !condition(); framesLeft--)
        {
            if (framesLeft == 0)
            {
                return false;
            }

            Step();
        }

        return true;
    }

    // Frames pass far faster than real time, so a request would otherwise seem to take minutes, and never the same twice.
    private void FinishBackgroundWork()
    {
        while (World.FindAwaitedTask(except: _givenUpOn) is { } task)
        {
            if (Task.WaitAny([task], BackgroundPatience) < 0)
            {
                _givenUpOn.Add(task);
            }
        }
    }
}
