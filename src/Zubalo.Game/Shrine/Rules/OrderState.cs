namespace Zubalo.Game.Shrine;

/// <summary>How far the shrine's order has come. The values are saved.</summary>
public enum OrderState
{
    None = GameData.NoShrineOrder,
    Offered = 0,
    Accepted = 1,

    /// <summary>Every fish is caught, and the reward waits.</summary>
    Filled = 2,
}
