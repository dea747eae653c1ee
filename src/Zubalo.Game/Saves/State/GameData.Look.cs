namespace Zubalo.Game.Saves;

public sealed partial class GameData
{
    /// <summary>
    /// Worn items that the catalogue does not know, from an old or damaged save, are taken off; an avatar or frame that
    /// is not one becomes the first default of its kind, and is then the only one of its kind worn.
    /// </summary>
    private void RepairWornLook()
    {
        equippedOnlineUpg.RemoveAll(id => !Constants.onlineUpgList.ContainsKey(id));
        online_currentAvatar = Known(online_currentAvatar, ONLINE_UPGRADES.U_AVATAR, Constants.DEFAULT_AVATAR[0]);
        online_currentFrame = Known(online_currentFrame, ONLINE_UPGRADES.U_FRAME, Constants.DEFAULT_FRAME[0]);
    }

    /// <summary>
    /// Wears these items of a kind in place of those worn before, where the first of them stood, so that choosing what
    /// is already worn leaves the list as it was saved.
    /// </summary>
    public void ReplaceWorn(ONLINE_UPGRADES kind, IEnumerable<long> worn)
    {
        var at = equippedOnlineUpg.FindIndex(id => (ONLINE_UPGRADES)((OnlineUpgrades)id).itemType == kind);
        equippedOnlineUpg.RemoveAll(id => (ONLINE_UPGRADES)((OnlineUpgrades)id).itemType == kind);
        equippedOnlineUpg.InsertRange(at < 0 ? equippedOnlineUpg.Count : at, worn);
    }

    private long Known(OnlineUpgrades worn, ONLINE_UPGRADES kind, long fallback)
    {
        if ((ONLINE_UPGRADES)worn.itemType == kind && Constants.onlineUpgList.ContainsKey(worn))
        {
            return worn;
        }

        equippedOnlineUpg.RemoveAll(id => (ONLINE_UPGRADES)((OnlineUpgrades)id).itemType == kind);
        equippedOnlineUpg.Add(fallback);
        return fallback;
    }
}
