namespace Zubalo.Game.Online;

/// <summary>
/// The co-operative match: the master sets both players one quest of two or three species from the room's water, both
/// players' slashes of them count together, and the quest done before the clock runs out wins the match for both. The
/// master keeps every count in the room and alone decides when the quest is done or the time is up.
/// </summary>
public sealed partial class ZB2CoopMatch(MatchModeParts parts) : ZB2OnlineMatch(parts)
{
    /// <summary>The results that a co-op match can end with in the room; anything else there is no result of ours.</summary>
    private static readonly MATCHRESULT[] RoomResults =
    [
        MATCHRESULT.MATCH_INCONCLUSIVE,
        MATCHRESULT.MATCH_COOP_TIMESUP,
        MATCHRESULT.MATCH_COOP_QUESTCOMPLETE,
    ];

    /// <summary>Makes one quest species' button for the chat picker, under the node given.</summary>
    public required Func<Node, ReqFishChatButton> reqFishChatPrefab { get; init; }

    /// <summary>The quest of this match, from the room; none until the confirmation arrives.</summary>
    public MATCHOBJECTIVES? currentObjectives { get; private set; }

    /// <summary>The counts this game has written as the master since its last confirmation, by key.</summary>
    private readonly Dictionary<string, int> sentCounts = [];

    public override GAMEMODES gameMode => GAMEMODES.MODE_COOP;

    public override void Initialize()
    {
        matchData = new OnlineMatchInfo(
            ISLANDS.ISLAND_TRANQUIL,
            maxDepth: 800,
            maxFuel: 1500,
            maxHook: 25,
            katanaType: 0,
            katanaPower: 2,
            hasAutoReel: true,
            TREASURES.T_NOTHING,
            treasureOffset: 0,
            reward: 2,
            gameTimeInSeconds: 240
        );
        fishingLogic.Initialize();
        hud.emojiSelector.Reset();

        // The quest pays no gold, so the board tells none.
        hud.showsGold = false;
        currentObjectives = null;
    }

    /// <summary>The picker during play: a button for each species of the quest, then the player's emoji.</summary>
    public override void SetupEmojiSelector()
    {
        var picker = hud.emojiSelector;
        picker.Reset();
        picker.SetMode(EmojiSelector.MODE.CUSTOM);
        if (currentObjectives is { } quest)
        {
            foreach (var (fish, slot) in Species(quest).Select((fish, slot) => (fish, slot)))
            {
                var button = reqFishChatPrefab(picker.scrollParent);
                (button.match, button.fishType) = (this, fish);
                button.SetCount(0, quest.objectiveReq[slot]);
                picker.AddButton(button.Node, 0);
            }
        }
        picker.AddPlayerEmoji();
    }

    /// <summary>The room keeps its properties for the counts of the last match; a new confirmation overwrites them.</summary>
    public override void ResetRoomProperties() { }

    public override void StartConfirmation()
    {
        if (!Rooms.IsMasterClient || Rooms.CurrentRoom is not { } room)
        {
            return;
        }
        ResetRoomProperties();
        sentCounts.Clear();
        var depth = DrawStartDepth();
        var quest = CreateObjective(fishingLogic.stage.spawnInfo, depth, 0);
        var confirmation = new PropertyTable
        {
            [ROOM_LAUNCHERSTATE] = (int)CONNECTION_STATE.CONFIRMING,
            [ROOM_STARTDEPTH] = depth,
            [ROOM_OBJECTIVES] = quest,
        };
        foreach (var actor in room.Players.Keys)
        {
            foreach (var fish in Species(quest))
            {
                confirmation[Fish2Key(actor, fish)] = 0;
            }
        }
        Rooms.SetRoomProperties(confirmation);
    }

    public override void BeginPlay()
    {
        base.BeginPlay();
        ChargeAndBeginPlaying(GAMEMODES.MODE_COOP);
    }

    public override void TimesUp()
    {
        if (Rooms.IsMasterClient && isPlaying)
        {
            // A count written before the clock ran out whose echo is still on its way may have met the quest.
            WriteEnd((int)(MetAsSent() ? MATCHRESULT.MATCH_COOP_QUESTCOMPLETE : MATCHRESULT.MATCH_COOP_TIMESUP));
        }
    }

    /// <summary>The progress of a species: the slashes of it by every player now in the room.</summary>
    public int TotalCatch(FISHES f)
    {
        if (Rooms.CurrentRoom is not { } room)
        {
            return 0;
        }
        var total = 0L;
        foreach (var actor in room.Players.Keys)
        {
            total += Count(room, actor, f);
        }
        return (int)Math.Min(total, int.MaxValue);
    }

    /// <summary>How many of the species the quest needs; 0 for a species outside it, and while no quest is known.</summary>
    public short ObjectiveReq(FISHES f)
    {
        if (currentObjectives is not { } quest || f == FISHES.E_NOFISH)
        {
            return 0;
        }
        var slot = Array.IndexOf(quest.objectives, f);
        return slot < 0 ? (short)0 : quest.objectiveReq[slot];
    }

    /// <summary>Whether every species of the quest has been slashed as often as it needs, by the players now in the room.</summary>
    public bool ObjectivesCompleted() => QuestMet(fish => TotalCatch(fish));

    /// <summary>Whether the quest is met by the counts in the room with those this game has written and not yet heard back.</summary>
    private bool MetAsSent() =>
        Rooms.CurrentRoom is { } room
        && QuestMet(fish =>
            room.Players.Keys.Sum(actor =>
                (long)Math.Max(Count(room, actor, fish), sentCounts.GetValueOrDefault(Fish2Key(actor, fish)))
            )
        );

    private bool QuestMet(Func<FISHES, long> progress)
    {
        if (currentObjectives is not { } quest)
        {
            return false;
        }
        for (var i = 0; i < MATCHOBJECTIVES.MAX_ENTRIES; i++)
        {
            if (quest.objectives[i] != FISHES.E_NOFISH && progress(quest.objectives[i]) < quest.objectiveReq[i])
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>One player's slashes of a species, as the room holds them; 0 when it holds none.</summary>
    public int PlayerCatch(int actor, FISHES f) => Rooms.CurrentRoom is { } room ? Count(room, actor, f) : 0;

    /// <summary>A slash by either player, as its copy here counted it. The master writes a quest species' new count.</summary>
    internal void RecordProgress(ZB2OnlinePlayer player, FISHES fish)
    {
        if (!Rooms.IsMasterClient || ObjectiveReq(fish) <= 0)
        {
            return;
        }
        var key = Fish2Key(player.networkActorNumber, fish);
        var count = player.TotalSlashed(fish);
        if (Rooms.SetRoomProperties(new PropertyTable { [key] = count }))
        {
            sentCounts[key] = count;
        }
        if (!player.IsMine)
        {
            Log.Info($"Recorded prop = {key} value = {count}");
        }
    }

    protected override void Update()
    {
        base.Update();
        if (isPlaying)
        {
            hud.emojiSelector.RefreshCounters(false);
        }
    }

    public override void OnRoomPropertiesUpdate(PropertyTable propertiesThatChanged, int writer)
    {
        base.OnRoomPropertiesUpdate(propertiesThatChanged, writer);
        if (propertiesThatChanged.TryGet<MATCHOBJECTIVES>(ROOM_OBJECTIVES, out var quest))
        {
            currentObjectives = Sound(quest);
        }
        if (currentObjectives is not { } current || Rooms.CurrentRoom is not { } room)
        {
            return;
        }

        var moved = room.Players.Keys.Any(actor =>
            current.objectives.Any(fish => propertiesThatChanged.ContainsKey(Fish2Key(actor, fish)))
        );
        if (moved && isPlaying && Rooms.IsMasterClient && ObjectivesCompleted())
        {
            WriteEnd((int)MATCHRESULT.MATCH_COOP_QUESTCOMPLETE);
        }
    }

    protected override object LeaveRecord(int leaver) => (int)MATCHRESULT.MATCH_INCONCLUSIVE;

    protected override void OnMatchFinished()
    {
        base.OnMatchFinished();
        if (matchResult == MATCHRESULT.MATCH_LOCALPLAYERDC)
        {
            return;
        }
        if (Rooms.CurrentRoom is { } room)
        {
            matchResult = ResultIn(room.CustomProperties);
            if (matchResult == MATCHRESULT.MATCH_COOP_QUESTCOMPLETE)
            {
                hud.emojiSelector.RefreshCounters(true);
            }
        }
        else
        {
            matchResult = MATCHRESULT.MATCH_LOCALPLAYERDC;
        }
        fishingLogic.SkipToResult();
    }

    internal override bool ShowMission(ZB2OnlineMissionInfo window, PropertyTable confirmation)
    {
        if (!confirmation.TryGet<MATCHOBJECTIVES>(ROOM_OBJECTIVES, out var received))
        {
            return false;
        }
        currentObjectives = Sound(received);
        window.Initialize();
        window.DisplayCoopMission(currentObjectives);
        return true;
    }

    /// <summary>The filled slots' species, in order.</summary>
    public static IEnumerable<FISHES> Species(MATCHOBJECTIVES quest) =>
        quest.objectives.TakeWhile(fish => fish != FISHES.E_NOFISH);

    /// <summary>
    /// The end that the room holds. The other game may have written it, so only a co-op result is taken; anything else
    /// leaves the match undecided.
    /// </summary>
    internal static MATCHRESULT ResultIn(PropertyTable room) =>
        room.TryGet<int>(ROOM_MATCHRESULT, out var value) && RoomResults.Contains((MATCHRESULT)value)
            ? (MATCHRESULT)value
            : MATCHRESULT.MATCH_INCONCLUSIVE;

    /// <summary>
    /// The quest as the master sent it, up to its first empty slot or the first slot that names no fish of ours or
    /// needs none; what follows is left empty, so that every reader sees only species it knows.
    /// </summary>
    internal static MATCHOBJECTIVES Sound(MATCHOBJECTIVES received)
    {
        var quest = new MATCHOBJECTIVES();
        var kept = new HashSet<FISHES>();
        for (var i = 0; i < MATCHOBJECTIVES.MAX_ENTRIES; i++)
        {
            var (fish, required) = (received.objectives[i], received.objectiveReq[i]);
            if (required <= 0 || !GameConst.TryFind(fish, out _) || !kept.Add(fish))
            {
                break;
            }
            (quest.objectives[i], quest.objectiveReq[i]) = (fish, required);
        }
        return quest;
    }

    private static int Count(Room room, int actor, FISHES f) =>
        room.CustomProperties.TryGet<int>(Fish2Key(actor, f), out var count) ? Math.Max(0, count) : 0;
}
