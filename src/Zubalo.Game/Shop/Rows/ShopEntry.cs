/*
 * Shows one upgrade as a shop row, either for sale or, when equipBtn is set, as something to
 * equip. The states sold, locked, overpowered and StaysEquipped go through Change, which calls
 * UpdateObjects only when the value differs; Evaluate loads the first three from the saved game.
 * UpdateObjects derives texts, pictures, prompt and touch from the current states, so it must run
 * again when the toggle or the player's money changes.
 */
namespace Zubalo.Game.Shop;

/// <summary>One item's row. Changing any of its states redraws it.</summary>
public sealed class ShopEntry(UPGRADES item) : Component
{
    public static readonly Vector2 IconBox = new(116);

    public required UiItem Touch { get; init; }
    public required Sprite Card { get; init; }
    public required Sprite Tile { get; init; }
    public required Sprite entryIcon { get; init; }
    public required Label entryTitle { get; init; }
    public required Label entryDesc { get; init; }
    public required Node soldIcon { get; init; }

    /// <summary>Says what a tap on the row does.</summary>
    public required Button Prompt { get; init; }

    public Node? freeIcon { get; init; }
    public UiToggle? equipBtn { get; init; }

    public UPGRADES upgrade => item;

    public bool sold
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>A prerequisite is missing.</summary>
    public bool locked
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Something better is owned.</summary>
    public bool overpowered
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>A tap can equip the item, but not take it off.</summary>
    public bool StaysEquipped
    {
        get;
        set => Change(ref field, value);
    }

    public bool equipped
    {
        get => equipBtn?.IsOn == true;
        // Does nothing on a row without a toggle. The redraw hangs on the toggle's Toggled event,
        // which ShopEntryLayout.Equipable subscribes to.
        set => equipBtn?.IsOn = value;
    }

    private bool IsBarred => locked || overpowered;

    /// <summary>Takes the three states from the saved game.</summary>
    public void Evaluate()
    {
        var data = GameData.Instance;
        sold = data.HasUpgrade(item);
        locked = !data.HasPrerequisites(item);
        overpowered = Constants.OVERPOWERED.TryGetValue(item, out var better) && data.HasUpgrade(better);
        // Redraws even if no state changed, because the player's money, which decides the look of
        // the BUY prompt, may have.
        UpdateObjects();
    }

    public void UpdateObjects()
    {
        var price = Utility.UpgPrice(item);
        ShowTexts(price);
        ShowPictures();
        ShowPrompt(canAfford: GameData.Instance.money >= price);
        freeIcon?.Active = price == 0 && !sold;
        // A sale row can be tapped until it is sold, whatever the player's money; an equip row is
        // closed only while equipped with StaysEquipped set.
        Touch.Enabled = !IsBarred && (equipBtn is null ? !sold : !(equipped && StaysEquipped));
    }

    private void Change(ref bool state, bool value)
    {
        if (state != value)
        {
            state = value;
            UpdateObjects();
        }
    }

    private void ShowTexts(long price)
    {
        if (TextConst.TEXT.TryGetValue(item.Key(), out var name))
        {
            entryTitle.Text = price == 0 ? $"{name} - FREE" : $"{name} - {price:N0}~";
        }

        // Overpowered wins when the item is locked as well. A key that is missing from the table
        // leaves the description as it was.
        var suffix =
            overpowered ? "_OVERPOWEREDDESC"
            : locked ? "_LOCKEDESC"
            : "_DESC";
        entryDesc.Text = TextConst.TEXT.GetValueOrDefault(item.Key() + suffix, entryDesc.Text);
        entryTitle.Color = IsBarred ? Palette.FaintText : Palette.Text;
    }

    private void ShowPictures()
    {
        var (card, tile) =
            IsBarred ? ("row_locked", "tile_locked")
            : equipped ? ("row_chosen", "tile_gold")
            : ("row", "tile");
        Card.Show(card);
        Tile.Show(tile);
        // UPGSPRITE is indexed by the enum's number, so its order must follow UPGRADES.
        entryIcon.Show(IsBarred ? "shop_locked" : Constants.UPGSPRITE[(int)item]);
        entryIcon.FitInto(IconBox);
    }

    private void ShowPrompt(bool canAfford)
    {
        soldIcon.Active = sold && equipBtn is null;
        // The sold mark and the prompt share one place, so at most one shows; an unsold,
        // overpowered row shows neither.
        Prompt.Node.Active = !soldIcon.Active && !overpowered;
        (Prompt.Caption.Text, Prompt.Kind) =
            locked ? ("LOCKED", ButtonKind.Locked)
            : equipped ? ("IN USE", ButtonKind.Go)
            : equipBtn is not null ? ("USE", ButtonKind.Info)
            : ("BUY", canAfford ? ButtonKind.Confirm : ButtonKind.Locked);
    }
}
