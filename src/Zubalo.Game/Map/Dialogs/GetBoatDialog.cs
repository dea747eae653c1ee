/*
 * Sells the player one boat and, if its island is then open, goes on to play there. Open stores
 * the boat, and the price, the purchase and the destination are all worked out from that one
 * field, so it has to run first. Close and Buy both slide the dialog away and run OnClose, but a
 * purse too small keeps it open with a message that Update fades out.
 */
using Zubalo.Game.Missions;

namespace Zubalo.Game.Map;

/// <summary>Offers the boat that an island asks for. A purchase sails straight there.</summary>
public sealed class GetBoatDialog : BaseDialogInput
{
    private const float NoGoldSeconds = 3;
    private const float NoGoldFadeSeconds = 1;

    private Boats boats;
    private float noGoldTick;

    /// <summary>
    /// Each value equals its counterpart in UPGRADES, so a plain cast gives the upgrade to price
    /// and buy. A boat without an arm of its own in BoatOffer.Of leads to Moreau's island, as
    /// SHIP_SCIENTIST does.
    /// </summary>
    public enum Boats
    {
        SHIP_TIMEMACHINE = UPGRADES.E_SHIP_TIMEMACHINE,
        SHIP_FLOATINGRESTO = UPGRADES.E_SHIP_FLOATINGRESTO,
        SHIP_PIXELSHIP = UPGRADES.E_SHIP_PIXIEBOAT,
        SHIP_SCIENTIST = UPGRADES.E_SHIP_MOREAUBOAT,
    }

    /// <summary>Runs when the dialog has gone, with or without a purchase.</summary>
    public Action? OnClose { get; set; }
    public required Label titleText { get; init; }
    public required Label infoText { get; init; }
    public required Postcard Picture { get; init; }
    public required Label curGold { get; init; }
    public required Label price { get; init; }
    public required Node notEnoughGold { get; init; }

    private static GameData Data => GameData.Instance;
    private static string PlayTime => Data.CurrentPlayTime.ToString();
    private UPGRADES Boat => (UPGRADES)boats;

    public void Open(Boats boatToShow)
    {
        boats = boatToShow;
        var offer = BoatOffer.Of(boats);
        notEnoughGold.Active = false;
        price.SetGold(Utility.UpgPrice(Boat));
        titleText.Text = TextConst.SafeGet(offer.TitleId);
        infoText.Text = TextConst.SafeGet(offer.InfoId);
        Picture.Show(boats);
        // Has to follow the title, since Report names the boat by the title's text.
        Report(AnalyticsManager.EventNames.BoatOfferStarted, new() { ["playTime"] = PlayTime });
        SlideOpen(StockMotion.Slow);
    }

    public void Close()
    {
        Report(AnalyticsManager.EventNames.BoatOfferCanceled, []);
        SlideClosed(StockMotion.Slow, OnClose);
    }

    public void Buy()
    {
        var cost = Utility.UpgPrice(Boat);
        Dictionary<string, object> purse = new() { ["currentGold"] = Data.money, ["playTime"] = PlayTime };
        if (Data.money < cost)
        {
            (notEnoughGold.Active, noGoldTick) = (true, 0);
            Audio.Play("BUTTON_NEGATIVE");
            Report(AnalyticsManager.EventNames.BoatOfferNotEnoughGold, purse);
            return;
        }

        Report(AnalyticsManager.EventNames.BoatOfferBuyBoat, purse);
        Data.BuyOfferedBoat(Boat, cost);
        // OnClose runs before SetSail, in the order they are joined; an unset OnClose leaves just
        // SetSail.
        SlideClosed(StockMotion.Slow, OnClose + SetSail);
    }

    protected override void OnCreated() => curGold.FollowGold(gold => TextConst.Format("YOUHAVE", gold));

    protected override void Update()
    {
        if (notEnoughGold.Active)
        {
            noGoldTick += Time.Delta;
            // Negative for the first 3 seconds, then 0 to 1 over the next: a tick of 3.5 gives
            // 0.5, and at 4 the node goes off, which also ends this branch.
            var fade = (noGoldTick - NoGoldSeconds) / NoGoldFadeSeconds;
            Utility.ResetVisibility(notEnoughGold, 1 - Ease.CubicEaseOut.At(fade));
            notEnoughGold.Active = fade < 1;
        }
    }

    private void SetSail()
    {
        var island = BoatOffer.Of(boats).Island;
        // An island still locked after the purchase ends the trip here, with the boat paid for;
        // the dino island skips this test.
        if (island != ISLANDS.ISLAND_DINO && !Data.IslandUnlocked(island))
        {
            return;
        }

        DisableInput();
        GameSession.Instance.currentIsland = island;
        overlay?.FadeIn(then: () => GameSession.Instance.GoTo(Places.GamePlay));
    }

    private void Report(string eventName, Dictionary<string, object> details) =>
        AnalyticsManager.Instance.LogEvent(eventName, parameters: new(details) { ["boatType"] = titleText.Text });
}
