namespace Zubalo.Game.Tables;

/// <summary>The packed identifier of an online cosmetic item. Its bit layout is stored in saved games and sent online.</summary>
public readonly record struct OnlineUpgrades(long uniqueId)
{
    /// <summary>Marks the absence of an item; 0 is a real one.</summary>
    public const long INVALID_UPG = long.MaxValue;

    /// <summary>An <see cref="ONLINE_UPGRADES"/> value.</summary>
    public ushort itemType => (ushort)uniqueId;

    /// <summary>Overlaps <see cref="charId"/> and <see cref="partTypeId"/>.</summary>
    public ushort setId => (ushort)(uniqueId >> 16);

    /// <summary>The character of an attachment, or the boat of a boat upgrade.</summary>
    public byte charId => (byte)(uniqueId >> 16);
    public byte partTypeId => (byte)(uniqueId >> 24);
    public uint itemId => (uint)(uniqueId >> 32);
    public bool ValidId => IsValid(uniqueId);

    public static implicit operator long(OnlineUpgrades item) => item.uniqueId;

    public static implicit operator OnlineUpgrades(long id) => new(id);

    public static OnlineUpgrades FromLong(long uxid) => new(uxid);

    public static OnlineUpgrades ComposeEmoji(ushort item_set, uint item_id) =>
        uxid(ONLINE_UPGRADES.U_EMOJI, item_set, item_id);

    public static OnlineUpgrades ComposeAttachment(byte character_id, byte part_id, uint item_id) =>
        uxid(ONLINE_UPGRADES.U_CHAR_ATTACH, character_id, part_id, item_id);

    public static long uxid(ONLINE_UPGRADES type, byte character, byte part, uint id) =>
        uxid(type, (ushort)(character | part << 8), id);

    public static long uxid(ONLINE_UPGRADES type, ushort set, uint id) =>
        (long)id << 32 | (long)set << 16 | (ushort)type;

    public static bool IsValid(long u) => u != INVALID_UPG;
}
