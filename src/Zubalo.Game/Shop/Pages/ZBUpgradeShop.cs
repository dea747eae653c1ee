/*
 * Runs the shop from the first page to the finished purchase. The page methods and ItemClicked
 * open pages by id through the PageContainer, which handles the stack and the slides. A touched
 * item goes to the confirm page, whose onConfirmed event leads to PurchaseConfirmed, where the
 * gold is spent. The pages on the stack are then refreshed to show the new state.
 */
using Zubalo.Game.Missions;

namespace Zubalo.Game.Shop;

/// <summary>Sells upgrades for gold, on a stack of pages.</summary>
public sealed class ZBUpgradeShop : Venue, IUpgradeSeller
{
    public enum PAGES
    {
        PAGE_CATEGORY = 0,
        PAGE_LINES = 1,
        PAGE_WEIGHTS = 2,
        PAGE_KATANA = 4,
        PAGE_SPECIALS = 5,
        PAGE_BOATS = 6,
        PAGE_FUELS = 7,
        PAGE_CONFIRM_PURCHASE = 8,
        PAGE_OUTFIT = 9,
    }

    /// <summary>The shop that is open, if any.</summary>
    public static ZBUpgradeShop? Instance => World.Scenes.FindAll<ZBUpgradeShop>().FirstOrDefault();

    public required AutoAdjust_ScrollView scrollView { get; init; }
    public required PageContainer container { get; init; }
    public required Label goldDisplay { get; init; }
    public required Label Title { get; init; }
    public required ParticleEmitter Celebration { get; init; }
    public required IReadOnlyList<ShopPage> pages { get; init; }
    public required ShopPageConfirm confirmPage { get; init; }

    /// <summary>
    /// Read once in Start, so it must be set before then. Left alone it is 0, the category page.
    /// </summary>
    public PAGES initialPage { get; set; }

    public ShopPage? Page(PAGES id) => pages.FirstOrDefault(page => page.pageID == id);

    public void LinesPage() => OpenPage(PAGES.PAGE_LINES);

    public void WeightsPage() => OpenPage(PAGES.PAGE_WEIGHTS);

    public void KatanaPage() => OpenPage(PAGES.PAGE_KATANA);

    public void SpecialPage() => OpenPage(PAGES.PAGE_SPECIALS);

    public void BoatPage() => OpenPage(PAGES.PAGE_BOATS);

    public void FuelPage() => OpenPage(PAGES.PAGE_FUELS);

    public void OutfitPage() => OpenPage(PAGES.PAGE_OUTFIT);

    public void ItemClicked(ShopEntry row)
    {
        if (!CanBuy(row.upgrade))
        {
            Refuse();
            return;
        }

        // Set before the page opens, because opening it runs Initialize, which words the question
        // from this value.
        confirmPage.upgradeType = row.upgrade;
        OpenPage(PAGES.PAGE_CONFIRM_PURCHASE);
    }

    public void Back()
    {
        // Steps back one page at a time, and leaves the shop from the bottom one.
        if (container.pageDepth > 1)
        {
            container.CloseActivePage();
        }
        else
        {
            Exit();
        }
    }

    public void Close()
    {
        container.CloseActivePage();
        Exit();
    }

    protected override void Start()
    {
        base.Start();
        GameData.Instance.VisitShop();
        goldDisplay.FollowGold(gold => $"{gold:N0}~");
        // Both handlers are attached before the first page opens, so no event from it is missed.
        confirmPage.onConfirmed += PurchaseConfirmed;
        container.onPageChanged += ShowTitle;
        scrollView.Adjust();
        OpenPage(initialPage);
    }

    private static bool CanBuy(UPGRADES item) =>
        !GameData.Instance.HasUpgrade(item) && GameData.Instance.money >= Utility.UpgPrice(item);

    private static void Refuse() => Audio.Play("BUTTON_NEGATIVE");

    private static void ReportPurchase(UPGRADES item, long price) =>
        AnalyticsManager.Instance.LogEvent(
            AnalyticsManager.EventNames.UpgradePurchased,
            price,
            new()
            {
                ["upgradeName"] = item.Key(),
                ["currentGold"] = GameData.Instance.money,
                ["playTime"] = GameData.Instance.CurrentPlayTime.ToString(),
            }
        );

    private void OpenPage(PAGES id)
    {
        // An id with no page is ignored, leaving the page and title as they are.
        if (Page(id) is { } page)
        {
            container.OpenPage(page);
            // Shows the new title as the slide starts. onPageChanged sets it again at the end,
            // which is what restores the earlier title after a page closes.
            ShowTitle(page);
        }
    }

    private void ShowTitle(ShopPage page) => Title.Text = page.Title;

    private void PurchaseConfirmed(ShopPageConfirm page)
    {
        // The price or the saved game may have changed while the question was up.
        var item = page.upgradeType;
        if (!CanBuy(item))
        {
            Refuse();
            return;
        }

        var price = Utility.UpgPrice(item);
        // Reported before the purchase, so currentGold is the balance before paying.
        ReportPurchase(item, price);
        GameData.Instance.BuyUpgrade(item, price);
        Audio.Play("UPGRADE_SOUND");
        Celebration.Play();
        // Comes after BuyUpgrade, as the rows are rebuilt from what GameData now says is owned.
        container.RefreshPages();
    }
}
