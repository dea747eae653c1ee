/*
 * Builds the text that describes one game of a match: its state, its room, the texts on its screen
 * and its last log lines. A missing match, run, other player or room is put in words.
 */
using Zubalo.Game.Online;

namespace Zubalo.Playtest.Matches;

/// <summary>What one game of a match shows and holds, in words, for the message of a play that went wrong.</summary>
internal static class MatchSight
{
    /// <summary>
    /// Counts different lines, as repeats are dropped before the last ones are taken. A repeated
    /// line keeps its first place, so A, B, A is quoted as A, B.
    /// </summary>
    private const int LinesQuoted = 12;

    public static string Describe(string name, Player player)
    {
        // The match is read from a static instance that takes no player, so this game's world is
        // made current first.
        player.World.MakeCurrent();
        var rooms = player.World.Scenes.Persistent.Container.Resolve<IRoomsService>();
        var match = ZB2OnlineMatch.Instance;
        var run = player.World.Scenes.Find<OnlineFishingLogic>();
        var state = match is null
            ? "no match"
            : $"match {match.matchState}, result {match.matchResult}, launcher {match.launcher.currentState}, "
                + $"run {run?.state.ToString() ?? "none"}, {match.TimeRemaining:F1} s left on its clock, "
                + $"other player {match.remotePlayer?.nickName ?? "none"}";
        var room = rooms.CurrentRoom is { } current
            ? $"{(rooms.IsMasterClient ? "the master" : "not the master")} of room {current}, which holds {current.CustomProperties}"
            : $"in no room, {rooms.State}";
        return $"""
            {name}: {state}
            {name} is {room}
            {name} sees: {string.Join(", ", player.Texts.Select(text => $"\"{text}\""))}
            {name}'s latest log lines, without repeats:
            {string.Join('\n', player.Log.Lines.Distinct().TakeLast(LinesQuoted))}
            """;
    }
}
