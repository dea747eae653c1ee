namespace Zubalo.Playtest.Matches;

/// <summary>What each game sent the rooms hub on the way to one step of a match, by the hub method's name.</summary>
/// <param name="Took">From the step before to this one.</param>
public sealed record MatchTraffic(
    string Step,
    TimeSpan Took,
    IReadOnlyDictionary<string, IReadOnlyDictionary<string, int>> Sent
)
{
    public override string ToString() =>
        $"{Step} after {Took.TotalSeconds:0.0} s: "
        + string.Join(
            "; ",
            Sent.Select(seat =>
                $"{seat.Key} "
                + (
                    seat.Value.Count == 0
                        ? "nothing"
                        : string.Join(", ", seat.Value.Select(sent => $"{sent.Key} {sent.Value}"))
                )
            )
        );
}
