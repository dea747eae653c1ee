namespace Zubalo.Game.Lobby;

/// <summary>
/// The boat tiles of the match page: which are owned and which is in use. A tap puts an owned boat in use and opens its
/// upgrades; boats are bought on the boat shop page.
/// </summary>
public sealed class OnlineBoatManager : Component
{
    public required OnlinePageContainer InputReceiver { get; init; }

    /// <summary>The tiles, one for each boat of the catalogue, in its order.</summary>
    public required IReadOnlyList<OnlineBoats> boats { get; init; }

    public Color unusedBoatColor { get; init; } = Color.Hex(0xc8cedb);

    /// <summary>Raised when a tap has put another boat in use.</summary>
    public Action? OnBoatChange { get; set; }

    public OnlineBoats? PressedBoat { get; private set; }

    public long usedBoat { get; private set; }

    private static GameData Data => GameData.Instance;

    public static List<long> GetBoatList() =>
        [
            .. Constants.onlineUpgList.Keys.Where(id =>
                (ONLINE_UPGRADES)((OnlineUpgrades)id).itemType == ONLINE_UPGRADES.U_BOATS
            ),
        ];

    /// <summary>The boat in use; 0 when none is.</summary>
    public static long equippedBoat() =>
        Data.equippedOnlineUpg.FirstOrDefault(id =>
            (ONLINE_UPGRADES)((OnlineUpgrades)id).itemType == ONLINE_UPGRADES.U_BOATS
        );

    public void Initialize()
    {
        SyncBoat();
        var id = equippedBoat();
        if (id != 0)
        {
            usedBoat = id;
            EquipBoat(id);
        }
        else
        {
            PressedBoat = boats.FirstOrDefault();
            System_EquipBoat();
        }

        OnBoatChange += () => OnlineMenu.Instance?.OpenBoatUpgradeShopPage();
    }

    public void SyncBoat()
    {
        var ids = GetBoatList();
        for (var i = 0; i < boats.Count && i < ids.Count; i++)
        {
            var tile = boats[i];
            tile.Background.Color = unusedBoatColor;
            tile.id = ids[i];
            tile.IsOwned = Data.ownedOnlineUpg.Contains(ids[i]);
            tile.Equiped = Data.equippedOnlineUpg.Contains(ids[i]);
        }
    }

    /// <summary>The tap on the tiles: acts on the tile under it, or on the one pressed before.</summary>
    public void EquipSelectedBoat()
    {
        if (DressTags.LastTagged(InputReceiver.hits, DressTags.Boats)?.Find<OnlineBoats>() is { } hit)
        {
            PressedBoat = hit;
        }

        if (PressedBoat is not { IsOwned: true } pressed)
        {
            return;
        }

        if (pressed.Equiped)
        {
            OnlineMenu.Instance?.OpenBoatUpgradeShopPage();
        }
        else
        {
            System_EquipBoat();
            OnBoatChange?.Invoke();
        }

        Audio.Play("CLICK3");
    }

    /// <summary>Puts a boat just bought in use; its first parts have come with it.</summary>
    public void EquipBoatOnPurchase(long id)
    {
        if (boats.FirstOrDefault(tile => tile.id == id) is not { } bought)
        {
            return;
        }

        PressedBoat = bought;
        bought.IsOwned = true;
        System_EquipBoat();
    }

    public void EquipBoat(long id)
    {
        PressedBoat = boats.FirstOrDefault(tile => tile.id == id) ?? boats.FirstOrDefault();
        System_EquipBoat();
    }

    public void System_EquipBoat()
    {
        if (PressedBoat is not { } pressed || boats.All(tile => tile.id != pressed.id))
        {
            return;
        }

        // The one in use again keeps its place, so that opening the menu leaves the saved list as it was.
        var place = equippedBoat() == pressed.id ? Data.equippedOnlineUpg.IndexOf(pressed.id) : -1;
        UnequipAllBoat();
        usedBoat = pressed.id;
        pressed.Equiped = true;
        pressed.Toggle.IsOn = true;
        pressed.Background.Color = Color.White;
        Data.WearOnlineBoat(usedBoat, place);
    }

    public void UnequipAllBoat()
    {
        foreach (var tile in boats)
        {
            tile.Toggle.IsOn = false;
            tile.Background.Color = unusedBoatColor;
            tile.Equiped = false;
        }

        Data.TakeOff(equippedBoat());
    }

    protected override void Start() => Initialize();
}
