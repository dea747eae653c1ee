/*
 * Works out the player's gear from the upgrades array: line depths, katana, hooks, prices, fuel,
 * descent speed and lantern. DeriveGear sets all of it, through DeriveDepths and DeriveKatana for
 * the larger parts, and has to run after the upgrades change for the values to follow. Most values
 * come from Best, which picks the highest among a basic value and the owned items. Items therefore
 * replace one another within a table and don't add up.
 */
namespace Zubalo.Game.Saves;

public sealed partial class GameData
{
    /// <summary>
    /// An entry of 0 in upgrades means not owned; HasUpgrade accepts anything else.
    /// </summary>
    public const int UpgradeOwned = 1;
    public const int UpgradeInUse = 2;

    private const float DiamondDrillFuel = 1000;
    private const float SpeedDrillFactor = 1.25f;

    // From weakest to strongest. A katana's position, counted from 1, is its sword type.
    private static readonly (UPGRADES Item, int ExtraPower)[] Katanas =
    [
        (UPGRADES.E_QUORILL, 1),
        (UPGRADES.E_SAKABATO, 2),
        (UPGRADES.E_ZABUZA, 3),
        (UPGRADES.E_KORIVANU, 4),
        (UPGRADES.E_KUSANAGI, 8),
        (UPGRADES.E_IKAZUCHI, 12),
    ];

    /// <summary>
    /// Whole amounts, not additions: owning the 1250 and the 1500 tank gives 1500.
    /// </summary>
    private static readonly (UPGRADES Item, float Fuel)[] Tanks =
    [
        (UPGRADES.E_FUEL100, 1000),
        (UPGRADES.E_FUEL125, 1250),
        (UPGRADES.E_FUEL150, 1500),
        (UPGRADES.E_FUEL200, 2000),
    ];

    private static readonly (UPGRADES Item, float Multiplier)[] SalesAids =
    [
        (UPGRADES.E_SALESGUIDE, 1.1f),
        (UPGRADES.E_MBADIPLOMA, 1.25f),
    ];

    private static readonly (UPGRADES Item, int Capacity)[] Hooks = [(UPGRADES.E_HOOK35, 35), (UPGRADES.E_HOOK50, 50)];

    /// <summary>
    /// DeriveDepths sets depths only for the islands listed here, so a new island needs a row.
    /// </summary>
    private static readonly (ISLANDS Island, int Reach)[] FirstLines =
    [
        (ISLANDS.ISLAND_TRANQUIL, Constants.INIT_LINE),
        (ISLANDS.ISLAND_DINO, Constants.INIT_LINE_DINO),
        (ISLANDS.ISLAND_COVE, Constants.INIT_LINE_COVE),
        (ISLANDS.ISLAND_DRAGON, Constants.INIT_LINE_DRAGON),
        (ISLANDS.ISLAND_FOOD, Constants.INIT_LINE_FOODPARADISE),
        (ISLANDS.ISLAND_PIXIE, Constants.INIT_LINE_PIXIELAND),
        (ISLANDS.ISLAND_OPENWATER, Constants.INIT_LINE_OPENWATER),
        (ISLANDS.ISLAND_MOREAU, Constants.INIT_LINE_MOREAU),
        (ISLANDS.ISLAND_POSEIDON, Constants.INIT_LINE_POSEIDON),
    ];

    /// <summary>Whether the item is owned, in use or not.</summary>
    public bool HasUpgrade(UPGRADES u) => upgrades.At((int)u) != 0;

    public bool EquippedUpgrade(UPGRADES u) => upgrades.At((int)u) == UpgradeInUse;

    /// <summary>Whether all that must be bought before the item is owned.</summary>
    public bool HasPrerequisites(UPGRADES u) =>
        Constants.UPGREQ[(int)u].All(needed => needed == UPGRADES.E_NOTHING || HasUpgrade(needed));

    // Only things that are worn are ever "in use", and those add nothing to the gear.
    private bool AddsToGear(UPGRADES u) => upgrades[(int)u] == UpgradeOwned;

    /// <summary>
    /// Reads only the upgrades and constant tables, never an earlier result, so running it again
    /// gives the same values.
    /// </summary>
    private void DeriveGear()
    {
        DeriveDepths();
        DeriveKatana();
        maxHookCount = Best(Constants.INIT_MAXHOOK, Hooks);
        priceMultiplier = Best(Constants.INIT_SELLFACTOR, SalesAids);
        // The drill's fuel comes on top of the best tank: 2000 with the largest tank becomes 3000.
        drillingFuel =
            Best(Constants.INIT_DRILLFUEL, Tanks) + (AddsToGear(UPGRADES.E_DIAMONDDRILL) ? DiamondDrillFuel : 0);
        // The cast drops any fraction of the product.
        descentSpeed = (int)(Constants.INIT_DESCENT * (AddsToGear(UPGRADES.E_SPEEDDRILL) ? SpeedDrillFactor : 1));

        hasLantern = AddsToGear(UPGRADES.E_DEEPSEALANTERN) || AddsToGear(UPGRADES.E_BIGOLANTERN);
        if (hasLantern)
        {
            // The big lantern wins when both are owned. Without a lantern the type is left as it
            // was, so it has meaning only while hasLantern is true.
            lanternType = AddsToGear(UPGRADES.E_BIGOLANTERN) ? 1 : 0;
        }
    }

    private void DeriveDepths()
    {
        foreach (var (island, reach) in FirstLines)
        {
            // Only lines made for this island count, and its own first reach is the floor.
            Island_maxDepth[(int)island] = Best(
                reach,
                Constants
                    .Lines.Where(line => line.Value.island == island)
                    .Select(line => (line.Key, line.Value.lineDepth))
            );
            Island_startDepth[(int)island] = Best(
                Constants.INIT_STARTDEPTH,
                Constants
                    .Weights.Where(weight => weight.Value.island == island)
                    .Select(weight => (weight.Key, weight.Value.weightDepth))
            );
        }
        // The general depths are copies of Tranquil's, so they must be taken after the loop has
        // set those.
        maxDepth = Island_maxDepth[(int)ISLANDS.ISLAND_TRANQUIL];
        startingDepth = Island_startDepth[(int)ISLANDS.ISLAND_TRANQUIL];
    }

    private void DeriveKatana()
    {
        // Only the best katana adds power: owning the first and the third gives 3 extra, not 4,
        // and sword type 3. Both values rise down the table, so they come from the same katana as
        // long as its order is kept.
        slicePower = Constants.INIT_SLICEPOWER + Best(0, Katanas);
        swordType = Best(Constants.INIT_SWORDTYPE, Katanas.Select((katana, index) => (katana.Item, index + 1)));
    }

    /// <summary>
    /// Starts from the basic value, so that is the result when nothing in the list is owned, and a
    /// weaker item can't lower it.
    /// </summary>
    private T Best<T>(T basic, IEnumerable<(UPGRADES Item, T Value)> items)
        where T : INumber<T> =>
        items.Where(entry => AddsToGear(entry.Item)).Select(entry => entry.Value).Aggregate(basic, T.Max);
}
