using Zubalo.Game.Online;

namespace Zubalo.Playtest.Matches.Faults;

/// <summary>Where in a match a fault strikes, as the game under trial sees it.</summary>
internal enum MatchPhase
{
    /// <summary>Both in the room, the greeting on the screen, before the mission window.</summary>
    Waiting,

    /// <summary>The mission window is up and nobody is ready.</summary>
    Confirming,

    /// <summary>This game is ready and waits for the other.</summary>
    MissionWindow,

    /// <summary>"STARTING GAME" counts down on both.</summary>
    Countdown,

    /// <summary>Both play; this game's line is on its way down.</summary>
    Play,

    /// <summary>This game shows the summary of a cast.</summary>
    CastSummary,

    /// <summary>The result has just opened, its reveal running.</summary>
    Result,

    /// <summary>This game asked to play again and waits for the other.</summary>
    ReplayWait,
}

/// <summary>What goes wrong.</summary>
internal enum MatchFault
{
    /// <summary>The other game's process dies: its connections are reset and it says nothing more.</summary>
    OtherKilled,

    /// <summary>The other player closes the game's window.</summary>
    OtherClosed,

    /// <summary>Nothing reaches this game's server, or comes back, for 2 s.</summary>
    CutShort,

    /// <summary>The same for 30 s: long enough for both ends to give the connection up.</summary>
    CutLong,

    /// <summary>The server's process is killed and started again.</summary>
    ServerRestarted,

    /// <summary>The other game's traffic arrives late, by up to 500 ms, and so in bunches.</summary>
    OtherLate,

    /// <summary>The other game sends values of the wrong kinds and ranges, and a finished match with a made-up result.</summary>
    OtherLies,

    /// <summary>This game, which is not the master, writes what only the master writes and claims gold it never slashed.</summary>
    OwnLiesAsMaster,

    /// <summary>With a server for each game: the other's, which holds the room, is killed and started again.</summary>
    RoomServerKilled,

    /// <summary>With a server for each game: this game's, which holds no room, is killed and started again.</summary>
    OwnServerKilled,

    /// <summary>
    /// With a server for each game: their Redis stops for a minute and comes back with what it kept, while a newcomer
    /// goes online.
    /// </summary>
    RedisStopped,
}

/// <summary>Where a game ends up after a fault.</summary>
internal enum Outcome
{
    /// <summary>The match was played out: a result with a winner, a loser or a draw.</summary>
    Decided,

    /// <summary>The match ended undecided because the other player went: the fee back, no gems.</summary>
    Inconclusive,

    /// <summary>This game lost its connection during play: half the fee back, no gems.</summary>
    OwnDrop,

    /// <summary>The launcher's "Connection Fail!" with its cancel.</summary>
    Failure,

    /// <summary>Alone in the room, waiting for another player, with cancel.</summary>
    Waiting,

    /// <summary>After a replay, the next match's mission window.</summary>
    NextMission,

    /// <summary>The game no longer runs.</summary>
    Gone,
}

/// <summary>A kind of match that the trials play.</summary>
/// <param name="Agree">Whether two decided results, one from each game, belong to one match.</param>
internal sealed record TrialMode(string Name, string Place, Func<MATCHRESULT, MATCHRESULT, bool> Agree)
{
    public static readonly IReadOnlyList<TrialMode> All =
    [
        new(
            "versus",
            Places.OnlineVersus,
            (one, other) =>
                (one, other) switch
                {
                    (MATCHRESULT.MATCH_VERSUS_WIN, MATCHRESULT.MATCH_VERSUS_LOST) => true,
                    (MATCHRESULT.MATCH_VERSUS_LOST, MATCHRESULT.MATCH_VERSUS_WIN) => true,
                    _ => one == other && one == MATCHRESULT.MATCH_VERSUS_DRAW,
                }
        ),
        new("coop", Places.OnlineCoop, (one, other) => one == other),
        new(
            "koto",
            Places.OnlineKoto,
            (one, other) =>
                (one, other) switch
                {
                    (MATCHRESULT.MATCH_KOTO_WIN, MATCHRESULT.MATCH_KOTO_LOST) => true,
                    (MATCHRESULT.MATCH_KOTO_LOST, MATCHRESULT.MATCH_KOTO_WIN) => true,
                    _ => one == other && one == MATCHRESULT.MATCH_KOTO_DRAW,
                }
        ),
    ];
}

/// <summary>What each fault in each phase must end in, for the game under trial and for the other.</summary>
/// <remarks>
/// The game under trial joins a room that the other made, so that the other is the master: when it goes, the master
/// passes. Where two outcomes are allowed, the fault can strike on either side of the end of the countdown.
/// </remarks>
internal static class Expectations
{
    public static HashSet<Outcome> Own(MatchFault fault, MatchPhase phase) =>
        fault switch
        {
            MatchFault.OtherKilled or MatchFault.OtherClosed or MatchFault.RoomServerKilled => phase switch
            {
                < MatchPhase.Countdown => [Outcome.Waiting],
                MatchPhase.Countdown => [Outcome.Waiting, Outcome.Inconclusive],
                MatchPhase.Play or MatchPhase.CastSummary => [Outcome.Inconclusive],
                MatchPhase.Result => [Outcome.Decided],
                _ => [Outcome.Waiting],
            },
            MatchFault.CutLong or MatchFault.ServerRestarted or MatchFault.OwnServerKilled => phase switch
            {
                < MatchPhase.Countdown => [Outcome.Failure],
                MatchPhase.Countdown => [Outcome.Failure, Outcome.OwnDrop],
                MatchPhase.Play or MatchPhase.CastSummary => [Outcome.OwnDrop],
                MatchPhase.Result => [Outcome.Decided],
                _ => [Outcome.Failure],
            },
            // The room and the master's game believe none of it, and the match goes on.
            MatchFault.OwnLiesAsMaster => Played(phase),

            // Among the lies is a ready flag, which can start the match; the made-up end then ends it.
            MatchFault.OtherLies => phase switch
            {
                MatchPhase.MissionWindow or MatchPhase.Countdown => [Outcome.Decided, Outcome.Inconclusive],
                MatchPhase.Play or MatchPhase.CastSummary => [Outcome.Inconclusive],
                _ => Played(phase),
            },
            _ => Played(phase),
        };

    public static HashSet<Outcome> Other(MatchFault fault, MatchPhase phase) =>
        fault switch
        {
            MatchFault.OtherKilled or MatchFault.OtherClosed => [Outcome.Gone],
            MatchFault.CutLong => phase switch
            {
                < MatchPhase.Countdown => [Outcome.Waiting],
                MatchPhase.Countdown => [Outcome.Waiting, Outcome.Inconclusive],
                MatchPhase.Play or MatchPhase.CastSummary => [Outcome.Inconclusive],
                _ => [Outcome.Decided],
            },
            MatchFault.ServerRestarted or MatchFault.RoomServerKilled => phase switch
            {
                < MatchPhase.Countdown => [Outcome.Failure],
                MatchPhase.Countdown => [Outcome.Failure, Outcome.OwnDrop],
                MatchPhase.Play or MatchPhase.CastSummary => [Outcome.OwnDrop],
                _ => [Outcome.Decided],
            },
            // The other stays on the result, where it has not asked to play again.
            MatchFault.OwnServerKilled => phase >= MatchPhase.Result
                ? [Outcome.Decided]
                : Own(MatchFault.OtherKilled, phase),
            _ => Own(fault, phase),
        };

    /// <summary>The match goes on as if nothing had happened.</summary>
    private static HashSet<Outcome> Played(MatchPhase phase) =>
        phase == MatchPhase.ReplayWait ? [Outcome.NextMission] : [Outcome.Decided];

    /// <summary>Whether the outcome ends the match early, so that it must come within seconds of the fault.</summary>
    public static bool IsEarlyEnd(Outcome outcome) =>
        outcome is Outcome.Inconclusive or Outcome.OwnDrop or Outcome.Failure or Outcome.Waiting;
}
