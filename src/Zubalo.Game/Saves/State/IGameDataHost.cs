namespace Zubalo.Game.Saves;

/// <summary>
/// What a saved game needs of the game around it: the values that the operator tunes, the day's missions that it keeps,
/// and a word to the analytics. The game binds one at start; in a world without a game, the built-in values serve and
/// the rest is not done.
/// </summary>
public interface IGameDataHost
{
    /// <summary>What a fish lists at, before the player's selling aids.</summary>
    float FishPrice(FISHES fish);

    /// <summary>How long a found open-water location stays open.</summary>
    int OpenWaterMinutes { get; }

    /// <summary>A new mission of that difficulty for this player.</summary>
    DailyMission GenerateQuest(QuestDifficutly difficulty);

    /// <summary>Counts something that the player did towards the missions at once.</summary>
    void RecordNow(DailyMission.MISSIONS kind);

    /// <summary>Counts an amount earned, spent or used towards the missions at once.</summary>
    void RecordNow(DailyMission.MISSIONS kind, int amount);

    /// <summary>Counts what the player did since the last save towards the missions, which a save then keeps.</summary>
    void FlushEvents();

    /// <summary>The player arrives at a venue, for the <paramref name="visitCount"/>th time counting from 0.</summary>
    void VenueVisited(VENUES venue, int visitCount, TimeSpan playTime, TimeSpan sinceLastVisit);
}
