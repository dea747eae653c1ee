namespace Zubalo.Game.Lobby;

/// <summary>
/// The character tiles of the match page: which are owned and which is in use, and what a tap does: buys a character,
/// puts it in use, or opens the page where it is dressed.
/// </summary>
public sealed class CharacterManager : Component
{
    public required OnlinePageContainer InputReceiver { get; init; }

    /// <summary>The tiles, one for each character of the catalogue, in its order.</summary>
    public required IReadOnlyList<Character> characters { get; init; }

    public Color unusedCharacterColor { get; init; } = Color.Hex(0xc8cedb);

    /// <summary>Raised when a tap has put another character in use.</summary>
    public Action? OnCharacterChange { get; set; }

    public Character? PressedCharacter { get; private set; }

    public long usedCharacter { get; private set; }

    private static GameData Data => GameData.Instance;

    public static List<long> GetCharacterList() =>
        [
            .. Constants.onlineUpgList.Keys.Where(id =>
                (ONLINE_UPGRADES)((OnlineUpgrades)id).itemType == ONLINE_UPGRADES.U_CHARACTER
            ),
        ];

    /// <summary>The character in use; 0 when none is.</summary>
    public static long equippedCharacter() =>
        Data.equippedOnlineUpg.FirstOrDefault(id =>
            (ONLINE_UPGRADES)((OnlineUpgrades)id).itemType == ONLINE_UPGRADES.U_CHARACTER
        );

    public void Initialize()
    {
        var ids = GetCharacterList();
        for (var i = 0; i < characters.Count && i < ids.Count; i++)
        {
            var tile = characters[i];
            tile.Background.Color = unusedCharacterColor;
            tile.id = ids[i];
            tile.price = Constants.onlineUpgList[ids[i]].itemPrice;
            tile.IsOwned = Data.ownedOnlineUpg.Contains(ids[i]);
            tile.Equiped = Data.equippedOnlineUpg.Contains(ids[i]);
        }

        var id = equippedCharacter();
        if (id != 0)
        {
            usedCharacter = id;
            UseEquipedCharacter(id);
        }
        else
        {
            PressedCharacter = characters.FirstOrDefault();
            System_UseCharacter();
        }

        OnCharacterChange = () => OnlineMenu.Instance?.OpenCustomizationPage();
    }

    /// <summary>The tap on the tiles: acts on the tile under it, or on the one pressed before.</summary>
    public void UseCharacter()
    {
        if (DressTags.LastTagged(InputReceiver.hits, DressTags.Character)?.Find<Character>() is { } hit)
        {
            PressedCharacter = hit;
        }

        if (PressedCharacter is not { } pressed)
        {
            return;
        }

        if (!pressed.IsOwned)
        {
            OnlineMenu.Instance?.ItemClicked(pressed.Node);
        }
        else if (pressed.Equiped)
        {
            OnlineMenu.Instance?.OpenCustomizationPage();
        }
        else
        {
            System_UseCharacter();
            OnCharacterChange?.Invoke();
        }

        Audio.Play("CLICK3");
    }

    /// <summary>Puts a character just bought in use.</summary>
    public void UseCharacterOnPurchase(long id)
    {
        PressedCharacter?.IsOwned = true;
        if (characters.FirstOrDefault(tile => tile.id == id) is { } bought)
        {
            PressedCharacter = bought;
            System_UseCharacter();
        }
    }

    public void UseEquipedCharacter(long id)
    {
        PressedCharacter = characters.FirstOrDefault(tile => tile.id == id) ?? characters.FirstOrDefault();
        System_UseCharacter();
    }

    public void System_UseCharacter()
    {
        if (PressedCharacter is not { } pressed || characters.All(tile => tile.id != pressed.id))
        {
            return;
        }

        // The one in use again keeps its place, so that opening the menu leaves the saved list as it was.
        var place = equippedCharacter() == pressed.id ? Data.equippedOnlineUpg.IndexOf(pressed.id) : -1;
        UnusedAllCharacter();
        usedCharacter = pressed.id;
        pressed.Equiped = true;
        pressed.Toggle.IsOn = true;
        pressed.Background.Color = Color.White;
        Data.WearCharacter(usedCharacter, place);
    }

    public void UnusedAllCharacter()
    {
        foreach (var tile in characters)
        {
            tile.Toggle.IsOn = false;
            tile.Background.Color = unusedCharacterColor;
            tile.Equiped = false;
        }

        Data.TakeOff(equippedCharacter());
    }

    protected override void Start() => Initialize();
}
