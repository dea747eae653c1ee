namespace Zubalo.Playtest.Careers;

/// <summary>Where to fish next, and what for.</summary>
/// <param name="Errand">Names the purpose. The diary counts the runs spent on it.</param>
/// <param name="Island">The water.</param>
/// <param name="Depth">Where to stop dodging and turn back, in metres.</param>
internal sealed record Trip(string Errand, ISLANDS Island, int Depth = int.MaxValue)
{
    public const string ForGold = "gold";

    /// <summary>The boat whose chests hold what is wanted, when that is a treasure.</summary>
    public UPGRADES? Boat { get; init; }
}
