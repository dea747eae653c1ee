namespace Zubalo.Game.Lobby;

/// <summary>Says that the player's gems fall short of an item's price, with the item and both figures.</summary>
public sealed class NoGemDialog : LayerDialog
{
    public required Sprite itemIcon { get; init; }
    public required Label itemPrice { get; init; }
    public required Label currentGem { get; init; }

    /// <summary>Holds the pictures; its child 1 is the still one.</summary>
    public required Node IconObj { get; init; }

    /// <summary>The scale of a picture in the dialog.</summary>
    public float ItemIconScale { get; init; } = 1;

    public SpriteCollection? collection { get; private set; }

    /// <summary>The animated emoji made for the item, if it is one.</summary>
    public Node? SkelObj { get; private set; }

    private Node StillIcon => IconObj.Children[1];

    public static string PriceText(int price) => $"{price:N0}`";

    public static string GemText(uint gems) => $"You have : ^Cfbc92dFF{gems:N0}^CffffffFF`";

    public void Display(long id)
    {
        DestroySkelMoji();
        ResetComponentToDefault(itemIcon);
        if (ShopArt.IsSkelMoji(id) && Online.SkelMoji.Instantiate(id, DialogLayer, 0.55f, 0, 0) is { } moji)
        {
            moji.SetParent(IconObj);
            moji.At(-38, 0, -0.05f);
            StillIcon.Active = false;
            SkelObj = moji;
        }
        else
        {
            if (ShopArt.TypeOf(id) == ONLINE_UPGRADES.U_BOATS)
            {
                itemIcon.Node.LocalScale = new Vector3(0.8f * ItemIconScale);
            }

            StillIcon.Active = true;
            collection = GetCollection(id);
            ShopArt.Show(itemIcon, id, collection);
        }

        itemPrice.Text = PriceText(ShopArt.Row(id).itemPrice);
        currentGem.Text = GemText(GameData.Instance.gem);
        TakeInput();
        Show();
    }

    public void Exit()
    {
        DestroySkelMoji();
        Hide();
    }

    public SpriteCollection? GetCollection(long id) => ShopArt.Collection(id);

    public void ResetComponentToDefault(Sprite icon)
    {
        icon.Node.LocalPosition = icon.Node.LocalPosition with { X = 0, Y = 0 };
        icon.Node.LocalScale = new Vector3(ItemIconScale);
    }

    private void DestroySkelMoji()
    {
        SkelObj?.Destroy();
        SkelObj = null;
    }
}
