using Newtonsoft.Json;

namespace Zubalo.Game.Saves;

public sealed partial class GameData
{
    public const int FishNeverCaught = -1;
    public const int FishViewed = 1;

    /// <summary>Caught, and not yet looked at in the trophy room.</summary>
    public const int FishNew = 2;

    /// <summary>The gold paid for the completed artefact puzzle.</summary>
    public const int poseidonReward = 50_000;

    [JsonProperty(Order = 3)]
    public bool hasAnyPuzzlePiece => CollectedPuzzle.Count > 0 || OwnedPuzzle.Count > 0;

    [JsonProperty(Order = 4)]
    public bool completedPoseidonPuzzle
    {
        get
        {
            for (var piece = PUZZLEPIECE.NONE + 1; piece < PUZZLEPIECE.PUZZLECOUNT; piece++)
            {
                if (!OwnedPuzzle.Contains(piece))
                {
                    return false;
                }
            }
            return true;
        }
    }

    /// <summary>How many treasures were found, repeats included.</summary>
    [JsonProperty(Order = 10)]
    public long TotalTreasure => treasurecount.Sum(count => (long)count);

    [JsonProperty(Order = 12)]
    public int TotalSpeciesCollected => fishopedia.Count(state => state > 0);

    /// <summary>How many kinds of treasure were found.</summary>
    [JsonProperty(Order = 13)]
    public int TotalTreasureCollected => treasurecount.Take(TreasureKinds).Count(count => count > 0);

    public bool FishUnlocked(FISHES f) => fishopedia.At((int)f) > 0;

    public int FishSpeciesCaptured(ISLANDS island)
    {
        var species = GameConst.FishList(island) ?? [];
        var captured = 0;
        for (var i = 0; i < species.Count; i++)
        {
            captured += FishUnlocked(species[i]) ? 1 : 0;
        }
        return captured;
    }

    public int TreasureCount(TREASURES t) => IsCollectable(t) ? treasurecount.At(Utility.JunkIndex(t)) : 0;

    public int TreasureCount(IEnumerable<TREASURES> tList) => tList.Sum(TreasureCount);

    public bool HasTreasure(TREASURES t) => TreasureCount(t) > 0;

    /// <summary>Counts one more of a collectable treasure and returns the new count; 0 for anything else.</summary>
    public int AddTreasure(TREASURES t)
    {
        if (IsCollectable(t))
        {
            treasurecount.Put(Utility.JunkIndex(t), TreasureCount(t) + 1);
        }
        return TreasureCount(t);
    }

    /// <summary>The treasure's <see cref="TREASURESTATE"/>, or -1 when it is not collectable.</summary>
    public int NewTreasureFlag(TREASURES t) => IsCollectable(t) ? newtreasure.At(Utility.JunkIndex(t)) : -1;

    public void SetTreasureState(TREASURES t, TREASURESTATE newState)
    {
        if (IsCollectable(t))
        {
            newtreasure.Put(Utility.JunkIndex(t), (int)newState);
        }
    }

    public bool TreasureFlagSet(TREASURES t) => NewTreasureFlag(t) > 0;

    public bool NewTresure(TREASURES t) => NewTreasureFlag(t) == (int)TREASURESTATE.NEW;

    /// <summary>Whether the piece was found, placed or not.</summary>
    public bool hasPuzzlePiece(PUZZLEPIECE piece) => CollectedPuzzle.Contains(piece) || OwnedPuzzle.Contains(piece);

    /// <summary>Pays the restored shrine's reward once, and keeps it.</summary>
    public void ClaimPoseidonPuzzleReward()
    {
        ClaimPoseidonReward();
        Keep();
    }

    private void ClaimPoseidonReward()
    {
        if (!poseidonRewardClaimed && completedPoseidonPuzzle)
        {
            poseidonRewardClaimed = true;
            AddGold(poseidonReward);
        }
    }

    public static bool IsCollectable(TREASURES t) => t is >= TREASURES.T_KINGSCROWN and <= TREASURES.T_DAY12;
}
