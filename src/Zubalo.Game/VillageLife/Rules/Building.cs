namespace Zubalo.Game.VillageLife;

/// <summary>One of the village's buildings as the saved game has it: whether it stands, and what it pays.</summary>
public readonly record struct Building(BUILDINGS Kind)
{
    public static IReadOnlyList<Building> All { get; } =
    [.. Enumerable.Range(0, GameData.BuildingCount).Select(index => new Building((BUILDINGS)index))];

    public BuildingInfo Info => Constants.BUILDING[Index];
    public string Name => TextConst.SafeGet(Info.name);

    /// <summary>Too few other buildings stand for this one to be raised.</summary>
    public bool IsLocked => Data.TotalBuildingsBuilt < Info.requirement;
    public bool IsUnderConstruction => Data.buildingInProgress == Index;
    public bool IsCompleted => Data.buildingCompleted[Index] != 0;

    /// <summary>Until its next income; negative once that is due.</summary>
    public TimeSpan TimeToIncome =>
        Utility.ConvertFromUnixTimestamp(Data.buildingStartBuildTime[Index] + Info.earningInterval)
        - Utility.ConvertFromUnixTimestamp(Now);

    public bool HasIncome => IsCompleted && TimeToIncome < TimeSpan.Zero;

    /// <summary>It stands, but nobody has moved in yet.</summary>
    public bool IsVacant => IsCompleted && Data.buildingVillager[Index] == 0;

    /// <summary>
    /// The time to its next income in words, counted in started minutes, so that a building of an hour that has just
    /// been finished says an hour; no time once that is due.
    /// </summary>
    public string IncomeCountdown
    {
        get
        {
            var left = HasIncome ? TimeSpan.Zero : TimeSpan.FromMinutes(Math.Ceiling(TimeToIncome.TotalMinutes));
            return TextConst.Format("BUILDINGCOLLECTTIME", (int)left.TotalHours, left.Minutes);
        }
    }

    private static GameData Data => GameData.Instance;
    private static double Now => Utility.ConvertToUnixTimestamp(GameSession.GlobalTime);
    private int Index => (int)Kind;

    /// <summary>Pays one income, however long it waited, and returns the villager who moves in if there is room.</summary>
    public VILLAGERS? Collect()
    {
        Data.CollectIncome(Kind, Info.earning, Now);
        return Data.buildingVillager[Index] < Info.maxOccupant ? MoveIn(DrawVillager()) : null;
    }

    /// <summary>One of the two kinds that live here, at even odds.</summary>
    public VILLAGERS DrawVillager() => (VILLAGERS)Utility.RandomElement(Info.villager);

    /// <summary>Counts a new villager, for this building and for the village.</summary>
    public VILLAGERS MoveIn(VILLAGERS kind)
    {
        Data.SettleVillager(kind, Kind);
        return kind;
    }

    /// <summary>Keeps a clock that was set back from blocking the income for longer than one interval.</summary>
    public void RepairFutureIncome()
    {
        if (IsCompleted && Data.buildingStartBuildTime[Index] > Now)
        {
            Data.RepairIncome(Kind, Now);
        }
    }

    internal void RestartIncome() => Data.RestartIncome(Kind, Now);
}
