namespace Zubalo.Game.Tables;

/// <summary>How deep the lines and weights of the tables reach, as <see cref="Utility"/> helpers.</summary>
public static class UtilityDepths
{
    extension(Utility)
    {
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
}
