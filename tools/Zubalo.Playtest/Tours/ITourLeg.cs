namespace Zubalo.Playtest.Tours;

/// <summary>One feature's part of the tour. Every class that implements this is found and walked; <c>ShopLeg</c> is named "shop".</summary>
public interface ITourLeg
{
    /// <summary>Starts players with these options and has them take a screenshot of each of the feature's screens.</summary>
    void Walk(PlayerOptions options);
}
