/*
 * Offers a bonus for the next run in exchange for a watched ad. Adjust decides whether the card
 * appears, sizes it and starts loading; OnAdsAdLoaded then draws a reward and shows it, and a
 * click on Watch plays the ad. OnAdsShowComplete stores the reward in the ads manager if the ad
 * was watched to the end. The reward drawn at loading is kept in curReward, so the player wins
 * exactly what the card showed.
 */
using static Zubalo.Game.Services.AdsManager;

namespace Zubalo.Game.Summary;

/// <summary>The offer at the top of the summary: watch an ad, and the next run has a bonus.</summary>
public sealed class Summary_Ads : Component, IAdsListener
{
    private const string placementID = RewardedVideo.Placement;

    // How many summaries the player must have seen.
    private const int RunsBeforeOffers = 5;
    /// <summary>
    /// Compared with a strict "more than": the drill can first be offered at a summary count of 21,
    /// the Kusanagi at 51.
    /// </summary>
    private const int RunsBeforeDiamondDrill = 20;
    private const int RunsBeforeKusanagi = 50;

    // In design pixels.
    private const float BigHeight = 285;
    private const float SmallHeight = 185;
    private const float ScreenHeightForBig = 1130;

    /// <summary>
    /// Also decides what can be offered: a reward without an entry leads to the no-ads panel. Each
    /// clip needs a twin named with "_activated", such as 2xgold_activated, for the moment of
    /// winning.
    /// </summary>
    private static readonly Dictionary<REWARDS, (string Clip, string Title)> adsAnim = new()
    {
        [REWARDS.REWARD_2XGOLD] = ("2xgold", "DOUBLE GOLD"),
        [REWARDS.REWARD_3XGOLD] = ("3xgold", "TRIPLE GOLD"),
        [REWARDS.REWARD_5XGOLD] = ("5xgold", "FIVEFOLD GOLD"),
        [REWARDS.REWARD_KUSANAGI] = ("kusanagi", "FREE KUSANAGI"),
        [REWARDS.REWARD_DDRILL] = ("diadrill", "DIAMOND DRILL"),
    };

    private REWARDS curReward = REWARDS.REWARD_NONE;

    public required AdsButton activeButton { get; init; }
    public required Label Title { get; init; }

    /// <summary>Shown until the reward is won.</summary>
    public required UiItem Watch { get; init; }
    public required Node WonMark { get; init; }

    /// <summary>The room that the offer takes, in design pixels.</summary>
    public float height { get; private set; }

    /// <summary>Gear is lent only to seasoned players who do not own it.</summary>
    public static bool IsValid(REWARDS r) =>
        r switch
        {
            REWARDS.REWARD_KUSANAGI => MayBorrow(UPGRADES.E_KUSANAGI, RunsBeforeKusanagi),
            REWARDS.REWARD_DDRILL => MayBorrow(UPGRADES.E_DIAMONDDRILL, RunsBeforeDiamondDrill),
            _ => true,
        };

    /// <summary>Shows or hides the offer, and starts loading its ad.</summary>
    public void Adjust()
    {
        activeButton.Node.Active = GameData.Instance.summaryvisit > RunsBeforeOffers;
        if (!activeButton.Node.Active)
        {
            // No room is taken and no ad is requested while the offer is hidden.
            height = 0;
            return;
        }

        // A screen 1130 or taller gets the card at 285 and full scale; a shorter one gets 185, a
        // scale of about 0.65. Half the height is then the offset that puts the card's centre in
        // the middle of its room.
        height = MainUiCamera.SizeOf(null).Y >= ScreenHeightForBig ? BigHeight : SmallHeight;
        activeButton.At(0, -height / 2).Node.LocalScale = new Vector3(height / BigHeight);
        activeButton.state = AdsButton.STATE.STATE_LOADING;
        RewardedVideo.Instance.Load(placementID, this);
    }

    public void ShowAds() => RewardedVideo.Instance.Show(placementID, this);

    public void OnAdsAdLoaded(string placementId)
    {
        Log.Info($"Ad Loaded: {placementId}");
        if (placementId != placementID)
        {
            return;
        }

        // Draws again while the gear may not be lent. IsValid accepts all other rewards, including
        // REWARD_NONE, so the first of those ends the loop.
        do
        {
            curReward = GameSession.Instance.adsManager.GetRewardsType();
        } while (!IsValid(curReward));

        // When the lookup fails, look holds nulls, so its title and clip are used only if
        // isOnOffer is true; the log line merely prints a blank.
        var isOnOffer = adsAnim.TryGetValue(curReward, out var look);
        Log.Info($"Reward : {curReward}, Skel Anim : {look.Clip} ");
        activeButton.state = isOnOffer ? AdsButton.STATE.STATE_READY : AdsButton.STATE.STATE_NOADS;
        if (isOnOffer)
        {
            Title.Text = look.Title;
            ShowReward(look.Clip, isWon: false);
        }
    }

    public void OnAdsFailedToLoad(string placementId, AdsError error, string message)
    {
        activeButton.state = AdsButton.STATE.STATE_NOADS;
        Log.Error($"Ads load failed : {error}, msg = {message}");
    }

    public void OnAdsShowStart(string placementId) => Log.Info($"Ads completed, placementID = {placementID}");

    public void OnAdsShowFailure(string placementId, AdsError error, string message) =>
        Log.Error($"Ads show failed : {error}, msg = {message}");

    public void OnAdsShowComplete(string placementId, AdsCompletion completion)
    {
        var isWon = completion == AdsCompletion.Completed;
        // An ad that was not completed also clears a reward that was active before.
        GameSession.Instance.adsManager.activeReward = isWon ? curReward : REWARDS.REWARD_NONE;
        if (isWon)
        {
            // The lookup needs an entry for curReward, which OnAdsAdLoaded checked before it set
            // the ready state.
            ShowReward($"{adsAnim[curReward].Clip}_activated", isWon);
        }
        else if (completion == AdsCompletion.Unknown)
        {
            Log.Warning("The ad did not finish due to an error.");
        }
    }

    protected override void OnCreated() => Watch.Clicked += ShowAds;

    private static bool MayBorrow(UPGRADES gear, int runs) =>
        !GameData.Instance.HasUpgrade(gear) && GameData.Instance.summaryvisit > runs;

    private void ShowReward(string clip, bool isWon)
    {
        // The offer's clip repeats while it waits; the winning clip plays once.
        activeButton.ReadyStateAnim.Play(clip, loop: !isWon);
        (Watch.Node.Active, WonMark.Active) = (!isWon, isWon);
    }
}
