using static Zubalo.Game.Tables.DailyMission;

namespace Zubalo.Game.Saves;

public sealed partial class GameData
{
    /// <summary>
    /// Buys an item of the upgrade shop for gold and saves: a boat is launched, the gear takes the item up, and a weight
    /// becomes the island's chosen start. The caller has made sure that the item is not owned and the gold pays for it.
    /// </summary>
    public void BuyUpgrade(UPGRADES item, long price)
    {
        upgrades[(int)item] = UpgradeOwned;
        money -= price;
        Host?.RecordNow(MISSIONS.SpendCoin, int.CreateSaturating(price));
        if (GameConst.IsKnownBoat(item))
        {
            Host?.RecordNow(MISSIONS.CollectBoat);
            UpdateUnlockState();
            equipedBoat = item;
        }

        Sync();
        if (Constants.Weights.TryGetValue(item, out var weight))
        {
            var island = (int)weight.island;
            Island_startDepth[island] = Math.Max(Island_startDepth[island], weight.weightDepth);
            IGameSession.Current.ChooseStartDepth(weight.island, weight.weightDepth);
        }

        Keep();
    }

    /// <summary>Buys the boat that the map offers for gold, sails with it and saves. The caller has checked the gold.</summary>
    public void BuyOfferedBoat(UPGRADES boat, long price)
    {
        upgrades.Put((int)boat, UpgradeOwned);
        money -= price;
        equipedBoat = boat;
        UpdateUnlockState();
        Host?.RecordNow(MISSIONS.CollectBoat);
        Keep();
    }

    /// <summary>
    /// Buys an online item for gems and saves. False, with nothing changed, for an item that the catalogue does not
    /// know, one owned already, or one that the gems do not pay for, so that a second yes never charges twice.
    /// </summary>
    public bool BuyOnlineItem(long id)
    {
        if (!Constants.onlineUpgList.TryGetValue(id, out var row) || ownedOnlineUpg.Contains(id) || gem < row.itemPrice)
        {
            return false;
        }

        gem -= (uint)row.itemPrice;
        Host?.RecordNow(MISSIONS.SpendGem, row.itemPrice);
        ownedOnlineUpg.Add(id);
        if ((ONLINE_UPGRADES)((OnlineUpgrades)id).itemType == ONLINE_UPGRADES.U_BOATS)
        {
            // A boat comes with its first parts, worn.
            var parts = Constants.DefaultBoatUpgrades.GetValueOrDefault((ONLINEBOATS)((OnlineUpgrades)id).setId);
            ownedOnlineUpg.AddRange(parts ?? []);
            equippedOnlineUpg.AddRange(parts ?? []);
        }

        Keep();
        return true;
    }
}
