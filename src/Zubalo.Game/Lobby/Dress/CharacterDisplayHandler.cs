using Zubalo.Game.Online;

namespace Zubalo.Game.Lobby;

/// <summary>The character in use on the customization page, dressed as worn, or trying an item on.</summary>
public sealed class CharacterDisplayHandler : Component
{
    /// <summary>Of every body part, the title of its list.</summary>
    private static readonly IReadOnlyDictionary<ONLINEUPG_ATTACHMENT_TYPES, string> Titles = new Dictionary<
        ONLINEUPG_ATTACHMENT_TYPES,
        string
    >
    {
        [ONLINEUPG_ATTACHMENT_TYPES.AT_HEAD] = "HEAD",
        [ONLINEUPG_ATTACHMENT_TYPES.AT_HAND] = "HAND",
        [ONLINEUPG_ATTACHMENT_TYPES.AT_MASK] = "MASK",
        [ONLINEUPG_ATTACHMENT_TYPES.AT_ROD] = "FISHING ROD",
        [ONLINEUPG_ATTACHMENT_TYPES.AT_SHOULDER_L] = "LEFT SHOULDER",
        [ONLINEUPG_ATTACHMENT_TYPES.AT_SHOULDER_R] = "RIGHT SHOULDER",
        [ONLINEUPG_ATTACHMENT_TYPES.AT_SHOULDER_PAIR] = "SHOULDERS",
        [ONLINEUPG_ATTACHMENT_TYPES.AT_BELT] = "BELT",
        [ONLINEUPG_ATTACHMENT_TYPES.AT_SHAWL] = "SHAWL",
        [ONLINEUPG_ATTACHMENT_TYPES.AT_ELBOW_L] = "LEFT ELBOW",
        [ONLINEUPG_ATTACHMENT_TYPES.AT_ELBOW_R] = "RIGHT ELBOW",
        [ONLINEUPG_ATTACHMENT_TYPES.AT_LEGS] = "LEGS",
        [ONLINEUPG_ATTACHMENT_TYPES.AT_LEG_RIGHT] = "RIGHT LEG",
        [ONLINEUPG_ATTACHMENT_TYPES.AT_LEG_LEFT] = "LEFT LEG",
        [ONLINEUPG_ATTACHMENT_TYPES.AT_BACKPACK] = "BACKPACK",
        [ONLINEUPG_ATTACHMENT_TYPES.AT_BODY] = "BODY",
    };

    private readonly List<Node> DisplayCharacterCache = [];

    public required CustomizationManager manager { get; init; }
    public required Node CharacterDisplayRoot { get; init; }
    public required Node NoAttachmentInfo { get; init; }
    public required Label characterName { get; init; }

    /// <summary>Of a new preview.</summary>
    public float CharacterPrefabScale { get; init; } = 1;

    public bool AttachmentUnavailable { get; private set; }

    /// <summary>The character on show.</summary>
    public Node? Character { get; private set; }

    public CHARACTERS currentCharacter { get; private set; }

    /// <summary>What the preview wears while an item is tried on.</summary>
    public List<long> PreviewIDs { get; } = [];

    /// <summary>The body parts of the character on show, in the order of their lists.</summary>
    public List<ONLINEUPG_ATTACHMENT_TYPES> ItemSlot { get; } = [];

    private static GameData Data => GameData.Instance;

    /// <summary>The title of a body part's list.</summary>
    public static string TitleOf(ONLINEUPG_ATTACHMENT_TYPES part) => Titles.GetValueOrDefault(part, "");

    public void Initialize()
    {
        NoAttachmentInfo.Active = false;
        ItemSlot.Clear();
        characterName.Text = $"{Item(Data.online_currentCharacter).itemName}'s Attachments";
        GetDisplayCharacter();
        GetCharacterItemSlot(Data.online_currentCharacter);
    }

    public void Reset()
    {
        CleanDisplayCharacter();
        ItemSlot.Clear();
    }

    public static string GetCharacterObject(long id) => "Prefab/Character/" + Item(id).itemSetName;

    public CHARACTERS GetCharacter() => OnlineFigures.CharacterOf(Data.online_currentCharacter);

    public void GetDisplayCharacter()
    {
        currentCharacter = GetCharacter();
        var path = Constants.ONLINE_CHARPREFAB[currentCharacter];
        foreach (var cached in DisplayCharacterCache.Where(cached => cached.Name == path))
        {
            cached.Active = true;
            Character = cached;
        }

        if (Character is null && OnlineFigures.Instantiate(CharacterDisplayRoot, path) is { } made)
        {
            made.Name = path;
            made.LocalPosition = Vector3.Zero;
            made.LocalScale = new Vector3(CharacterPrefabScale, CharacterPrefabScale, 1);
            DisplayCharacterCache.Add(made);
            Character = made;
        }

        GetCurrentSkeleton()?.Play("idle", loop: true);
    }

    /// <summary>The body parts of a character; none for one that has no list of them.</summary>
    public void GetCharacterItemSlot(OnlineUpgrades id)
    {
        AttachmentUnavailable = false;
        ItemSlot.Clear();
        if (
            (ONLINE_UPGRADES)id.itemType == ONLINE_UPGRADES.U_CHARACTER
            && Constants.CHARDEF.TryGetValue((CHARACTERS)id.itemId, out var parts)
        )
        {
            ItemSlot.AddRange(parts);
        }

        if (ItemSlot.Count == 0)
        {
            AttachmentUnavailable = true;
            NoAttachmentInfo.Active = true;
        }
    }

    public string GetslotTypeName(int idx) => AttachmentUnavailable ? "" : TitleOf(ItemSlot[idx]);

    public ONLINEUPG_ATTACHMENT_TYPES GetslotType(int idx) => ItemSlot[idx];

    public Skeleton? GetCurrentSkeleton() => Character?.Find<Skeleton>();

    public void UseAttachment(long id)
    {
        manager.SyncAttachmentData(id, isUsing: true);
        UseEquipedAttachment();
    }

    public void UnusedAttachment(long id)
    {
        manager.SyncAttachmentData(id, isUsing: false);
        UseEquipedAttachment();
    }

    /// <summary>Dresses the preview in what is worn, which ends any trying on.</summary>
    public void UseEquipedAttachment()
    {
        if (GetCurrentSkeleton() is { } skeleton)
        {
            Utility.CreateCharacterWithAttachment(skeleton, currentCharacter, Data.equippedOnlineUpg);
        }
    }

    /// <summary>Tries an item on, faint, in place of the one worn on its part; nothing is stored.</summary>
    public void PreviewAttachment(long previewID, long ItemOnEquip)
    {
        if (GetCurrentSkeleton() is not { } skeleton)
        {
            return;
        }

        PreviewIDs.Clear();
        PreviewIDs.AddRange(Data.equippedOnlineUpg);
        PreviewIDs.Add(previewID);
        if (ItemOnEquip != OnlineUpgrades.INVALID_UPG)
        {
            PreviewIDs.Remove(ItemOnEquip);
        }

        Utility.CreateCharacterWithAttachment(skeleton, currentCharacter, PreviewIDs, preview: true);
    }

    /// <summary>The worn attachment of the same character and part as a tile's; none when nothing is worn there.</summary>
    public static long GetCurrentUsedItem(CharAttachment pressed) =>
        Data.equippedOnlineUpg.FirstOrDefault(
            id =>
                (ONLINE_UPGRADES)((OnlineUpgrades)id).itemType == ONLINE_UPGRADES.U_CHAR_ATTACH
                && ((OnlineUpgrades)id).setId == pressed.id.setId,
            OnlineUpgrades.INVALID_UPG
        );

    private void CleanDisplayCharacter()
    {
        foreach (var child in CharacterDisplayRoot.Children)
        {
            child.Active = false;
        }

        Character = null;
    }

    private static OnlineUpgInfo Item(long id) => Constants.onlineUpgList.GetValueOrDefault(id);
}
