/*
 * Plays a rewarded ad from a button in a small scene and compares the callbacks with the expected
 * order. Offer is both the button's action and the listener, so its list holds the whole sequence
 * from loading to the last refused click.
 */
namespace Zubalo.Game.Tests.Services;

public sealed class RewardedVideoTests
{
    [Fact]
    public void ASkippedAdCanBeWatchedAgainButAWatchedOneCannot()
    {
        var offer = new Offer();
        using var player = Player.InGame(scene =>
            Skin.Button(MainUiCamera.Create(scene.Root, Layers.UI).Node, "WATCH", ButtonKind.Go, offer.Show)
        );
        RewardedVideo.Instance.Load(RewardedVideo.Placement, offer);

        player.Click("WATCH").Sees("Reward in");
        // The button lies beneath the running ad and must not be clickable, or a second show could
        // start.
        Assert.False(player.CanClick("WATCH"));
        // Skipping leaves the ad loaded, so the second click plays it without another "Loaded".
        // Watching it to the end uses it up, and the third click is answered with "NotLoaded".
        player.Click("SKIP").Click("WATCH").Sees("Reward in").DoesNotSee("Reward in").Click("WATCH").Step(2);

        Assert.Equal(["Loaded", "Started", "Skipped", "Started", "Completed", "NotLoaded"], offer.Heard);
    }

    private sealed class Offer : IAdsListener
    {
        public List<string> Heard { get; } = [];

        public void Show() => RewardedVideo.Instance.Show(RewardedVideo.Placement, this);

        public void OnAdsAdLoaded(string placementId) => Heard.Add("Loaded");

        public void OnAdsFailedToLoad(string placementId, AdsError error, string message) => Heard.Add($"{error}");

        public void OnAdsShowStart(string placementId) => Heard.Add("Started");

        /// <summary>
        /// Failures to load and to show are both recorded by the error's name, so the list does not
        /// tell which callback brought them.
        /// </summary>
        public void OnAdsShowFailure(string placementId, AdsError error, string message) => Heard.Add($"{error}");

        public void OnAdsShowComplete(string placementId, AdsCompletion completion) => Heard.Add($"{completion}");
    }
}
