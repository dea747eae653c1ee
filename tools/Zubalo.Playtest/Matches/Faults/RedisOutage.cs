using System.Diagnostics;

namespace Zubalo.Playtest.Matches.Faults;

/// <summary>
/// The cluster's Redis stops under a match for a minute, or half of one in a quick check, and comes back with what it
/// kept, while a newcomer goes online and tries again each time it is turned away, as a player would, at each server in
/// turn. Each try must end on a screen with a way out within seconds, never hang; once Redis is back the newcomer must
/// soon wait in a room on the room's server, and there meet the next player who goes online, from the other server.
/// </summary>
internal sealed class RedisOutage(TrialServers servers, TrialMode mode, bool quick, List<string> faults)
{
    /// <summary>
    /// Real time after the last step of the outage for which frames keep pace with the clock, so that what Redis's
    /// return sets off reaches the match as it would.
    /// </summary>
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(12);

    /// <summary>Real time in which a try to go online must come to a screen with a way out.</summary>
    private static readonly TimeSpan LongestTry = TimeSpan.FromSeconds(25);

    /// <summary>Real time after Redis is back in which the newcomer must wait in a room, and then meet a player.</summary>
    private static readonly TimeSpan LongestReturn = TimeSpan.FromSeconds(60);

    private readonly List<TimeSpan> _turnedAway = [];
    private TimeSpan? _takenAfter;
    private TimeSpan? _metAfter;
    private bool _isBack;

    /// <summary>How long Redis stays away.</summary>
    private TimeSpan Length => TimeSpan.FromSeconds(quick ? 30 : 60);

    /// <summary>The third game, once Redis has stopped.</summary>
    public TrialSeat? Newcomer { get; private set; }

    /// <summary>What the newcomer met, in seconds.</summary>
    public string Figures =>
        $"the newcomer turned away {_turnedAway.Count} times by the two servers in turn, each in {Spread(_turnedAway)}; "
        + $"in a room {Seconds(_takenAfter)} after Redis was back; met {Seconds(_metAfter)} after the other went online";

    /// <summary>Stops Redis, lets the newcomer try meanwhile, starts Redis again and lets it try until a room takes it.</summary>
    /// <param name="step">A frame of every game, in pace with the wall's clock while it is paced.</param>
    /// <param name="pace">Keeps frames in pace with the wall's clock for a while.</param>
    public void Strike(Action step, Action<TimeSpan> pace)
    {
        step = Paced(step, pace);
        servers.Redis!.Stop();
        var away = Stopwatch.StartNew();
        Newcomer = new TrialSeat("Cid", mode, () => Server.Address, seed: 3);
        var outcome = TryUntil(() => away.Elapsed > Length, step, counted: true);
        while (away.Elapsed < Length)
        {
            step();
        }
        servers.Redis.StartAgain();
        _isBack = true;
        var back = Stopwatch.StartNew();
        if (outcome == Outcome.Waiting)
        {
            _takenAfter = TimeSpan.Zero;
            return;
        }
        if (outcome is null || TryUntil(() => back.Elapsed > LongestReturn, step, counted: false) is not { } taken)
        {
            return;
        }
        if (taken == Outcome.Waiting)
        {
            _takenAfter = back.Elapsed;
            return;
        }
        faults.Add(
            $"The newcomer was still turned away {LongestReturn.TotalSeconds} s after Redis was back.\n"
                + FaultTrial.Describe(Newcomer)
        );
    }

    /// <summary>Where the newcomer tries now: the room's server, and until Redis is back the other at every other try.</summary>
    private StandaloneServer Server => _isBack || _turnedAway.Count % 2 == 0 ? servers.Other : servers.Own;

    /// <summary>The seat goes online again and meets the newcomer, who waits in its room.</summary>
    public void Meets(TrialSeat seat, Action step, Action<TimeSpan> pace)
    {
        if (_takenAfter is null)
        {
            return;
        }
        step = Paced(step, pace);
        seat.GoOnline();
        var going = Stopwatch.StartNew();
        while (!Meet(seat, Newcomer!))
        {
            if (going.Elapsed > LongestReturn)
            {
                faults.Add(
                    $"{seat.Name} never met the newcomer waiting in its room.\n"
                        + $"{FaultTrial.Describe(seat)}\n{FaultTrial.Describe(Newcomer)}"
                );
                return;
            }
            step();
        }
        _metAfter = going.Elapsed;
    }

    /// <summary>
    /// Steps until the newcomer waits in a room, trying again each time it is turned away, or until the time is up.
    /// </summary>
    /// <returns>Where the newcomer rests: waiting, turned away, or none when a try hung.</returns>
    private Outcome? TryUntil(Func<bool> over, Action step, bool counted)
    {
        var trying = Stopwatch.StartNew();
        while (true)
        {
            step();
            var outcome = Newcomer!.Ending();
            if (outcome == Outcome.Waiting || (outcome == Outcome.Failure && over()))
            {
                return outcome;
            }
            if (outcome == Outcome.Failure)
            {
                if (counted)
                {
                    _turnedAway.Add(trying.Elapsed);
                }
                TryAgain(step);
                trying.Restart();
            }
            else if (trying.Elapsed > LongestTry)
            {
                faults.Add(
                    $"The newcomer hung: no way out {LongestTry.TotalSeconds} s after it went online.\n"
                        + FaultTrial.Describe(Newcomer)
                );
                return null;
            }
        }
    }

    /// <summary>Takes the cancel to the map, and goes online again.</summary>
    private void TryAgain(Action step)
    {
        Newcomer!.Player.Click("Cancel");
        var leaving = Stopwatch.StartNew();
        while (Newcomer.Read(() => Newcomer.Player.World.Scenes.Active.Name) != SceneNames.MainMenu)
        {
            if (leaving.Elapsed > LongestTry)
            {
                throw new PlaytestException($"The newcomer's cancel led nowhere.\n{FaultTrial.Describe(Newcomer)}");
            }
            step();
        }
        Newcomer.GoOnline();
    }

    /// <summary>Steps in pace with the wall's clock, where the newcomer's tries take real time, and for a while after.</summary>
    private static Action Paced(Action step, Action<TimeSpan> pace) =>
        () =>
        {
            pace(Settling);
            step();
        };

    /// <summary>The seat is in the newcomer's room, and the newcomer sees it there.</summary>
    private static bool Meet(TrialSeat seat, TrialSeat newcomer) =>
        seat.Read(() => seat.Match?.remotePlayer?.nickName == newcomer.Name)
        && newcomer.Read(() => newcomer.Match?.remotePlayer is not null);

    private static string Seconds(TimeSpan? time) => time is { } taken ? $"{taken.TotalSeconds:0.0} s" : "never";

    private static string Spread(IReadOnlyList<TimeSpan> times) =>
        times.Count == 0 ? "none" : $"{times.Min().TotalSeconds:0.0} to {times.Max().TotalSeconds:0.0} s";
}
