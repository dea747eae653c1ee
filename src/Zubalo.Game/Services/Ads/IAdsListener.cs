namespace Zubalo.Game.Services;

/// <summary>Hears how loading and showing a <see cref="RewardedVideo"/> go, always on a later frame.</summary>
public interface IAdsListener
{
    void OnAdsAdLoaded(string placementId);

    void OnAdsFailedToLoad(string placementId, AdsError error, string message);

    void OnAdsShowStart(string placementId);

    void OnAdsShowFailure(string placementId, AdsError error, string message);

    void OnAdsShowComplete(string placementId, AdsCompletion completion);
}
