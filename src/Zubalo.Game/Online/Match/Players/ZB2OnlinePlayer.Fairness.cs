using Zubalo.Game.Fishing;

namespace Zubalo.Game.Online;

/// <summary>
/// What the other client says of its player is held to what a fair player can have done by now in the match: a full
/// hook of the dearest fish of the match's water on every cast that its time allows, and one cast more for the clocks
/// that differ, and no treasure that the room does not hold as its.
/// </summary>
public sealed partial class ZB2OnlinePlayer
{
    /// <summary>The slashes that a fair player can have made by now: a full hook on each cast.</summary>
    public int FairSlashes()
    {
        if (match is not { } online)
        {
            return 0;
        }
        var seconds = Math.Clamp(online.GameTimeElapsed / 1000f, 0, online.matchData.gameTimeInSeconds);
        var casts = 1 + (int)(seconds / FishingRun.ShortestCastSeconds);
        return online.matchData.maxHook * casts;
    }

    /// <summary>The gold that a fair player can have slashed by now.</summary>
    public int FairGold() => (int)Math.Min(int.MaxValue, FairSlashes() * DearestFish());

    private int FairTreasures() => match is ZB2KOTOMatch koto ? koto.Collected(networkActorNumber) : 0;

    /// <summary>Whether one more slash of the other player's keeps within what a fair player can make by now.</summary>
    private bool IsFairSlash() => totalSlashList.Values.Sum() < FairSlashes();

    /// <summary>The price of the dearest fish that swims in the match's water.</summary>
    private long DearestFish()
    {
        if (match?.fishingLogic.stage is not { } stage)
        {
            return 0;
        }
        var teasers = GameConst.TeaserFishList(stage.island) ?? [];
        return stage
            .spawnInfo.Select(row => row.fish)
            .Concat(teasers)
            .Select(Utility.FishPrice)
            .DefaultIfEmpty(0)
            .Max();
    }
}
