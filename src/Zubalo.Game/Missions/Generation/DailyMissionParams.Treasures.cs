/*
 * Draws a treasure from the list of one of the player's boats, and checks, names and pictures a
 * stored one. Utility.JunkIndex encodes the treasure as the parameter and Utility.JunkType decodes
 * it, so the two must stay inverse.
 */
namespace Zubalo.Game.Missions;

public static partial class DailyMissionParams
{
    // By difficulty: the positions in a boat's list, which starts with the easiest, that a mission may ask for.
    private static readonly Range[] UsualTreasures = [0..4, 0..4, 3..6];

    /// <summary>
    /// The end of a range is exclusive: 3..5 means positions 3 and 4. Boats not listed use
    /// UsualTreasures.
    /// </summary>
    private static readonly Dictionary<UPGRADES, Range[]> TreasuresOfBoat = new()
    {
        [UPGRADES.E_SHIP_DEF] = [0..4, 3..5, 3..10],
        [UPGRADES.E_SHIP_PIXIEBOAT] = [0..4, 0..4, 3..7],
        [UPGRADES.E_SHIP_TWEETBOAT] = [0..4, 0..2, 3..5],
        [UPGRADES.E_SHIP_FLOATINGRESTO] = [0..4, 0..5, 5..9],
    };

    private static ushort GetKnownTreasure(QuestDifficutly difficulty)
    {
        var owned = Constants.knownBoats.Where(GameData.Instance.HasUpgrade).DefaultIfEmpty(UPGRADES.E_SHIP_DEF);
        var drawn = Utility.RandomElement([.. owned]);

        // No mission asks for the treasures of Poseidon's boat.
        var boat = drawn == UPGRADES.E_SHIP_POSEIDONBOAT ? UPGRADES.E_SHIP_DEF : drawn;
        var positions = TreasuresOfBoat.GetValueOrDefault(boat, UsualTreasures)[(int)difficulty];
        // Take clips the range to the list: with four treasures, 3..6 leaves just position 3; with
        // three it leaves none, and AnyOf gives Invalid_Param.
        return AnyOf((GameConst.MissionTreasuresForBoat(boat) ?? []).Take(positions).Select(Utility.JunkIndex));
    }

    private static bool IsTreasure(ushort param) => GameConst.TryFind(Utility.JunkType(param), out _);

    private static string ParamToTreasureName(ushort param) => GameConst.NameOf(Utility.JunkType(param));

    private static void ParamToTreasureSprite(ushort param, Sprite sprite) =>
        sprite.Frame = GameConst.PictureOf(Utility.JunkType(param));
}
