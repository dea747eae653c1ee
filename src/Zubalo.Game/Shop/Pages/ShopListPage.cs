namespace Zubalo.Game.Shop;

/// <summary>A page that is one column of rows, built afresh whenever it is opened or something is bought.</summary>
public abstract class ShopListPage : ShopPage
{
    private const float Margin = 8;

    private float _bottom;

    /// <summary>The items, in display order.</summary>
    public required IReadOnlyList<UPGRADES> entries { get; init; }

    protected static GameData Data => GameData.Instance;

    public override void Initialize()
    {
        Node.DestroyChildren();
        _bottom = Margin;
        AddRows();
        height = _bottom + Margin;
    }

    public override void Refresh() => Initialize();

    protected abstract void AddRows();

    protected ShopEntry AddForSale(UPGRADES item) =>
        ShopEntryLayout.ForSale(AddSlot(item.Key(), ShopEntryLayout.Height), item);

    protected ShopEntry AddEquipable(UPGRADES item, bool isEquipped) =>
        ShopEntryLayout.Equipable(AddSlot(item.Key(), ShopEntryLayout.Height), item, isEquipped);

    /// <summary>Adds a row that can be neither bought nor equipped.</summary>
    protected ShopEntry AddExhibit(UPGRADES item) =>
        ShopEntryLayout.Exhibit(AddSlot(item.Key(), ShopEntryLayout.Height), item);

    protected void AddHeading(string text) =>
        ShopEntryLayout.Heading(AddSlot("Heading", ShopEntryLayout.HeadingHeight), text);

    /// <summary>Adds a line of text between the rows.</summary>
    protected void AddNote(string text) => ShopEntryLayout.Note(AddSlot("Note", ShopEntryLayout.NoteHeight), text);

    protected void AddHarbourView() => HarbourView.Create(AddSlot("HarbourView", HarbourView.Height));

    private Node AddSlot(string name, float slotHeight)
    {
        var slot = Node.Child(name).At(0, -_bottom - (slotHeight / 2));
        _bottom += slotHeight;
        return slot;
    }
}
