namespace Zubalo.Game.Lobby;

/// <summary>
/// A carousel of every avatar or every frame, locked until owned. Coming to rest on an owned one wears it; resting on
/// one that is not owned leaves the worn one as it is.
/// </summary>
public abstract class ProfileCarousel : Component
{
    private readonly List<Node> items = [];

    /// <summary>Shows the worn item.</summary>
    public required Sprite active { get; init; }

    public required CarouselSelector selector { get; init; }

    /// <summary>Builds one carousel entry: a picture and, as its child 0, a lock.</summary>
    public required Func<Node, Node> prefab { get; init; }

    /// <summary>The last item worn.</summary>
    public long lastSelectedID { get; protected set; }

    public long DefaultID { get; private set; }

    protected abstract ONLINE_UPGRADES Kind { get; }

    /// <summary>The worn item as saved.</summary>
    protected abstract long Current { get; set; }

    /// <summary>The carousel's entries, in catalogue order.</summary>
    public IReadOnlyList<Node> Items => items;

    public List<long> GetList() => ItemList.GetUpgradeList(Kind);

    public void Generate(long id)
    {
        var item = prefab(Node);
        if (item.FindInChildren<Sprite>(includeInactive: true) is { } sprite)
        {
            ShopArt.Show(sprite, id, ShopArt.Collection(id));
        }

        selector.AddItem(id, item);
        items.Add(item);
    }

    /// <summary>Locks what is not owned, and turns to the worn item.</summary>
    public virtual void Refresh()
    {
        var ids = GetList();
        for (var i = 0; i < items.Count && i < ids.Count; i++)
        {
            items[i].Children[0].Active = !ShopArt.IsOwned(ids[i]);
        }

        selector.currentSelected = Current;
        lastSelectedID = selector.currentSelected;
    }

    /// <summary>Wears an item chosen on the carousel.</summary>
    public void UseSelected(long id)
    {
        Current = lastSelectedID = id;
        ShopArt.Show(active, id, ShopArt.Collection(id));
        SyncData();
    }

    /// <summary>Wears an item just bought, turning the carousel to it.</summary>
    public void Use(long id)
    {
        selector.currentSelected = id;
        UseSelected(id);
    }

    /// <summary>The worn item is the single entry of its kind in the saved worn list.</summary>
    public void SyncData()
    {
        GameData.Instance.ReplaceWorn(Kind, [lastSelectedID]);
    }

    public void SetDefaultSprite()
    {
        DefaultID = Current;
        ShopArt.Show(active, DefaultID, ShopArt.Collection(DefaultID));
        lastSelectedID = DefaultID;
    }

    protected override void OnCreated()
    {
        foreach (var id in GetList())
        {
            Generate(id);
        }

        ShopArt.Show(active, Current, ShopArt.Collection(Current));
        Refresh();
    }

    protected override void Update()
    {
        var chosen = selector.currentSelected;
        if (chosen == lastSelectedID || chosen < 0)
        {
            return;
        }

        if (ShopArt.IsOwned(chosen))
        {
            UseSelected(chosen);
            Audio.Play("CLICK3");
        }
    }
}
