using Newtonsoft.Json;

namespace Zubalo.Game.Saves;

public sealed partial class GameData
{
    private uint _gemNetworth;

    [JsonProperty(Order = 6)]
    public int OnlineMatchPlayed => versusMatchPlayed + coopMatchPlayed + kotoMatchPlayed;

    [JsonProperty(Order = 7)]
    public int OnlineMatchWon => versusMatchWon + coopMatchWon + kotoMatchWon;

    /// <summary>The gems held when the game was loaded plus those gained since.</summary>
    [JsonProperty(Order = 8)]
    public uint gemNetworth => _gemNetworth;

    /// <summary>The worth by which this game is compared with its backup and its cloud copy.</summary>
    [JsonProperty(Order = 9)]
    public long verifiedNetworth =>
        netWorth > 0 && money > 0 && totalEarnings > 0 ? netWorth : Math.Max(totalEarnings, money);

    /// <summary>Adds or takes gold, never below zero.</summary>
    public void AddGold(long amount) => money = Math.Max(0, money + amount);

    /// <summary>Adds gold that also counts towards the game's worth.</summary>
    public void EarnGold(long amount) => (money, netWorth) = (money + amount, netWorth + amount);

    /// <summary>Gold given to the player outside play, as for a redeemed code: it counts towards the worth, and is kept.</summary>
    public void GrantGold(long amount)
    {
        EarnGold(amount);
        Keep();
    }

    /// <summary>What a fish fetches, with the player's selling aids.</summary>
    public int SalePrice(FISHES fish) =>
        (int)MathF.Ceiling((Host?.FishPrice(fish) ?? GameConst.Fish(fish).price) * priceMultiplier);

    /// <summary>Adds or takes gems, never below zero.</summary>
    public void AddGem(int amount)
    {
        _gemNetworth += (uint)Math.Max(0, amount);
        gem = uint.CreateSaturating(gem + amount);
    }
}
