namespace Zubalo.Game.Core;

public static partial class Utility
{
    // A boat's position here is its bit in the session's promoState.
    private static readonly UPGRADES[] EventBoats =
    [
        UPGRADES.E_SHIP_DUCK,
        UPGRADES.E_SHIP_VIKING,
        UPGRADES.E_SHIP_STEAMBOAT,
        UPGRADES.E_SHIP_PUMPKINBOAT,
        UPGRADES.E_SHIP_XMASBOAT,
        UPGRADES.E_SHIP_TIMEMACHINE,
        UPGRADES.E_SHIP_DRAGONBOAT,
        UPGRADES.E_SHIP_ARCADEBOAT,
        UPGRADES.E_SHIP_FLOATINGRESTO,
        UPGRADES.E_SHIP_PIXIEBOAT,
        UPGRADES.E_SHIP_TWEETBOAT,
        UPGRADES.E_SHIP_MOREAUBOAT,
        UPGRADES.E_SHIP_POSEIDONBOAT,
    ];

    /// <summary>What an item costs in gold: nothing for a boat on promotion.</summary>
    public static long UpgPrice(UPGRADES item)
    {
        var bit = Array.IndexOf(EventBoats, item);
        var isFree = bit >= 0 && (GameSession.Instance.promoState & (1 << bit)) != 0;
        return isFree ? 0 : RemoteVariables.UpgPrice(item);
    }

    public static int GetOwnedBoatCount() =>
        EventBoats.Count(boat => GameData.Instance.upgrades[(int)boat] == GameData.UpgradeOwned);

    public static bool HasWeight(ISLANDS i) =>
        Constants.Weights.Any(weight => weight.Value.island == i && GameData.Instance.HasUpgrade(weight.Key));

    /// <summary>How deep a line reaches, in metres.</summary>
    public static int LineDepth(UPGRADES line)
    {
        if (Constants.Lines.TryGetValue(line, out var info))
        {
            return info.lineDepth;
        }
        Log.Warning($"Warning : Unknown Line Upgrade ({line.Key()}");
        return 0;
    }

    /// <summary>The depth at which a weight starts the hook, in metres.</summary>
    public static int WeightDepth(UPGRADES weight)
    {
        if (Constants.Weights.TryGetValue(weight, out var info))
        {
            return info.weightDepth;
        }
        Log.Warning($"Warning : Unknown Weight Upgrade ({weight.Key()}");
        return 0;
    }

    /// <summary>The starting depths of an island's weights, owned or not, in the table's order.</summary>
    public static int[] WeightList(ISLANDS i) =>
        [.. Constants.Weights.Values.Where(weight => weight.island == i).Select(weight => weight.weightDepth)];

    /// <summary>The reach of an island's longest line.</summary>
    public static int MaxLine(ISLANDS i) =>
        Constants.Lines.Values.Where(line => line.island == i).Max(line => line.lineDepth);
}
