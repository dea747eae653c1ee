namespace Zubalo.Game.Lobby;

/// <summary>
/// The attachments of one body part of the character on show, five tiles to a row under a folding header. Lengths are
/// design pixels.
/// </summary>
public sealed class CharAttachmentCollapsible(SectionHeader header) : CollapsibleList(header)
{
    public const int Columns = 5;
    public const float TileStep = 100;
    public const float RowHeight = 132;

    /// <summary>Below the last row.</summary>
    public const float FootHeight = 40;

    /// <summary>The row's tiles stand a little left of its middle.</summary>
    private const float FirstColumn = -205;

    private readonly List<CharAttachmentItem> _tiles = [];

    /// <summary>Raised when a row of the list is tapped, on a tile or between them.</summary>
    public event Action? Pressed;

    public ONLINEUPG_ATTACHMENT_TYPES attacmentTypes { get; set; }

    /// <summary>The attachments shown, cheapest first.</summary>
    public List<long> Items { get; } = [];

    /// <summary>Makes a tile on a cell of a row.</summary>
    public required Func<Node, CharAttachmentItem> entryPrefab { get; init; }

    /// <summary>Fills the row of a list that has nothing to show.</summary>
    public required Action<Node> lockedPrefab { get; init; }

    /// <summary>The picture at the end of the bar: the part's cheapest attachment, so that each bar shows its own part.</summary>
    public required CharAttachment badge { get; init; }

    /// <summary>The height of the row of an empty list.</summary>
    public float entryHeight { get; init; } = RowHeight;

    /// <summary>The catalogue's attachments of one part of a character's, in catalogue order.</summary>
    public static IEnumerable<long> GetUpgradeList(ONLINEUPG_ATTACHMENT_TYPES atcType, OnlineUpgrades character) =>
        Constants.onlineUpgList.Keys.Where(id =>
            (ONLINE_UPGRADES)((OnlineUpgrades)id).itemType == ONLINE_UPGRADES.U_CHAR_ATTACH
            && ((OnlineUpgrades)id).partTypeId == (byte)atcType
            && ((OnlineUpgrades)id).charId == character.charId
        );

    /// <summary>Fills the list for the current character; it starts shut, and a list with tiles may then be opened.</summary>
    public void Initialize(Skeleton? character)
    {
        Items.AddRange(
            GetUpgradeList(attacmentTypes, GameData.Instance.online_currentCharacter)
                .OrderBy(id => Constants.onlineUpgList[id].itemPrice)
        );
        if (Items.Count == 0)
        {
            lockedPrefab(Row("Locked", entryHeight));
        }

        badge.Node.Active = Items.Count > 0;
        badge.skeleton = character;
        badge.id = Items.Count > 0 ? (OnlineUpgrades)Items[0] : OnlineUpgrades.INVALID_UPG;

        Node? row = null;
        for (var i = 0; i < Items.Count; i++)
        {
            if (i % Columns == 0)
            {
                row = Row($"Row{i / Columns}", RowHeight);
            }

            var cell = row!
                .Child(Constants.onlineUpgList[Items[i]].itemName)
                .At(FirstColumn + (i % Columns * TileStep), 0);
            var tile = entryPrefab(cell);
            tile.Icon.skeleton = character;
            tile.Icon.id = Items[i];
            tile.item = Items[i];
            tile.ownerCharacter = character?.Node;
            tile.price = $"{Constants.onlineUpgList[Items[i]].itemPrice}`";
            _tiles.Add(tile);
        }

        if (Items.Count > 0)
        {
            AddRow("Foot", FootHeight);
        }

        Settle(expanded: false);
    }

    /// <summary>The tiles, in order.</summary>
    public IReadOnlyList<CharAttachmentItem> GetItemsInformation() => _tiles;

    /// <summary>Empties the list and shuts it.</summary>
    public void Reset()
    {
        Header.Body.DestroyChildren();
        _tiles.Clear();
        Items.Clear();
        Resize(0);
        Settle(expanded: false);
    }

    private Node Row(string name, float height)
    {
        var row = AddRow(name, height);
        Skin.Touchable(row, new Vector2(VenueFrame.RowWidth, height)).Clicked += () => Pressed?.Invoke();
        return row;
    }
}
