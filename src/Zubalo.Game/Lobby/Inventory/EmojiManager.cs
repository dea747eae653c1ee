using Zubalo.Game.Online;

namespace Zubalo.Game.Lobby;

/// <summary>
/// The emoji inventory: a tile for every catalogue emoji, locked until owned, and up to ten worn for the match's picker.
/// Wearing one more lets the oldest go. It sits on its list's section, which stays active while the tiles are folded away.
/// </summary>
public sealed class EmojiManager : Component
{
    /// <summary>The tag of an inventory tile, by which a tap finds it.</summary>
    public const string Tag = "Emoji";

    private static readonly Color Locked = Color.Hex(0x9F9F9F);

    private readonly List<long> usedEmoji = [];
    private readonly List<Node> emojies = [];
    private bool[] isUsed = [];

    /// <summary>The page stack, whose last press says what was tapped.</summary>
    public required OnlinePageContainer InputReceiver { get; init; }

    /// <summary>The list that builds the tiles.</summary>
    public required ItemList List { get; init; }

    public bool Initialized { get; private set; }

    /// <summary>The worn emoji, oldest first.</summary>
    public IReadOnlyList<long> UsedEmoji => usedEmoji;

    public IReadOnlyList<bool> IsUsed => isUsed;

    /// <summary>The tile being put on.</summary>
    public Node? PressedEmoji { get; private set; }

    /// <summary>The catalogue's emoji, in catalogue order.</summary>
    public static List<long> GetEmojiList() => ItemList.GetUpgradeList(ONLINE_UPGRADES.U_EMOJI);

    /// <summary>The owned emoji, in the order they were got.</summary>
    public static List<long> GetOwnedEmoji() =>
        [.. GameData.Instance.ownedOnlineUpg.Where(id => ShopArt.TypeOf(id) == ONLINE_UPGRADES.U_EMOJI)];

    /// <summary>The worn emoji as saved, oldest first.</summary>
    public static List<long> equippedEmoji() =>
        [.. GameData.Instance.equippedOnlineUpg.Where(id => ShopArt.TypeOf(id) == ONLINE_UPGRADES.U_EMOJI)];

    /// <summary>Pairs the tiles with the catalogue and puts on what was worn, or the first three for a new player.</summary>
    public void Initialize()
    {
        Initialized = true;
        if (List.ListObject.Find<UiItem>() is { } item)
        {
            BoundHelper.CalculateUIItemCollider(item);
        }

        emojies.Clear();
        emojies.AddRange(List.ListObject.Children);
        isUsed = new bool[List.Items.Count];
        usedEmoji.Clear();
        var catalogue = GetEmojiList();
        for (var i = 0; i < emojies.Count && i < catalogue.Count; i++)
        {
            var (tile, id) = (emojies[i], catalogue[i]);
            if (ShopArt.IsSkelMoji(id) && SkelMoji.Instantiate(id, tile.Layer, EmojiTile.SkelScale, 0, 0) is { } moji)
            {
                tile.Children[1].Active = false;
                moji.SetParent(tile);
                moji.At(EmojiTile.IconX, EmojiTile.IconY, -0.05f);
            }
            else if (tile.Children[1].Find<Emoji>() is { } still)
            {
                still.id = id;
            }
        }

        var worn = equippedEmoji();
        if (worn.Count > 0)
        {
            RestoreUsedEmoji(worn);
        }
        else
        {
            DefaultEmojiUse();
        }

        Refresh();
    }

    /// <summary>Locks what is not owned.</summary>
    public void Refresh()
    {
        foreach (var tile in List.ListObject.Children)
        {
            var emoji = EmojiOf(tile);
            var owned = emoji is not null && ShopArt.IsOwned(emoji.id);
            tile.FindChild("emoji")?.Find<Sprite>()?.Color = owned ? Color.White : Locked;
            if (emoji is { isSkelMoji: true })
            {
                emoji.color = owned ? Color.White : Locked;
            }

            tile.Children[0].Active = !owned;
        }
    }

    /// <summary>A tap on the inventory puts on the owned emoji under it; one worn already, or not owned, changes nothing.</summary>
    public void UseEmoji()
    {
        foreach (var hit in InputReceiver.hits)
        {
            if (hit.Node.Tag == Tag)
            {
                PressedEmoji = hit.Node;
            }
        }

        if (PressedEmoji is null || EmojiOf(PressedEmoji) is not { } emoji || !ShopArt.IsOwned(emoji.id))
        {
            return;
        }

        Equip(emoji.id, withSound: true);
    }

    /// <summary>Puts on <see cref="PressedEmoji"/>, owned or not, without a sound.</summary>
    public void System_UseEmoji()
    {
        if (PressedEmoji is not null && EmojiOf(PressedEmoji) is { } emoji)
        {
            Equip(emoji.id, withSound: false);
        }
    }

    /// <summary>Puts on every owned emoji that is not worn, oldest first, so that the newest always ends up worn.</summary>
    public void EquipedAllOwnedEmoji()
    {
        foreach (var id in GetOwnedEmoji())
        {
            PressedEmoji = TileOf(id);
            System_UseEmoji();
        }

        PressedEmoji = null;
    }

    public void RestoreUsedEmoji(IEnumerable<long> ids)
    {
        foreach (var id in ids)
        {
            // An emoji that the catalogue no longer has, from an old or damaged save, is left off.
            if (TileOf(id) is { } tile)
            {
                PressedEmoji = tile;
                System_UseEmoji();
            }
        }

        PressedEmoji = null;
    }

    public void DefaultEmojiUse() => RestoreUsedEmoji(GetEmojiList().Take(Constants.DEFAULT_EMOJIS.Count));

    /// <summary>The worn emoji replace every emoji of the saved worn list, which is saved later with the rest.</summary>
    public void SyncData()
    {
        GameData.Instance.ReplaceWorn(ONLINE_UPGRADES.U_EMOJI, usedEmoji);
    }

    protected override void Update()
    {
        if (!Initialized && List.ListObject.Children.Count > 0)
        {
            Initialize();
        }
    }

    private void Equip(long id, bool withSound)
    {
        var index = emojies.FindIndex(tile => EmojiOf(tile)?.id == id);
        if (index < 0)
        {
            Log.Info("Emoji not found");
            return;
        }

        if (isUsed[index])
        {
            return;
        }

        if (usedEmoji.Count >= Constants.MAX_EQUIP_EMOJI)
        {
            var oldest = emojies.FindIndex(tile => EmojiOf(tile)?.id == usedEmoji[0]);
            if (oldest >= 0)
            {
                Wear(emojies[oldest], false);
                isUsed[oldest] = false;
            }

            usedEmoji.RemoveAt(0);
        }

        isUsed[index] = true;
        usedEmoji.Add(id);
        Wear(emojies[index], true);
        if (withSound)
        {
            Audio.Play("CLICK3");
        }

        SyncData();
    }

    private static void Wear(Node tile, bool on)
    {
        tile.FindInChildren<SlicedSprite>(includeInactive: true)?.Show(on ? ShopArt.On : ShopArt.Off);
        tile.FindInChildren<ToggleControl>(includeInactive: true)?.IsOn = on;
    }

    private Node? TileOf(long id) => emojies.Find(tile => EmojiOf(tile)?.id == id);

    /// <summary>The emoji that answers for a tile: the animated one where there is one.</summary>
    private static Emoji? EmojiOf(Node tile) =>
        tile.FindInChildren<SkelMoji>(includeInactive: true) ?? tile.FindChild("emoji")?.Find<Emoji>();
}
