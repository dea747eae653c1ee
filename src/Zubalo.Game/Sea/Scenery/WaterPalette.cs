/*
 * Turns a depth into a water colour by blending the two shades of the island's palette that lie
 * around it. Shades are parsed in the order of Depths, and At relies on both lists sharing their
 * indexes.
 */
namespace Zubalo.Game.Sea;

/// <summary>The colours of an island's horizon and of its water, from <c>water.csv</c>.</summary>
internal sealed record WaterPalette(Color Horizon, Color Speck, IReadOnlyList<Color> Shades)
{
    /// <summary>The metres at which the shades lie.</summary>
    private static readonly int[] Depths = [0, 20, 150, 475, 1000];

    /// <summary>
    /// This initialiser walks Depths, so it must stay below that field: static fields are set in
    /// the order they are written.
    /// </summary>
    private static readonly Dictionary<ISLANDS, WaterPalette> All = Csv.Read(
            "water.csv",
            row =>
            {
                var shades = new List<Color>();
                foreach (var depth in Depths)
                {
                    shades.Add(Parse(row.Text($"at{depth}")));
                }
                var palette = new WaterPalette(Parse(row.Text("horizon")), Parse(row.Text("speck")), shades);
                return (row.Enum<ISLANDS>("island"), palette);
            }
        )
        .ToDictionary();

    public static WaterPalette Of(ISLANDS island) => All[island];

    public Color At(float depth)
    {
        var next = 1;
        while (next < Depths.Length - 1 && depth > Depths[next])
        {
            next++;
        }
        // At 85 metres the loop stops at the pair 20 and 150, giving 65 / 130 = 0.5, an even mix.
        var share = (depth - Depths[next - 1]) / (Depths[next] - Depths[next - 1]);
        return Color.Lerp(Shades[next - 1], Shades[next], share);
    }

    private static Color Parse(string hex) => Color.Hex(Convert.ToUInt32(hex, 16));
}
