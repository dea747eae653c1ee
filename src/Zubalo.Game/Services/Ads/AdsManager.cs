using System.Text.Json;

namespace Zubalo.Game.Services;

/// <summary>Deals the rewards for watching ads, and holds the one that is active.</summary>
/// <remarks>Rewards come from a stored, shuffled roll, so every hundred ads pay each exactly as often as its chance says.</remarks>
public sealed class AdsManager : Component
{
    private const string rollKey = "AdsRoll";
    private const int RollLength = 100;
    private const int Drawn = -1;

    /// <summary>Per cent, in the order of <see cref="REWARDS"/>.</summary>
    private static readonly int[] REWARD_CHANCE = [62, 15, 3, 7, 13, 0];

    private int[] adsRoll = [];

    public enum REWARDS
    {
        REWARD_2XGOLD,
        REWARD_3XGOLD,
        REWARD_5XGOLD,
        REWARD_KUSANAGI,
        REWARD_DDRILL,
        REWARD_NONE,
        NUM_REWARDS,
    }

    /// <summary>Won by watching an ad, and used up by the next run.</summary>
    public REWARDS activeReward { get; set; } = REWARDS.REWARD_NONE;

    public int bonusMultiplier =>
        activeReward switch
        {
            REWARDS.REWARD_2XGOLD => 2,
            REWARDS.REWARD_3XGOLD => 3,
            REWARDS.REWARD_5XGOLD => 5,
            _ => 1,
        };

    public bool multiplierActive => bonusMultiplier > 1;

    public void Initialize()
    {
        ResetAdRewards();
        InitAdsRoll(forceReset: false);
    }

    public void ResetAdRewards() => activeReward = REWARDS.REWARD_NONE;

    public void InitAdsRoll(bool forceReset)
    {
        if (!forceReset && ReadRoll() is { Length: RollLength } stored)
        {
            adsRoll = stored;
            return;
        }

        adsRoll = [.. Enumerable.Range(0, RollLength)];
        Utility.Shuffle(adsRoll);
        SaveRoll();
    }

    /// <summary>Draws the next reward. It is spent whether or not the player watches the ad.</summary>
    public REWARDS GetRewardsType()
    {
        var position = Array.LastIndexOf(adsRoll, Drawn) + 1;
        if (position == adsRoll.Length)
        {
            InitAdsRoll(forceReset: true);
            position = 0;
        }

        var number = adsRoll[position];
        adsRoll[position] = Drawn;
        SaveRoll();
        return RewardFor(number);
    }

    private static REWARDS RewardFor(int number)
    {
        var upper = 0;
        foreach (var (reward, chance) in REWARD_CHANCE.Index())
        {
            upper += chance;
            if (number < upper)
            {
                return (REWARDS)reward;
            }
        }
        return REWARDS.REWARD_2XGOLD;
    }

    private static int[]? ReadRoll()
    {
        try
        {
            return Preferences.Has(rollKey)
                ? Json2Array.FromJson<int>(Utility.Decrypt(Preferences.GetString(rollKey)))
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private void SaveRoll() => Preferences.Set(rollKey, Utility.Encrypt(Json2Array.ToJson(adsRoll)));
}
