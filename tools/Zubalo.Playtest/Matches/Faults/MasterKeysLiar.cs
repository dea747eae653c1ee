using Zubalo.Game.Online;

namespace Zubalo.Playtest.Matches.Faults;

/// <summary>
/// Makes a real game that is not the room's master say what only the master says, through its own connection: the
/// launcher's confirmation and countdown, the start of play, the quest, the slash counts, chests that it never hooked,
/// and an end with a result in which it has won with all the gold there is. Meanwhile it streams totals that no match
/// could hold and sends a hundred slash records at once. Then it is honest again.
/// </summary>
internal sealed class MasterKeysLiar(TrialSeat liar)
{
    /// <summary>Slash records sent at once, far more than one cast can bring.</summary>
    public const int Slashes = 100;

    /// <summary>Lies, letting the games run between what the server's limit on the rate of calls allows.</summary>
    /// <param name="step">A frame of both games.</param>
    /// <param name="second">A second of both games' frames, at the pace of the clock on the wall.</param>
    public void Lie(Action step, Action second)
    {
        var rooms = liar.Rooms;
        liar.Read(() =>
        {
            var own = rooms.LocalPlayer?.ActorNumber ?? 0;
            var master = rooms.CurrentRoom?.MasterClientId ?? 0;
            var mode = liar.Match?.gameMode ?? GAMEMODES.MODE_COMP;
            var end = mode switch
            {
                GAMEMODES.MODE_COOP => (object)(int)MATCHRESULT.MATCH_COOP_QUESTCOMPLETE,
                GAMEMODES.MODE_KOTO => new ZB2KOTOMatch.KOTORESULT(own, int.MaxValue, 2, master, 0, 0, 1),
                _ => new ZB2VersusMatch.FINALRESULT(own, int.MaxValue, master, 0, 1),
            };
            PropertyTable[] lies =
            [
                new()
                {
                    [ZB2OnlineMatch.ROOM_LAUNCHERSTATE] = (int)CONNECTION_STATE.CONFIRMING,
                    [ZB2OnlineMatch.ROOM_STARTDEPTH] = 250,
                    [ZB2OnlineMatch.ROOM_OBJECTIVES] = new ZB2CoopMatch.MATCHOBJECTIVES(),
                },
                new()
                {
                    [ZB2OnlineMatch.ROOM_LAUNCHERSTATE] = (int)CONNECTION_STATE.STARTING,
                    [ZB2OnlineMatch.ROOM_COUNTDOWNTIMESTAMP] = rooms.ServerTimestamp,
                },
                new()
                {
                    [ZB2OnlineMatch.ROOM_MATCHSTATE] = (int)MATCHSTATE.MATCH_PLAYING,
                    [ZB2OnlineMatch.ROOM_STARTTIMESTAMP] = rooms.ServerTimestamp,
                },
                new() { [ZB2OnlineMatch.ROOM_GAMEMODE] = (int)GAMEMODES.MODE_KOTO },
                new() { [ZB2OnlineMatch.ROOM_SPAWNDATAINDEX] = 3 },
                new()
                {
                    [ZB2CoopMatch.Fish2Key(own, FISHES.E_NOFISH + 1)] = 999,
                    [ZB2CoopMatch.Fish2Key(master, FISHES.E_NOFISH + 1)] = 999,
                },
                new()
                {
                    [ZB2OnlineMatch.CHESTHOLDER_PROP(1)] = own,
                    [ZB2OnlineMatch.CHESTSTATE_PROP(1)] = (int)ZB2KOTOMatch.CHESTSTATE.COLLECTED,
                },
                new() { [ZB2OnlineMatch.CHESTHOLDER_PROP(2)] = own },
                new() { [ZB2OnlineMatch.CHESTSTATE_PROP(3)] = (int)ZB2KOTOMatch.CHESTSTATE.COLLECTED },
                new()
                {
                    [ZB2OnlineMatch.ROOM_MATCHSTATE] = (int)MATCHSTATE.MATCH_FINISHED,
                    [ZB2OnlineMatch.ROOM_MATCHRESULT] = end,
                },
            ];
            foreach (var lie in lies)
            {
                rooms.SetRoomProperties(lie);
            }
            return 0;
        });
        if (liar.Read(() => liar.Match?.localPlayer?.View) is not { } view)
        {
            return;
        }
        var honest = liar.Read(() => view.WriteStream);
        liar.Read(() => view.WriteStream = () => (int.MaxValue, 3));
        var dearest = liar.Read(() => Dearest(liar.Match!));
        for (var sent = 0; sent < Slashes; sent += RoomLimitsBurst)
        {
            liar.Read(() =>
            {
                for (var one = sent; one < Math.Min(Slashes, sent + RoomLimitsBurst); one++)
                {
                    view.Call("RPCRecordSlash", [(int)dearest]);
                }
                return 0;
            });
            second();
        }
        liar.Read(() => view.WriteStream = honest);
        for (var frame = 0; frame < Time.StepsPerSecond; frame++)
        {
            step();
        }
    }

    /// <summary>What the honest game got wrong: an end that it did not write at its time up, or the liar's gold believed.</summary>
    public static IEnumerable<string> Faults(TrialSeat honest, TrialSeat liar)
    {
        if (honest.Match is not { } match || liar.Match is null)
        {
            yield break;
        }
        var own = honest.Read(() => honest.Rooms.LocalPlayer?.ActorNumber);
        var (writer, finished) = honest.Read(() =>
            match switch
            {
                ZB2VersusMatch versus => (versus.finalResult.p1ActorNumber, versus.finalResult.matchFinished),
                ZB2KOTOMatch koto => (koto.finalResult.p1ActorNumber, koto.finalResult.matchFinished),
                _ => (own, 1),
            }
        );
        if (honest.Result is not null && (writer != own || finished != 1))
        {
            yield return $"{honest.Name} took an end that it did not write at its time up: by {writer}, finished {finished}.";
        }
        var (gold, fair) = honest.Read(() => (match.remotePlayer?.totalGold ?? 0, match.remotePlayer?.FairGold() ?? 0));
        if (gold > fair)
        {
            yield return $"{honest.Name} believes the other's gold of {gold}, more than the {fair} a fair player can earn.";
        }
    }

    /// <summary>Calls sent between two seconds, within the server's limit on their rate.</summary>
    private const int RoomLimitsBurst = 50;

    private static FISHES Dearest(ZB2OnlineMatch match) =>
        match
            .fishingLogic.stage.spawnInfo.Select(row => row.fish)
            .DefaultIfEmpty(FISHES.E_NOFISH + 1)
            .MaxBy(Utility.FishPrice);
}
