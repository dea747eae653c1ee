namespace Zubalo.Game.Sea;

/// <summary>Which fish an island holds for a cast, going by the player's progress.</summary>
public static class SpawnRules
{
    public const int RelicsToWakeDragons = 3;

    private const int GodsToWakeSecondBoss = 5;
    private const int BossChoices = 3;

    private static readonly FISHES[] Gods =
    [
        FISHES.FISH_ARES,
        FISHES.FISH_HERA,
        FISHES.FISH_HERMES,
        FISHES.FISH_ATHENA,
        FISHES.FISH_ARTEMIS,
        FISHES.FISH_APOLLO,
        FISHES.FISH_APHRODIT,
    ];

    /// <summary>The four that serve the king.</summary>
    public static IReadOnlyList<FISHES> Dragons { get; } =
    [FISHES.FISH_EARTHDRAGON, FISHES.FISH_ICEDRAGON, FISHES.FISH_FIREDRAGON, FISHES.FISH_LIGHTNINGDRAGON];

    /// <summary>Whether the player has found enough of the dragon relics.</summary>
    public static bool DragonsAreAwake =>
        Enumerable
            .Range((int)TREASURES.T_DHELM, TREASURES.T_DIDOL - TREASURES.T_DHELM + 1)
            .Count(relic => GameData.Instance.HasTreasure((TREASURES)relic)) >= RelicsToWakeDragons;

    public static bool IsDragon(FISHES kind) => kind == FISHES.FISH_DRAGONKING || Dragons.Contains(kind);

    /// <summary>A fish's margin, from 0 to 320 across the screen, in design pixels from the middle.</summary>
    public static int MarginToPixels(int margin) => (2 * margin) - (Screen.Width / 2);

    public static List<SpawnInfo> ListFor(ISLANDS island, bool isPuzzleOpen)
    {
        if (island != ISLANDS.ISLAND_POSEIDON)
        {
            return GameConst.ActiveSpawnData(island, GameSession.Instance.SpecialEventState);
        }
        if (isPuzzleOpen)
        {
            return [.. Special(SPECIALSPAWNS.SPECIAL_POSEIDON_PRESOLVED)];
        }
        var list = GameConst.ActiveSpawnData(island, SE_TYPE.SE_NONE);
        list.Add(Special(SPECIALSPAWNS.SPECIAL_POSEIDON_BOSS1)[Rng.Range(0, BossChoices)]);
        if (Gods.Count(GameData.Instance.FishUnlocked) >= GodsToWakeSecondBoss && Chance.CoinToss())
        {
            list.Add(Special(SPECIALSPAWNS.SPECIAL_POSEIDON_BOSS2)[Rng.Range(0, BossChoices)]);
        }
        return list;
    }

    /// <summary>The one dragon of a cast, if any. Once all four have been killed, it is the king every other time.</summary>
    public static FISHES DrawDragon(ISLANDS island)
    {
        if (island != ISLANDS.ISLAND_DRAGON || !DragonsAreAwake)
        {
            return FISHES.E_NOFISH;
        }
        var hasKilledAll = Dragons.All(dragon => GameData.Instance.totalkills[(int)dragon] > 0);
        return hasKilledAll && Chance.CoinToss() ? FISHES.FISH_DRAGONKING : Utility.RandomElement(Dragons);
    }

    private static IReadOnlyList<SpawnInfo> Special(SPECIALSPAWNS set) => GameConst.SpecialSpawnDataList(set) ?? [];
}
