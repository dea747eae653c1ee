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

    // What the player wears online is chosen in the lobby, and each choice is kept at once.

    /// <summary>
    /// Wears these items of a kind in place of those worn before, where the first of them stood, so that choosing what
    /// is already worn leaves the list as it was saved.
    /// </summary>
    public void ReplaceWorn(ONLINE_UPGRADES kind, IEnumerable<long> worn)
    {
        var at = equippedOnlineUpg.FindIndex(id => (ONLINE_UPGRADES)((OnlineUpgrades)id).itemType == kind);
        equippedOnlineUpg.RemoveAll(id => (ONLINE_UPGRADES)((OnlineUpgrades)id).itemType == kind);
        equippedOnlineUpg.InsertRange(at < 0 ? equippedOnlineUpg.Count : at, worn);
        Keep();
    }

    public void WearAvatar(long id)
    {
        online_currentAvatar = id;
        Keep();
    }

    public void WearFrame(long id)
    {
        online_currentFrame = id;
        Keep();
    }

    /// <summary>Wears the character, at that place of the worn list, or last when the place is -1.</summary>
    public void WearCharacter(long id, int place)
    {
        online_currentCharacter = id;
        WearAt(id, place);
    }

    /// <summary>Sails the online boat, at that place of the worn list, or last when the place is -1.</summary>
    public void WearOnlineBoat(long id, int place)
    {
        online_currentBoat = id;
        WearAt(id, place);
    }

    /// <summary>Takes off one worn item.</summary>
    public void TakeOff(long id)
    {
        equippedOnlineUpg.Remove(id);
        Keep();
    }

    /// <summary>Wears these items, last, in place of every worn item that matches.</summary>
    public void ReplaceWorn(Predicate<long> replaced, IEnumerable<long> worn)
    {
        equippedOnlineUpg.RemoveAll(replaced);
        equippedOnlineUpg.AddRange(worn);
        Keep();
    }

    private void WearAt(long id, int place)
    {
        if (place >= 0)
        {
            equippedOnlineUpg.Insert(place, id);
        }
        else
        {
            equippedOnlineUpg.Add(id);
        }
        Keep();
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
