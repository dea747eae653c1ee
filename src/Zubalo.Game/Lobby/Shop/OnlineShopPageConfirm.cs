namespace Zubalo.Game.Lobby;

/// <summary>The page that asks whether to buy one item, with its picture and its price.</summary>
public sealed class OnlineShopPageConfirm : OnlinePage
{
    /// <summary>Raised when the player says yes.</summary>
    public event Action<OnlineShopPageConfirm>? onConfirmed;

    /// <summary>Of the card that holds the question, in design pixels.</summary>
    public const float CardHeight = 600;

    /// <summary>From the page's top to the card's, when the view is no taller than the page.</summary>
    private const float CardTop = 20;

    public required Sprite confirmItem { get; init; }

    /// <summary>The card that holds the picture, the question and the buttons.</summary>
    public required Node card { get; init; }

    /// <summary>The box that the picture must fit.</summary>
    public required SlicedSprite backgrondbox { get; init; }

    public required Label confirmQuestion { get; init; }

    /// <summary>Holds the pictures; its child 1 is the still one.</summary>
    public required Node Icon { get; init; }

    /// <summary>The scale of the picture in the box.</summary>
    public float confirmItemScale { get; init; } = 1;

    public long UpgradeID { get; set; } = OnlineUpgrades.INVALID_UPG;

    /// <summary>Whether the player said yes before the page closed.</summary>
    public bool purchaseConfirmed { get; private set; }

    public SpriteCollection? Collections { get; private set; }

    /// <summary>The animated emoji made for the item asked about, if it is one.</summary>
    public Node? tempSkelObj { get; private set; }

    private Node StillIcon => Icon.Children[1];

    /// <summary>The question for an item of a price and a kind; the backquote is the gem.</summary>
    public static string Question(long id, int price) =>
        price == 0
            ? string.Format("Get {0} for \nFREE ?", ShopArt.Row(id).itemName)
            : ShopArt.TypeOf(id) switch
            {
                ONLINE_UPGRADES.U_CHARACTER => string.Format(
                    "Unlock {0} for \n{1:N0}` ?",
                    ShopArt.Row(id).itemName,
                    price
                ),
                ONLINE_UPGRADES.U_BOATSUPG => string.Format(
                    "Upgrade {0} for \n{1:N0}` ?",
                    ShopArt.Row(id).itemName,
                    price
                ),
                _ => string.Format("Buy {0} for \n{1:N0}` ?", ShopArt.Row(id).itemName, price),
            };

    /// <summary>Stands the card in the middle of the menu's view, so that no band of bare parchment is left under it.</summary>
    public override void SetUp()
    {
        var view = Node.FindInParents<ScrollList>()?.Size.Y ?? 0;
        card.LocalY = -MathF.Max(CardTop + (CardHeight / 2), view / 2) / Screen.PixelsPerUnit;
    }

    /// <summary>Fills the page for <see cref="UpgradeID"/>.</summary>
    public void ConfirmationPage()
    {
        purchaseConfirmed = false;
        DestroySkelMoji();
        var id = UpgradeID;
        var price = ShopArt.Row(id).itemPrice;
        if (ShopArt.IsSkelMoji(id) && Online.SkelMoji.Instantiate(id, Icon.Layer, 0.85f, 0, 0) is { } moji)
        {
            moji.SetParent(Icon);
            moji.At(-60, 0, -0.05f);
            StillIcon.Active = false;
            tempSkelObj = moji;
        }
        else
        {
            StillIcon.Active = true;
            Collections = collection();
            ShopArt.Show(confirmItem, id, Collections);
            ResetComponentToDefault(confirmItem);
            switch (ShopArt.TypeOf(id))
            {
                case ONLINE_UPGRADES.U_BOATSUPG:
                    var fit = Utility.CalculateSpriteResizeValue(confirmItem.LocalBounds, backgrondbox.LocalBounds);
                    confirmItem.Node.LocalScale = new Vector3((fit + 0.15f) * confirmItemScale);
                    break;
                case ONLINE_UPGRADES.U_BOATS:
                    confirmItem.Node.LocalScale = new Vector3(0.95f * confirmItemScale);
                    break;
            }
        }

        confirmQuestion.Text = Question(id, price);
    }

    /// <summary>Fills the page for an attachment, its picture drawn from the character that wears it.</summary>
    public void AttchConfirmationPage(Node character)
    {
        DestroySkelMoji();
        ResetComponentToDefault(confirmItem);
        StillIcon.Active = true;
        if (collectionData(character) is { } pictures && ShopArt.Show(confirmItem, UpgradeID, pictures))
        {
            var fit = Utility.CalculateSpriteResizeValue(confirmItem.LocalBounds, backgrondbox.LocalBounds);
            confirmItem.Node.LocalScale = new Vector3(fit * confirmItemScale);
        }

        confirmQuestion.Text = Question(UpgradeID, ShopArt.Row(UpgradeID).itemPrice);
    }

    /// <summary>The pictures of the items of a character's rig; none for an object without one.</summary>
    public static SpriteCollection? collectionData(Node character) =>
        character.Find<Skeleton>() is { } skeleton ? OnlineArt.ItemIcons(skeleton.Rig, skeleton.Rig.Name) : null;

    public void ConfirmOkay()
    {
        purchaseConfirmed = true;
        DestroySkelMoji();
        onConfirmed?.Invoke(this);
        FinishPage();
    }

    public void ConfirmCancel()
    {
        purchaseConfirmed = false;
        DestroySkelMoji();
        FinishPage();
    }

    /// <summary>The pictures of the item's kind.</summary>
    public SpriteCollection? collection() => ShopArt.Collection(UpgradeID);

    /// <summary>The picture back at the middle of its box, at the page's scale.</summary>
    public void ResetComponentToDefault(Sprite icon)
    {
        icon.Node.LocalPosition = icon.Node.LocalPosition with { X = 0, Y = 0 };
        icon.Node.LocalScale = new Vector3(confirmItemScale);
    }

    /// <summary>
    /// However the page is left, by its buttons or the menu's back, the animated emoji goes with it, so that it never
    /// stands over the next item asked about. A character just bought opens its dressing page next.
    /// </summary>
    public override void Leaving(OnlinePageContainer stack)
    {
        DestroySkelMoji();
        if (purchaseConfirmed && ShopArt.TypeOf(UpgradeID) == ONLINE_UPGRADES.U_CHARACTER)
        {
            stack.PageToOpen = O_PAGES.P_CHARACTER_CUSTOMIZE;
        }
    }

    private void DestroySkelMoji()
    {
        tempSkelObj?.Destroy();
        tempSkelObj = null;
    }
}
