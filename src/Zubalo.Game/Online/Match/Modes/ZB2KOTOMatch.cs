using Zubalo.Game.Sea;

namespace Zubalo.Game.Online;

/// <summary>
/// The contest for three chests on the floor of a shallow sea. Whoever hooks a free chest holds it while bringing it
/// up; its treasure, once slashed out, counts for that player, and a chest that is lost is free again. Two treasures
/// win at once; at time up more treasures win, then more gold. The room's compare-and-set decides every claim, so of
/// two players who reach for one chest exactly one holds it.
/// </summary>
public sealed partial class ZB2KOTOMatch(MatchModeParts parts) : ZB2OnlineMatch(parts), ITreasureContest
{
    public const int CHESTCOUNT = 3;

    /// <summary>Treasures that win the match the moment the second is collected.</summary>
    public const int WINNINGTREASURES = 2;

    public KOTORESULT finalResult { get; private set; } = new(0, 0, 0, -1, 0, 0, 0);

    public override GAMEMODES gameMode => GAMEMODES.MODE_KOTO;

    public override void Initialize()
    {
        matchData = new OnlineMatchInfo(
            ISLANDS.ISLAND_TRANQUIL,
            maxDepth: 190,
            maxFuel: 1200,
            maxHook: 25,
            katanaType: 0,
            katanaPower: 2,
            hasAutoReel: true,
            TREASURES.T_KOTO_TREASURE,
            treasureOffset: -20,
            reward: 8,
            gameTimeInSeconds: 240
        );
        fishingLogic.stage.contest = this;
        fishingLogic.Initialize();
        hud.emojiSelector.Reset();
    }

    public override void StartConfirmation()
    {
        if (!Rooms.IsMasterClient)
        {
            return;
        }
        ResetRoomProperties();
        var confirmation = new PropertyTable { [ROOM_LAUNCHERSTATE] = (int)CONNECTION_STATE.CONFIRMING };
        for (var chest = 1; chest <= CHESTCOUNT; chest++)
        {
            confirmation[CHESTSTATE_PROP(chest)] = (int)CHESTSTATE.FREE;
            confirmation[CHESTHOLDER_PROP(chest)] = -1;
        }
        Rooms.SetRoomProperties(confirmation);
    }

    public override void BeginPlay()
    {
        base.BeginPlay();
        ChargeAndBeginPlaying(GAMEMODES.MODE_KOTO);
    }

    public override void TimesUp()
    {
        if (!Rooms.IsMasterClient || !isPlaying || localPlayer is not { } local)
        {
            return;
        }
        WriteEnd(
            remotePlayer is { } remote
                ? new KOTORESULT(
                    local.networkActorNumber,
                    local.totalGold,
                    local.totalTreasure,
                    remote.networkActorNumber,
                    remote.totalGold,
                    remote.totalTreasure,
                    1
                )
                : new KOTORESULT(
                    local.networkActorNumber,
                    local.totalGold,
                    local.totalTreasure,
                    local.networkActorNumber,
                    0,
                    0,
                    0
                )
        );
    }

    /// <remarks>The one who has gone stays on the result with the figures last seen.</remarks>
    protected override object LeaveRecord(int leaver)
    {
        var gone = lastRemotePlayer?.networkActorNumber == leaver ? lastRemotePlayer : null;
        return new KOTORESULT(
            localPlayer?.networkActorNumber ?? Rooms.LocalPlayer?.ActorNumber ?? 0,
            localPlayer?.totalGold ?? 0,
            localPlayer?.totalTreasure ?? 0,
            leaver,
            gone?.totalGold ?? 0,
            gone?.totalTreasure ?? 0,
            0
        );
    }

    public override void OnRoomPropertiesUpdate(PropertyTable propertiesThatChanged, int writer)
    {
        base.OnRoomPropertiesUpdate(propertiesThatChanged, writer);
        Log.Info($"Prop changes = {propertiesThatChanged}");
        var own = Rooms.LocalPlayer?.ActorNumber;
        for (var chest = 1; chest <= CHESTCOUNT; chest++)
        {
            if (!TryGetState<CHESTSTATE>(propertiesThatChanged, CHESTSTATE_PROP(chest), out var state))
            {
                continue;
            }
            // A chest that our player is bringing up stays on the hook; every other change shows at once. A claim of
            // ours that the room took after the chest had gone from our hook is given up, so that it is free again.
            if (state != CHESTSTATE.RESOLVING || treasureHolder(chest) != own)
            {
                fishingLogic.stage.SyncOceanTreasure(chest);
            }
            else if (!fishingLogic.stage.IsCarried(chest))
            {
                ReportMissed(chest);
            }
            if (state == CHESTSTATE.COLLECTED)
            {
                WinLoseTest();
            }
        }
    }

    /// <summary>The state of a chest, 1 to 3, as the room holds it; <see cref="CHESTSTATE.UNINITIALZED"/> outside a room or before it is set.</summary>
    public CHESTSTATE treasureStatus(int index) =>
        Rooms.CurrentRoom is { } room
        && TryGetState<CHESTSTATE>(room.CustomProperties, CHESTSTATE_PROP(index), out var state)
            ? state
            : CHESTSTATE.UNINITIALZED;

    /// <summary>The actor number of whoever last claimed a chest, 1 to 3; -1 for nobody, outside a room, or before it is set.</summary>
    public int treasureHolder(int index) =>
        Rooms.CurrentRoom?.CustomProperties.TryGet<int>(CHESTHOLDER_PROP(index), out var holder) == true ? holder : -1;

    public bool IsHeldByLocalPlayer(int treasureID) =>
        Rooms.LocalPlayer is { } own && treasureHolder(treasureID) == own.ActorNumber;

    public void ReportMissed(int treasureID) => LocalFishingEvent(FISHINGEVENT.EVT_MISSED_TREASURE, treasureID);

    /// <summary>Ends the match as soon as either player has collected two chests, by the room's own account of them.</summary>
    public void WinLoseTest()
    {
        if (Rooms.CurrentRoom is null || localPlayer is not { } local)
        {
            return;
        }
        var remoteActor = remotePlayer?.networkActorNumber;
        var (mine, theirs) = (Collected(local.networkActorNumber), remoteActor is { } other ? Collected(other) : 0);
        if (mine < WINNINGTREASURES && theirs < WINNINGTREASURES)
        {
            return;
        }
        WriteEnd(
            new KOTORESULT(
                local.networkActorNumber,
                local.totalGold,
                mine,
                remoteActor ?? -1,
                remotePlayer?.totalGold ?? 0,
                theirs,
                1
            )
        );
    }

    /// <summary>The chests that the room holds as collected by the player.</summary>
    internal int Collected(int actor)
    {
        var count = 0;
        for (var chest = 1; chest <= CHESTCOUNT; chest++)
        {
            if (treasureStatus(chest) == CHESTSTATE.COLLECTED && treasureHolder(chest) == actor)
            {
                count++;
            }
        }
        return count;
    }

    /// <summary>
    /// An end that another than the master wrote is a win by the chests: its record must name the writer first and
    /// count for both players the chests that the room holds as theirs, one of them enough to win.
    /// </summary>
    protected override bool BelievesEnd(PropertyTable end, int writer)
    {
        if (Rooms.CurrentRoom is not { } room || writer == room.MasterClientId)
        {
            return true;
        }
        var believed =
            end.TryGet<KOTORESULT>(ROOM_MATCHRESULT, out var record)
            && record.p1ActorNumber == writer
            && record.p2ActorNumber != writer
            && record.p1Treasure == Collected(record.p1ActorNumber)
            && record.p2Treasure == Collected(record.p2ActorNumber)
            && Math.Max(record.p1Treasure, record.p2Treasure) >= WINNINGTREASURES;
        if (!believed)
        {
            Log.Warning($"Ignored an end of the match from player {writer} that the chests do not bear out.");
        }
        return believed;
    }

    /// <summary>The cast that brings in the winning treasure goes straight on to the result.</summary>
    public override bool ShouldDisplaySummary(ONLINESUMMARY summary) =>
        summary.foundTreasure != (int)TREASURES.T_KOTO_TREASURE || (localPlayer?.totalTreasure ?? 0) < WINNINGTREASURES;

    /// <summary>The chests' events become claims in the room; the others are the same as in every match.</summary>
    public override void LocalFishingEvent(FISHINGEVENT evt, params object[] plist)
    {
        var chest = plist is [int value, ..] ? value : 0;
        switch (evt)
        {
            case FISHINGEVENT.EVT_HOOKED_TREASURE:
                localPlayer?.RecordTreasureCatch(chest);
                break;
            case FISHINGEVENT.EVT_MISSED_TREASURE:
                localPlayer?.RecordTreasureMissed(chest);
                break;
            case FISHINGEVENT.EVT_COLLECTED_TREASURE:
                localPlayer?.RecordTreasureCollect(chest);
                break;
            default:
                base.LocalFishingEvent(evt, plist);
                break;
        }
    }

    protected override void EndByDisconnect()
    {
        finalResult = EmptyResult();
        base.EndByDisconnect();
    }

    protected override void OnMatchFinished()
    {
        base.OnMatchFinished();
        if (matchResult == MATCHRESULT.MATCH_LOCALPLAYERDC)
        {
            finalResult = EmptyResult();
            return;
        }
        if (!Rooms.InRoom)
        {
            (matchResult, finalResult) = (MATCHRESULT.MATCH_LOCALPLAYERDC, EmptyResult());
        }
        else if (Rooms.CurrentRoom!.CustomProperties.TryGet<KOTORESULT>(ROOM_MATCHRESULT, out var record))
        {
            finalResult = record;
            matchResult = Decide(record, Rooms.LocalPlayer!.ActorNumber);
        }
        else
        {
            (matchResult, finalResult) = (MATCHRESULT.MATCH_INCONCLUSIVE, EmptyResult());
        }
        fishingLogic.SkipToResult();
    }

    /// <summary>Each player's gold, with a treasure mark for each chest collected.</summary>
    protected override void ShowGold()
    {
        base.ShowGold();
        if (localPlayer is { } local)
        {
            hud.treasures1 = Math.Clamp(local.totalTreasure, 0, CHESTCOUNT);
        }
        if (remotePlayer is { } remote)
        {
            hud.treasures2 = Math.Clamp(remote.totalTreasure, 0, CHESTCOUNT);
        }
    }

    internal override bool ShowMission(ZB2OnlineMissionInfo window, PropertyTable confirmation)
    {
        window.Initialize();
        window.DisplayKOTOInstructions();
        return true;
    }

    /// <summary>More treasures win; with as many, more gold; with as much, it is a draw.</summary>
    internal static MATCHRESULT Decide(KOTORESULT record, int own)
    {
        if (record.matchFinished == 0)
        {
            return MATCHRESULT.MATCH_INCONCLUSIVE;
        }
        int winner;
        if (record.p1Treasure != record.p2Treasure)
        {
            winner = record.p1Treasure > record.p2Treasure ? record.p1ActorNumber : record.p2ActorNumber;
        }
        else if (record.p1Score != record.p2Score)
        {
            winner = record.p1Score > record.p2Score ? record.p1ActorNumber : record.p2ActorNumber;
        }
        else
        {
            return MATCHRESULT.MATCH_KOTO_DRAW;
        }
        return winner == own ? MATCHRESULT.MATCH_KOTO_WIN : MATCHRESULT.MATCH_KOTO_LOST;
    }

    private KOTORESULT EmptyResult() =>
        new(Rooms.LocalPlayer?.ActorNumber ?? localPlayer?.networkActorNumber ?? 0, 0, 0, -1, 0, 0, 0);
}
