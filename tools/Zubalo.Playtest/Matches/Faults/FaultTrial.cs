using System.Diagnostics;
using System.Text.Json.Nodes;
using Zubalo.Game.Online;

namespace Zubalo.Playtest.Matches.Faults;

/// <summary>
/// One fault in one phase of one kind of match: two games meet on the server, play to the phase, the fault strikes,
/// and both go on as players would until each rests on a screen with a way out. Then what each was paid, what it logged
/// and what it saved are checked, the way out is taken, and the game is started again from its save.
/// </summary>
/// <param name="quick">Whether it is one of the quick check's, in which a fault that lasts a while is shorter.</param>
internal sealed class FaultTrial(TrialServers servers, TrialMode mode, MatchPhase phase, MatchFault fault, bool quick)
{
    /// <summary>Game time for a match that goes on to its end: the rest of it, the result and a replay.</summary>
    private const float LongestPlaySeconds = 300;

    /// <summary>Game time, after a fault that ends the match is over, for a way out: the drop found, the result shown.</summary>
    private const float LongestEndSeconds = 25;

    /// <summary>Real time after a fault for which frames keep pace with the clock, so that time-outs run as they would.</summary>
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(12);

    /// <summary>The same after a fault that the other end hears of at once.</summary>
    private static readonly TimeSpan Moment = TimeSpan.FromSeconds(3);

    /// <summary>The same after a server's death, which the cluster's other servers take a while to be sure of.</summary>
    private static readonly TimeSpan ClusterMoment = TimeSpan.FromSeconds(25);

    private static readonly TimeSpan LongestLag = TimeSpan.FromMilliseconds(500);

    private readonly List<string> _faults = [];
    private Stopwatch _struck = new();
    private TimeSpan? _ownOut;
    private TimeSpan? _otherOut;
    private DateTime _pacedUntil;
    private Stopwatch? _pace;
    private long _pacedFrames;

    /// <summary>The game under trial: it joins the room that the other made.</summary>
    private TrialSeat _own = null!;

    /// <summary>The other game, the room's master.</summary>
    private TrialSeat _other = null!;

    private RedisOutage? _outage;

    public string Name => $"{mode.Name} {phase} {fault}";

    /// <summary>Plays the trial; the result holds what each game came to, and every fault found.</summary>
    public TrialResult Run()
    {
        var watch = Stopwatch.StartNew();
        try
        {
            _other = new TrialSeat("Bob", mode, () => servers.Other.Address, seed: 2);
            Until("Bob waiting", () => _other.Player.CanSee("Waiting for Players"), LongestPlaySeconds);
            _own = new TrialSeat("Ann", mode, () => servers.Own.Address, seed: 1);
            Reach();
            var struck = Strike();
            var own = Settle(_own, Expectations.Own(fault, phase), struck);
            _ownOut = _struck.Elapsed;
            var other = Settle(_other, Expectations.Other(fault, phase), struck);
            _otherOut = _struck.Elapsed;
            CheckAgreement(own, other);
            if (fault == MatchFault.OwnLiesAsMaster)
            {
                _faults.AddRange(MasterKeysLiar.Faults(_other, _own));
            }
            foreach (var (seat, outcome) in new[] { (_own, own), (_other, other) })
            {
                if (outcome is { } reached && reached != Outcome.Gone)
                {
                    CheckPayment(seat, $"on the {reached} screen");
                    TakeTheWayOut(seat, reached);
                }
            }
            if (fault is MatchFault.ServerRestarted or MatchFault.RoomServerKilled or MatchFault.OwnServerKilled)
            {
                MeetsAgain(_own);
            }
            if (_outage is { Newcomer: { } newcomer })
            {
                _outage.Meets(_own, StepBoth, Pace);
                CheckPayment(newcomer, "after it met a player");
            }
            return new(Name, own, other, watch.Elapsed, _faults, _ownOut, _otherOut, _outage?.Figures);
        }
        catch (PlaytestException failure)
        {
            _faults.Add(failure.Message);
            return new(Name, null, null, watch.Elapsed, _faults, _ownOut, _otherOut, _outage?.Figures);
        }
        finally
        {
            _own?.Dispose();
            _other?.Dispose();
            _outage?.Newcomer?.Dispose();
        }
    }

    /// <summary>Plays both games to the phase, as the players would.</summary>
    private void Reach()
    {
        Until("the greeting on both", () => Greets(_own) && Greets(_other), LongestPlaySeconds);
        if (phase == MatchPhase.Waiting)
        {
            return;
        }
        Until(
            "the mission window on both",
            () => _own.Player.CanClickThing("Ready") && _other.Player.CanClickThing("Ready"),
            LongestPlaySeconds
        );
        if (phase == MatchPhase.Confirming)
        {
            return;
        }
        _own.Player.Click("Ready");
        Until(
            "this game ready at the other",
            () => _other.Read(() => _other.Match?.remotePlayer?.isReady == true),
            LongestPlaySeconds
        );
        if (phase == MatchPhase.MissionWindow)
        {
            return;
        }
        _other.Player.Click("Ready");
        Until(
            "the countdown on both",
            // The countdown keeps the server's time, which a game that steps slowly may show only after the other's.
            Player.EachSeen(() => _own.Player.CanSee("STARTING GAME"), () => _other.Player.CanSee("STARTING GAME")),
            LongestPlaySeconds
        );
        if (phase == MatchPhase.Countdown)
        {
            return;
        }
        Until(
            "play on both",
            () =>
                _own.Read(() => _own.Match?.isPlaying == true && _own.Seat.IsReady)
                && _other.Read(() => _other.Match?.isPlaying == true),
            LongestPlaySeconds
        );
        var angler = new Angler(_own.Player, _own.Seat).Cast();
        if (phase == MatchPhase.Play)
        {
            return;
        }
        angler.Hook().Slice().AwaitSummary();
        if (phase == MatchPhase.CastSummary)
        {
            return;
        }
        Until(
            "the result on this game",
            () => _own.Result is not null && _own.Player.CanSeeThing("Leave"),
            LongestPlaySeconds
        );
        if (phase == MatchPhase.Result)
        {
            return;
        }
        Until(
            "the way on from the result on both",
            () => _own.Player.CanClick("PlayAgain") && _other.Player.CanClick("PlayAgain"),
            LongestPlaySeconds
        );
        _own.IsPastResult = _other.IsPastResult = true;
        _own.Player.Click("PlayAgain");
        Until("the wait for the other's replay", () => _own.Player.CanSee("Waiting for Replay"), LongestPlaySeconds);
    }

    /// <summary>Makes the fault happen, and returns the game time at which it ends.</summary>
    private float Strike()
    {
        _struck = Stopwatch.StartNew();
        switch (fault)
        {
            case MatchFault.OtherKilled:
                _other.Kill();
                Pace(Moment);
                break;
            case MatchFault.OtherClosed:
                _other.Close();
                Pace(Moment);
                break;
            case MatchFault.CutShort or MatchFault.CutLong:
                var length = TimeSpan.FromSeconds(fault == MatchFault.CutShort ? 2 : 30);
                _own.Relay.IsCut = true;
                Pace(length + Settling);
                StepFor(length);
                _own.Relay.IsCut = false;
                break;
            case MatchFault.ServerRestarted:
                servers.Own.KillAndRestart();
                Pace(Moment);
                break;
            case MatchFault.OwnServerKilled:
                servers.Own.KillAndRestart();
                Pace(ClusterMoment);
                break;
            case MatchFault.RoomServerKilled:
                servers.Other.KillAndRestart();
                Pace(ClusterMoment);
                break;
            case MatchFault.RedisStopped:
                _outage = new RedisOutage(servers, mode, quick, _faults);
                _outage.Strike(StepBoth, Pace);
                break;
            case MatchFault.OtherLate:
                var clock = _other.Player.Clock;
                _other.Relay.Delay = new(
                    () => TimeSpan.FromTicks(clock.GetTimestamp() * TimeSpan.TicksPerSecond / Time.StepsPerSecond),
                    LongestLag,
                    seed: 3
                );
                break;
            case MatchFault.OtherLies:
                new Liar(_other).Lie(StepBoth, () => StepFor(TimeSpan.FromSeconds(1)));
                break;
            case MatchFault.OwnLiesAsMaster:
                new MasterKeysLiar(_own).Lie(StepBoth, () => StepFor(TimeSpan.FromSeconds(1)));
                break;
        }
        return GameSeconds(_own);
    }

    /// <summary>Steps the games, playing on as players would, until the seat rests on a screen where a trial may end.</summary>
    private Outcome? Settle(TrialSeat seat, HashSet<Outcome> expected, float struck)
    {
        var early = expected.All(Expectations.IsEarlyEnd);
        var patience = early ? LongestEndSeconds : LongestPlaySeconds;
        var outcome = seat.IsGone ? Outcome.Gone : (Outcome?)null;
        var realDeadline = DateTime.UtcNow + TimeSpan.FromSeconds(patience);
        var playsOn = expected.Contains(Outcome.Decided) || expected.Contains(Outcome.NextMission);
        while (outcome is null)
        {
            // Frames run far faster than the clock on the wall, while the network keeps to it.
            if (GameSeconds(seat) - struck > patience && DateTime.UtcNow > realDeadline)
            {
                _faults.Add($"{seat.Name} was stranded: no way out {patience} s after the fault.\n{Describe(seat)}");
                return null;
            }
            if (playsOn)
            {
                PlayOn();
            }
            StepBoth();
            outcome = seat.Ending();
        }
        if (!expected.Contains(outcome.Value))
        {
            _faults.Add(
                $"{seat.Name} came to {outcome} where {string.Join(" or ", expected)} was due.\n{Describe(seat)}"
            );
        }
        return outcome;
    }

    /// <summary>What the players do while the match goes on: ready up, and agree to play again when asked.</summary>
    private void PlayOn()
    {
        foreach (var seat in new[] { _own, _other })
        {
            if (seat.IsGone || seat.IsPastResult)
            {
                continue;
            }
            if (seat.Player.CanClickThing("Ready") && seat.Read(() => seat.Match?.localPlayer?.isReady == false))
            {
                seat.Player.Click("Ready");
            }
        }
        if (
            phase == MatchPhase.ReplayWait
            && !_other.IsGone
            && _other.Player.CanClick("PlayAgain")
            && fault
                is MatchFault.CutShort
                    or MatchFault.RedisStopped
                    or MatchFault.OtherLate
                    or MatchFault.OtherLies
                    or MatchFault.OwnLiesAsMaster
        )
        {
            _other.Player.Click("PlayAgain");
        }
    }

    private void CheckAgreement(Outcome? own, Outcome? other)
    {
        if (own == Outcome.Decided && other == Outcome.Decided && !mode.Agree(_own.Result!.Value, _other.Result!.Value))
        {
            _faults.Add($"The two games disagree on the result: {_own.Result} and {_other.Result}.");
        }
    }

    /// <summary>The fee if the match began, and back what the result pays: each once, and gems that never wrap.</summary>
    private void CheckPayment(TrialSeat seat, string where)
    {
        var data = seat.Player.Data;
        var begun = data.OnlineMatchPlayed - seat.Played;
        var reward = seat.Result is { } result ? Constants.OnlineRewards[result] : new MATCHREWARD(0, 0);
        var refund = (int)MathF.Round(seat.Fee * reward.goldFactor, MidpointRounding.ToEven);
        var (gold, gems) = (
            -seat.Fee * begun + (seat.Result is null ? 0 : refund),
            seat.Result is null ? 0 : reward.gem
        );
        if (begun > 1 || (begun == 1) != (seat.Result is not null))
        {
            _faults.Add(
                $"{seat.Name} began {begun} matches and came to the result {seat.Result?.ToString() ?? "none"} {where}."
            );
        }
        if (data.money - seat.Gold != gold || (long)data.gem - seat.Gems != gems || data.gem > int.MaxValue)
        {
            _faults.Add(
                $"{seat.Name} was paid {data.money - seat.Gold} gold and {(long)data.gem - seat.Gems} gems {where}, "
                    + $"where {seat.Result?.ToString() ?? "no result"} with a fee of {seat.Fee} pays {gold} and {gems}."
            );
        }
    }

    /// <summary>Takes the screen's way out to the map, and starts the game again from what it saved.</summary>
    private void TakeTheWayOut(TrialSeat seat, Outcome outcome)
    {
        seat.Player.Click(outcome is Outcome.Decided or Outcome.Inconclusive or Outcome.OwnDrop ? "Leave" : "Cancel");
        var deadline = GameSeconds(seat) + 10;
        while (seat.Read(() => seat.Player.World.Scenes.Active.Name) != SceneNames.MainMenu)
        {
            if (GameSeconds(seat) > deadline)
            {
                _faults.Add($"{seat.Name}'s way out from the {outcome} screen led nowhere.\n{Describe(seat)}");
                return;
            }
            StepBoth();
        }
        seat.Player.Wait(2);
        CheckPayment(seat, "on the map");
        if (seat.Read(() => Trials.Keeper.SaveFault(Preferences.GetString(SaveStore.DataKey))) is { } damage)
        {
            _faults.Add($"{seat.Name}'s save is damaged: {damage}");
        }
        var before = Saved(seat);
        seat.Player.RestartGame(launch: new GameLaunch { Place = Places.WorldMap });
        var after = Saved(seat);
        var changed = before
            .AsObject()
            .Select(field => field.Key)
            .Except(SessionClocks)
            .Where(name => !JsonNode.DeepEquals(before[name], after[name]))
            .ToList();
        if (changed.Count > 0)
        {
            _faults.Add(
                $"{seat.Name}'s save did not load back whole: "
                    + string.Join(
                        ", ",
                        changed.Select(name =>
                            $"{name} {before[name]?.ToJsonString()} became {after[name]?.ToJsonString()}"
                        )
                    )
            );
        }
        CheckPayment(seat, "after a restart");
    }

    /// <summary>After the server came back, a game that goes online again finds it.</summary>
    private void MeetsAgain(TrialSeat seat)
    {
        seat.GoOnline();
        var deadline = GameSeconds(seat) + 60;
        while (!seat.Player.CanSee("Waiting for Players"))
        {
            if (GameSeconds(seat) > deadline)
            {
                _faults.Add($"{seat.Name} found no room after the server came back.\n{Describe(seat)}");
                return;
            }
            Pace(TimeSpan.FromSeconds(1));
            StepBoth();
        }
    }

    /// <summary>What the game counts afresh in each session.</summary>
    private static readonly string[] SessionClocks = ["startPlay", "CurrentPlayTime", "DailyMissionCounter"];

    private static JsonNode Saved(TrialSeat seat) => JsonNode.Parse(SaveJson.Write(seat.Player.Data))!;

    /// <summary>The other's boat has come, and with it the greeting.</summary>
    private static bool Greets(TrialSeat seat) => seat.Read(() => seat.Match?.remotePlayer is not null);

    private void Until(string what, Func<bool> condition, float seconds)
    {
        var deadline = GameSeconds(_other) + seconds;
        var realDeadline = DateTime.UtcNow + TimeSpan.FromSeconds(seconds);
        while (!condition())
        {
            if (GameSeconds(_other) > deadline && DateTime.UtcNow > realDeadline)
            {
                throw new PlaytestException($"The match never came to {what}.\n{Describe(_own)}\n{Describe(_other)}");
            }
            StepBoth();
        }
    }

    /// <summary>Steps both games in pace with the clock on the wall for a while.</summary>
    private void StepFor(TimeSpan length)
    {
        Pace(length);
        var end = DateTime.UtcNow + length;
        while (DateTime.UtcNow < end)
        {
            StepBoth();
        }
    }

    /// <summary>A frame of each game, a newcomer's too; while paced, no faster than the clock on the wall.</summary>
    private void StepBoth()
    {
        _own?.Step();
        _other.Step();
        _outage?.Newcomer?.Step();
        if (_pace is null)
        {
            return;
        }
        _pacedFrames++;
        var due = TimeSpan.FromSeconds((double)_pacedFrames / Time.StepsPerSecond) - _pace.Elapsed;
        if (due > TimeSpan.Zero)
        {
            Thread.Sleep(due);
        }
        if (DateTime.UtcNow > _pacedUntil)
        {
            _pace = null;
        }
    }

    /// <summary>Keeps frames in step with real time for a while, from now.</summary>
    private void Pace(TimeSpan length)
    {
        var until = DateTime.UtcNow + length;
        _pacedUntil = _pace is not null && _pacedUntil > until ? _pacedUntil : until;
        if (_pace is null)
        {
            (_pace, _pacedFrames) = (Stopwatch.StartNew(), 0);
        }
    }

    private static float GameSeconds(TrialSeat seat) => (float)seat.Player.Clock.GetTimestamp() / Time.StepsPerSecond;

    public static string Describe(TrialSeat? seat) =>
        seat is null || seat.IsGone ? "" : MatchSight.Describe(seat.Name, seat.Player);
}

/// <summary>What one trial came to.</summary>
/// <param name="OwnOut">Real time from the fault until the game under trial rested on a screen with a way out.</param>
/// <param name="OtherOut">The same for the other game, which rests there no sooner than this one is seen to.</param>
/// <param name="Figures">What else the trial measured, in words.</param>
internal sealed record TrialResult(
    string Name,
    Outcome? Own,
    Outcome? Other,
    TimeSpan Took,
    IReadOnlyList<string> Faults,
    TimeSpan? OwnOut = null,
    TimeSpan? OtherOut = null,
    string? Figures = null
);
