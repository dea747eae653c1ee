namespace Zubalo.Game.Services;

/// <summary>The advertising service. Its one ad is the game's own, so it is supported everywhere and needs no network.</summary>
public sealed class RewardedVideo : Component
{
    public const string Placement = "rewardedVideo";

    private bool _isLoaded;
    private Routine? _showing;

    public static RewardedVideo Instance => World.Scenes.Persistent.Container.Resolve<RewardedVideo>();

    public void Load(string placementId, IAdsListener listener) => Run(Loading(placementId, listener));

    /// <summary>Plays the loaded ad over the game. It stays loaded until it has been watched to its end.</summary>
    public void Show(string placementId, IAdsListener listener)
    {
        if (_showing is not { IsDone: false })
        {
            _showing = Run(Showing(placementId, listener));
        }
    }

    /// <summary>A listener that went with its scene is told nothing more.</summary>
    private static IAdsListener? IfPresent(IAdsListener listener) =>
        listener is Component { IsDestroyed: true } ? null : listener;

    private IEnumerator Loading(string placementId, IAdsListener listener)
    {
        yield return null;
        if (placementId == Placement)
        {
            _isLoaded = true;
            IfPresent(listener)?.OnAdsAdLoaded(placementId);
        }
        else
        {
            IfPresent(listener)
                ?.OnAdsFailedToLoad(placementId, AdsError.UnknownPlacement, "There is no such placement.");
        }
    }

    private IEnumerator Showing(string placementId, IAdsListener listener)
    {
        yield return null;
        if (!_isLoaded || placementId != Placement)
        {
            IfPresent(listener)?.OnAdsShowFailure(placementId, AdsError.NotLoaded, "Load the ad first.");
            yield break;
        }

        var advert = World.Instantiate(AdvertLayout.Create());
        IfPresent(listener)?.OnAdsShowStart(placementId);
        yield return Wait.Until(() => advert.IsDestroyed);
        _isLoaded = advert.Completion != AdsCompletion.Completed;
        IfPresent(listener)?.OnAdsShowComplete(placementId, advert.Completion);
    }
}
