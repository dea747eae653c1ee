namespace Zubalo.Game.VillageLife;

/// <summary>The steps of <see cref="GameData.villageTutor"/>. Starting any construction moves it on by one.</summary>
public enum VillageLesson
{
    NotBegun,
    Welcome,
    StartTheHouse,
    HouseStarted,
    FetchMaterials,
    AwaitingFirstBuilding,
    CollectIncome,

    /// <summary>Any higher step means the same.</summary>
    Done,
}
