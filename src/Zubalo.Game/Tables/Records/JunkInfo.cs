namespace Zubalo.Game.Tables;

/// <summary>One piece of junk or treasure.</summary>
/// <param name="strassetname">Text id of its name.</param>
/// <param name="price">Its worth in gold.</param>
/// <param name="rank">Rarity from 1 to 5; rank 5 counts as rare in the chest roll.</param>
public readonly record struct JunkInfo(
    string strassetname,
    string spritename,
    long price,
    int health,
    int rank,
    float xBounce,
    float impactForceMin,
    float impactForceMax,
    bool bSplat
)
{
    /// <summary>What a look-up that finds nothing answers.</summary>
    public static JunkInfo Empty => new() { strassetname = "", spritename = "" };
}
