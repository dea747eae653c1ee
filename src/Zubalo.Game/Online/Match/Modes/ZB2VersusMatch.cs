/*
 * Runs a two-player match that is scored on gold alone. Initialize sets the water and gear for the
 * casts, StartConfirmation lets the master move the room to confirming, and BeginPlay charges for
 * the mode and starts play. An ending reaches the players as a FINALRESULT, built by TimesUp or
 * LeaveRecord. OnMatchFinished reads that record back from the room's properties and sets
 * finalResult and matchResult together, so each client judges the same figures from its own side.
 */
namespace Zubalo.Game.Online;

/// <summary>
/// The race for gold: both players fish the same water for two minutes, and whoever has slashed more gold wins. At time
/// up the master freezes both totals into the result, and each client decides from it whether it won.
/// </summary>
public sealed partial class ZB2VersusMatch(MatchModeParts parts) : ZB2OnlineMatch(parts)
{
    /// <summary>
    /// Stays empty during play and is no running score; OnMatchFinished fills it once the match is
    /// over.
    /// </summary>
    public FINALRESULT finalResult { get; private set; } = FINALRESULT.Empty;

    public override GAMEMODES gameMode => GAMEMODES.MODE_COMP;

    public override void Initialize()
    {
        matchData = new OnlineMatchInfo(
            ISLANDS.ISLAND_TRANQUIL,
            maxDepth: 500,
            maxFuel: 1000,
            maxHook: 25,
            katanaType: 0,
            katanaPower: 2,
            hasAutoReel: true,
            TREASURES.T_NOTHING,
            treasureOffset: 0,
            reward: 2,
            gameTimeInSeconds: 120
        );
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
        Rooms.SetRoomProperties(new PropertyTable { [ROOM_LAUNCHERSTATE] = (int)CONNECTION_STATE.CONFIRMING });
    }

    public override void BeginPlay()
    {
        base.BeginPlay();
        ChargeAndBeginPlaying(GAMEMODES.MODE_COMP);
    }

    public override void TimesUp()
    {
        if (!Rooms.IsMasterClient || !isPlaying || localPlayer is not { } local)
        {
            return;
        }
        // Without an opponent, our own number and gold fill both halves and the last field is 0.
        // With 340 gold the scores tie at 340, yet OnMatchFinished tests that 0 first and calls
        // the match inconclusive, not a draw.
        var record = remotePlayer is { } remote
            ? new FINALRESULT(local.networkActorNumber, local.totalGold, remote.networkActorNumber, remote.totalGold, 1)
            : new FINALRESULT(local.networkActorNumber, local.totalGold, local.networkActorNumber, local.totalGold, 0);
        WriteEnd(record);
    }

    /// <remarks>The one who has gone stays on the result with the figures last seen.</remarks>
    protected override object LeaveRecord(int leaver)
    {
        // The remembered player counts only if their number is the leaver's; otherwise the leaver
        // is recorded with 0 gold.
        var gone = lastRemotePlayer?.networkActorNumber == leaver ? lastRemotePlayer : null;
        return new FINALRESULT(
            localPlayer?.networkActorNumber ?? Rooms.LocalPlayer?.ActorNumber ?? 0,
            localPlayer?.totalGold ?? 0,
            leaver,
            gone?.totalGold ?? 0,
            0
        );
    }

    protected override void EndByDisconnect()
    {
        finalResult = FINALRESULT.Empty;
        base.EndByDisconnect();
        // OnMatchFinished returns before its own skip when the result is already
        // MATCH_LOCALPLAYERDC, so this path makes the call itself.
        fishingLogic.SkipToResult();
    }

    protected override void OnMatchFinished()
    {
        base.OnMatchFinished();
        if (matchResult == MATCHRESULT.MATCH_LOCALPLAYERDC)
        {
            finalResult = FINALRESULT.Empty;
            return;
        }
        // Must precede the branches below, which use the current room and local player without
        // null checks.
        if (!Rooms.InRoom)
        {
            matchResult = MATCHRESULT.MATCH_LOCALPLAYERDC;
            finalResult = FINALRESULT.Empty;
        }
        else if (
            Rooms.CurrentRoom!.CustomProperties.TryGet<FINALRESULT>(ROOM_MATCHRESULT, out var record)
            && Names(record, Rooms.LocalPlayer!.ActorNumber)
        )
        {
            finalResult = record;
            var own = Rooms.LocalPlayer!.ActorNumber;
            // The unfinished mark outranks the scores. In a finished match of 300 to 450, the
            // second actor number is the winner's, and the client with that number has won.
            matchResult =
                record.matchFinished == 0 ? MATCHRESULT.MATCH_INCONCLUSIVE
                : record.p1Score == record.p2Score ? MATCHRESULT.MATCH_VERSUS_DRAW
                : (record.p1Score > record.p2Score ? record.p1ActorNumber : record.p2ActorNumber) == own
                    ? MATCHRESULT.MATCH_VERSUS_WIN
                : MATCHRESULT.MATCH_VERSUS_LOST;
        }
        else
        {
            // With no usable record both scores are 0, and our own number fills the second place
            // if no opponent is left.
            var own = Rooms.LocalPlayer!.ActorNumber;
            finalResult = new FINALRESULT(own, 0, remotePlayer?.networkActorNumber ?? own, 0, 0);
            matchResult = MATCHRESULT.MATCH_INCONCLUSIVE;
        }
        fishingLogic.SkipToResult();
    }

    /// <summary>Whether a record is of a match that this client played in; another is read as no record.</summary>
    private static bool Names(FINALRESULT record, int actor) =>
        record.p1ActorNumber == actor || record.p2ActorNumber == actor;

    internal override bool ShowMission(ZB2OnlineMissionInfo window, PropertyTable confirmation)
    {
        window.Initialize();
        window.DisplayVSInstructions();
        return true;
    }
}
