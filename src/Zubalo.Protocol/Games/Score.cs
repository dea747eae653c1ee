using System.Globalization;
using System.Text.Json.Serialization;

namespace Zubalo.Protocol;

/// <summary>A player's best score. Ranks start at 1, and of equal scores the earlier ranks higher.</summary>
public sealed record Score(int Rank, string Player, long Value)
{
    [JsonIgnore]
    public string FormattedValue => Value.ToString("N0", CultureInfo.InvariantCulture);
}
