using nietras.SeparatedValues;

namespace Zubalo.Game.Tables;

/// <summary>A kind of fish, from <c>fish.csv</c>.</summary>
/// <param name="Island">Its habitat; seasonal fish have the island that hosts their event.</param>
/// <param name="IsTeaser">Whether it shows itself under the boat before the cast.</param>
internal sealed record FishRow(FISHES Fish, ISLANDS Island, bool IsTeaser, FishInfo Info)
{
    public static readonly IReadOnlyDictionary<FISHES, FishRow> All = Csv.Read("fish.csv", Parse)
        .ToDictionary(row => row.Fish);

    private static FishRow Parse(SepReader.Row row) =>
        new(
            row.Enum<FISHES>("fish"),
            row.Enum<ISLANDS>("island"),
            row.Flag("teaser"),
            new FishInfo(
                row.Text("fish"),
                row.Text("sprite"),
                row.Text("trophy"),
                row.Int("price"),
                row.Int("health"),
                row.Int("leftMargin"),
                row.Int("rightMargin"),
                new(row.Float("mouthX"), row.Float("mouthY")),
                row.Enum<AI>("swimType"),
                row.Float("velocity"),
                row.Int("maxSpawn"),
                row.Flag("mouthOnly")
            )
        );
}
