/*
 * Builds the ad offer as one card with three panels, for loading, no ad and ready, and gives them
 * to an AdsButton that shows the state. Summary_Ads sits on the outer node and the AdsButton on
 * the card, so hiding or scaling the card leaves the component's own node alone.
 */
namespace Zubalo.Game.Summary;

/// <summary>The card that offers a reward for watching an ad.</summary>
internal static class AdOfferLayout
{
    private const float PrizeX = -152;
    private const float WordsX = 102;

    public static Summary_Ads Create(Node parent)
    {
        var node = parent.Child("AdOffer");
        var card = Skin.Picture(node, SummaryLayout.Art, "offer_card").Node;

        var loading = card.Child("Loading");
        Skin.Spinner(loading).At(PrizeX, 0);
        Words(loading, "Finding you a bonus...", 30).At(WordsX, 0);

        var noAds = card.Child("NoAds");
        Skin.Picture(noAds, ServiceWindow.Art, "cloud_sad").At(PrizeX, 0);
        Words(noAds, "No bonus right now", 30).At(WordsX, 0);

        var ready = card.Child("Ready");
        Words(ready, "for your next cast", 26).At(WordsX, 26);
        // No handler is passed; Summary_Ads.OnCreated subscribes to the item's click. The button
        // and the IT'S YOURS! mark overlap, and Summary_Ads.ShowReward shows one or the other.
        var watch = Skin.Button(ready, "WATCH AD", ButtonKind.Confirm, null, new Vector2(260, 84)).At(WordsX, -56);
        watch.Node.Add(new PulseScaleGameObject { Scale = 0.06f });
        // The title and the prize's clip are left open here, because the reward is drawn only once
        // an ad has loaded.
        return node.Add(
            new Summary_Ads
            {
                Title = Words(ready, "", 42).At(WordsX, 72).Tinted(Palette.Gold),
                Watch = watch.Item,
                WonMark = Words(ready, "IT'S YOURS!", 44).At(WordsX, -52).Tinted(Palette.Leaf).Node,
                activeButton = card.Add(
                    new AdsButton
                    {
                        LoadingState = loading,
                        NoAdsState = noAds,
                        ReadyState = ready,
                        ReadyStateAnim = ready
                            .Child("Prize")
                            .At(PrizeX, 0)
                            .Add(new Skeleton(SummaryLayout.Art, "prize")),
                    }
                ),
            }
        );
    }

    private static Label Words(Node parent, string text, float size) =>
        Skin.Caption(parent, text, size, new Vector2(290, 56));
}
