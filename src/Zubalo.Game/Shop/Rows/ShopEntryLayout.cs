/*
 * Assembles the nodes of a shop row and hands them to a ShopEntry, which from then on decides what
 * they show. ForSale, Equipable and Exhibit differ in the tap handler, the toggle and the FREE
 * badge, and all go through Create, which draws the row once in its default states. Only ForSale
 * then reads the saved game; the other two leave the states for their caller to set. Heading and
 * Note add plain lines between rows.
 */
namespace Zubalo.Game.Shop;

/// <summary>Builds the shop's rows on the nodes that a page gives them.</summary>
public static class ShopEntryLayout
{
    public const string Icons = "Shop/Icons";

    /// <summary>The stall's pictures, which the rows share with the shop's frame.</summary>
    public const string Stall = "Shop/Stall";

    // With the gap below, in design pixels.
    public const float Height = 180;
    public const float HeadingHeight = 56;
    public const float NoteHeight = 44;

    /// <summary>
    /// A lower depth is nearer to the viewer: text lies in front of icons, and icons in front of
    /// the card.
    /// </summary>
    public const float IconDepth = -0.1f;
    public const float TextDepth = -0.2f;

    private const float TileX = -190;
    private const float TextX = -112;
    /// <summary>
    /// The card is 10 shorter than the row's pitch, 180 - 10 = 170, which leaves the gap between
    /// rows.
    /// </summary>
    private static readonly Vector2 Size = new(VenueFrame.RowWidth, Height - 10);
    private static readonly Vector2 PromptSize = new(128, 64);
    private static readonly Vector2 PromptPlace = new(194, -36);

    public static ShopEntry ForSale(Node row, UPGRADES item)
    {
        var touch = Touch(row);
        var entry = Create(touch, item, equipBtn: null, isForSale: true);
        // The seller is looked up at each tap, not when the row is built, so the row holds no
        // reference to it; with no seller in the scenes the tap does nothing.
        touch.Clicked += () => World.Current.Scenes.FindAll<IUpgradeSeller>().FirstOrDefault()?.ItemClicked(entry);
        entry.Evaluate();
        return entry;
    }

    public static ShopEntry Equipable(Node row, UPGRADES item, bool isEquipped)
    {
        var touch = Touch(row);
        var toggle = row.Add(new UiToggle(touch, isEquipped));
        var entry = Create(touch, item, toggle, isForSale: false);
        // Subscribed after Create because the handler needs the entry. The starting value is not
        // missed: the toggle was built with it, and Create draws from it.
        toggle.Toggled += _ => entry.UpdateObjects();
        return entry;
    }

    public static ShopEntry Exhibit(Node row, UPGRADES item) => Create(Touch(row), item, null, isForSale: false);

    public static void Heading(Node row, string text)
    {
        Skin.Picture(row, Stall, "heading").At(0, 0, IconDepth);
        Skin.Text(row, text, 26, new Vector2(290, 40)).At(0, 0, TextDepth);
    }

    public static void Note(Node row, string text) =>
        Skin.Text(row, text, 24, new Vector2(VenueFrame.RowWidth, 36)).At(0, 0, TextDepth);

    private static UiItem Touch(Node row)
    {
        row.Add(new ZB_UIButton1 { scaleBump = 0.03f });
        return Skin.Touchable(row, Size);
    }

    private static ShopEntry Create(UiItem touch, UPGRADES item, UiToggle? equipBtn, bool isForSale)
    {
        var row = touch.Node;
        var entry = new ShopEntry(item)
        {
            Touch = touch,
            Card = Skin.Row(row, Size),
            Tile = Skin.Tile(row, 132).At(TileX, 2),
            entryIcon = Skin.Picture(row, Icons, "shop_locked").At(TileX, 2, IconDepth),
            entryTitle = Skin.Text(row, "", 28, new Vector2(370, 56), Anchor.MiddleLeft).At(TextX, 50, TextDepth),
            entryDesc = Skin.Text(row, "", 22, new Vector2(238, 98), Anchor.UpperLeft)
                .At(TextX, 22, TextDepth)
                .Tinted(Palette.FaintText),
            soldIcon = SoldMark(row),
            Prompt = Prompt(touch),
            freeIcon = isForSale ? FreeMark(row) : null,
            equipBtn = equipBtn,
        };
        // The empty texts and the shop_locked icon above are only placeholders, which this first
        // draw replaces. It must follow the initializer, since drawing uses nearly all of the
        // parts set there.
        row.Add(entry).UpdateObjects();
        return entry;
    }

    /// <summary>A button's looks, over a row that takes the touch itself.</summary>
    private static Button Prompt(UiItem touch)
    {
        var face = Skin.Panel(touch.Node, "button_confirm", PromptSize).At(PromptPlace.X, PromptPlace.Y);
        var caption = Skin.Caption(face.Node, "", 28, PromptSize - new Vector2(24, 20)).At(0, 4, TextDepth);
        // The button gets a UiItem of its own on a child node, with no click handler, so a tap is
        // answered by the row's item.
        return face.Node.Add(new Button(touch.Node.Child("Prompt").Add(new UiItem()), face, caption));
    }

    private static Node SoldMark(Node row)
    {
        // Placed where the prompt is; ShopEntry.ShowPrompt switches between the two.
        var mark = row.Child("Sold").At(PromptPlace.X, PromptPlace.Y);
        Skin.Icon(mark, "check").At(0, 22).FitInto(new Vector2(50)).Tinted(Palette.Leaf);
        Skin.Text(mark, "OWNED", 24, PromptSize).At(0, -16, TextDepth).Tinted(Palette.GoodText);
        return mark;
    }

    private static Node FreeMark(Node row)
    {
        var mark = row.Child("Free").At(TileX - 28, 56, TextDepth);
        Skin.Badge(mark, "FREE", 84);
        return mark;
    }
}
