using Zubalo.Game.Sea;
using static Zubalo.Game.Online.ZB2KOTOMatch;

namespace Zubalo.Game.Online;

// The three chests that the players of a contest race for, which lie side by side near the floor and follow the room.
public sealed partial class OnlineStage
{
    /// <summary>Where chests 1, 2 and 3 lie across the water.</summary>
    public static readonly float[] Treasure_XPOS = [-2.1f, 0, 2.1f];

    private TreasureChest?[] _onlineChests = [];
    private float[] Treasure_YPOS = [];
    private int treasureDepth;

    /// <summary>The chests of this cast by number less one; an empty slot is a chest that is gone.</summary>
    public IReadOnlyList<TreasureChest?> onlineTreasure => _onlineChests;

    /// <summary>The depths in metres of chests 1, 2 and 3 in this cast.</summary>
    public IReadOnlyList<float> treasureDepths => Treasure_YPOS;

    /// <summary>
    /// Told of a chest on the local player's hook that the room gives to the other player, or has done with; it must
    /// come off the hook before the stage puts it back.
    /// </summary>
    public Action<TreasureChest>? ChestTaken { get; set; }

    private ZB2KOTOMatch? Contest => contest as ZB2KOTOMatch;

    /// <summary>Lays this cast's chests a little above the end of the line, each as the room says it stands.</summary>
    public void InitOceanTreasure()
    {
        if (matchData.treasureType == TREASURES.T_NOTHING)
        {
            return;
        }

        foreach (var chest in _onlineChests)
        {
            chest?.Node.DestroyNow();
        }
        (_onlineChests, Treasure_YPOS) = (new TreasureChest?[CHESTCOUNT], new float[CHESTCOUNT]);

        // The three depths zigzag by two or three metres from a start that varies by a few.
        var step = Rng.Range(-4, 4);
        treasureDepth = matchData.maxDepth + matchData.treasureOffset + step;
        for (var i = 0; i < CHESTCOUNT; i++)
        {
            Treasure_YPOS[i] = treasureDepth;
            step = Rng.Range(2, 4) * (step < 0 ? 1 : -1);
            treasureDepth += step;
        }
        for (var idx = 1; idx <= CHESTCOUNT; idx++)
        {
            SyncOceanTreasure(idx);
        }
    }

    /// <summary>Shows chest 1, 2 or 3 as the room now has it: free, held by the other player, or gone.</summary>
    public void SyncOceanTreasure(int idx)
    {
        if (idx < 1 || idx > _onlineChests.Length)
        {
            return;
        }
        var state = Contest?.treasureStatus(idx) ?? CHESTSTATE.UNINITIALZED;
        Log.Info($"Treasure-{idx} state = {state}");

        // A chest that this cast has broken, opened or lost is gone from here, whatever the room says.
        var chest = _onlineChests[idx - 1];
        if (chest is not null && (!chest.IsAlive() || chest.inLimboMode))
        {
            chest = _onlineChests[idx - 1] = null;
        }
        if (chest is { isHooked: true })
        {
            // The other player holds it, or has done with it: it is not ours to bring up.
            ChestTaken?.Invoke(chest);
            chest.ReturnSnatched(GetGroup((int)Treasure_YPOS[idx - 1]), SORTORDER_FISH_UNDERWATER);
        }
        switch (state)
        {
            case CHESTSTATE.COLLECTED or CHESTSTATE.UNINITIALZED:
                chest?.Node.DestroyNow();
                _onlineChests[idx - 1] = null;
                break;
            case CHESTSTATE.FREE or CHESTSTATE.RESOLVING when chest is null:
                _onlineChests[idx - 1] = CreateChest(
                    matchData.treasureType,
                    idx,
                    Treasure_XPOS[idx - 1],
                    Treasure_YPOS[idx - 1],
                    snatched: state == CHESTSTATE.RESOLVING
                );
                break;
            case CHESTSTATE.FREE or CHESTSTATE.RESOLVING when !chest!.isTossed:
                chest.isSnatched = state == CHESTSTATE.RESOLVING;
                break;
        }
    }

    /// <summary>Whether chest 1, 2 or 3 is on the local player's hook or in the air above.</summary>
    public bool IsCarried(int idx) =>
        idx >= 1 && idx <= _onlineChests.Length && _onlineChests[idx - 1] is { isHooked: true } or { isTossed: true };

    public TreasureChest CreateChest(TREASURES content, int treasureID, float xPos, float yPos, bool snatched)
    {
        var chest = CreateChest(content, xPos, (int)yPos);
        chest.treasureID = treasureID;
        chest.isSnatched = snatched;
        return chest;
    }
}
