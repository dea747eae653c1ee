namespace Zubalo.Game.Tables;

/// <summary>One kind of fish.</summary>
/// <param name="fishStrAssetName">Text id of its name.</param>
/// <param name="price">Gold for one fish.</param>
/// <param name="leftMargin">Left bound of where it swims: 0 is the left edge of the screen, 320 the right.</param>
/// <param name="rightMargin">Right bound, on the same scale.</param>
/// <param name="mouthPos">Where its mouth is, as fractions of its picture.</param>
/// <param name="maxSpawn">Most fish per spawn row; 0 is no limit and 1 marks a rare fish placed exactly once.</param>
/// <param name="mouthOnly">Whether only its mouth can be hooked.</param>
public readonly record struct FishInfo(
    string fishStrAssetName,
    string spriteName,
    string trophySpr,
    long price,
    int health,
    int leftMargin,
    int rightMargin,
    Vector2 mouthPos,
    AI swimType,
    float velocityMult,
    int maxSpawn,
    bool mouthOnly
)
{
    /// <summary>What a look-up that finds nothing answers.</summary>
    public static FishInfo Empty =>
        new()
        {
            fishStrAssetName = "",
            spriteName = "",
            trophySpr = "",
        };
}
