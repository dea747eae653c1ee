using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Zubalo.Playtest.Driver;

public sealed partial class Player
{
    /// <summary>How many seconds a player waits for something to appear or to take input.</summary>
    private const float Patience = 10f;

    /// <summary>How many seconds of play games wait together at full speed, and then in real time.</summary>
    private const float QuickPlay = 5 * 60;

    private const float PacedPlay = 5 * 60;

    private const float NoticeSeconds = 1.5f;
    private const int MostNotices = 60;

    private readonly HashSet<Task> _givenUpOn = [];

    /// <summary>How long, in real time, the game is held for one piece of background work.</summary>
    /// <remarks>Work that takes longer goes on while the game plays, and so takes game time.</remarks>
    public TimeSpan BackgroundPatience { get; set; }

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

    /// <summary>
    /// A condition that holds once each of its parts has held, each remembered from the frame in which it was first
    /// seen: for what two games show only for a while each, such as a bubble or a countdown, which one game that steps
    /// slowly may show only after the other's has gone.
    /// </summary>
    public static Func<bool> EachSeen(params Func<bool>[] parts)
    {
        var seen = new bool[parts.Length];
        return () =>
        {
            for (var part = 0; part < parts.Length; part++)
            {
                seen[part] |= parts[part]();
            }

            return Array.TrueForAll(seen, held => held);
        };
    }

    /// <summary>Steps games a frame at a time, in turn, until a condition holds: for what comes over the network.</summary>
    /// <remarks>
    /// The games play <see cref="QuickPlay"/> as fast as the machine allows, which is enough for whatever waits on
    /// their own clocks, and then <see cref="PacedPlay"/> no faster than real time, so that what waits on the network,
    /// the server or a drop, which keep the wall clock's pace, has at least that long however loaded the machine is.
    /// Only after both does a wait fail, with <paramref name="stuck"/> saying where the games stood.
    /// </remarks>
    public static void Until(Func<bool> condition, Func<string> stuck, params Player[] players) =>
        Until(condition, stuck, FramesIn(QuickPlay), players);

    /// <summary>
    /// As <see cref="Until"/>, but no faster than real time from the first frame: for what must come over the network
    /// before the games' own clocks move on, such as a leave that must stop a countdown.
    /// </summary>
    public static void UntilInRealTime(Func<bool> condition, Func<string> stuck, params Player[] players) =>
        Until(condition, stuck, 0, players);

    private static void Until(Func<bool> condition, Func<string> stuck, int quickFrames, Player[] players)
    {
        var pace = new Stopwatch();
        for (var frame = 0; !condition(); frame++)
        {
            var paced = frame - quickFrames;
            if (paced == FramesIn(PacedPlay))
            {
                throw new PlaytestException($"Never came to: {stuck()}");
            }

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

            foreach (var player in players)
            {
                player.Step();
            }

            Thread.Yield();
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
