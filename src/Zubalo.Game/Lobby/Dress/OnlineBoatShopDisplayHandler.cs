using System.Globalization;
using Zubalo.Game.Online;

namespace Zubalo.Game.Lobby;

/// <summary>Shows a boat under a display root, wearing the best parts of each kind that the player owns for it.</summary>
public sealed class OnlineBoatShopDisplayHandler : Component
{
    /// <summary>Of a boat on show, by its figure's name, so that both look as large.</summary>
    private static readonly IReadOnlyDictionary<string, float> boatScale = new Dictionary<string, float>
    {
        ["OnlineBoat1"] = 0.88f,
        ["OnlineBoat2"] = 0.76f,
    };

    public Node? DisplayRoot { get; private set; }
    public Node? objectOnDisplay { get; private set; }
    public long LastSelectedID { get; private set; } = OnlineUpgrades.INVALID_UPG;
    public OnlineUpgrades boatID { get; private set; } = OnlineUpgrades.INVALID_UPG;
    public bool boatDisplayed { get; private set; }

    private static GameData Data => GameData.Instance;

    public void DisplaySelectedBoat(long id, Node root)
    {
        DisplayRoot = root;
        Refresh();
        boatDisplayed = false;
        LastSelectedID = id;
        boatID = id;
        DisplaySelectedBoat();
    }

    /// <summary>The boat shown last, again, under the current root.</summary>
    public void DisplaySelectedBoat()
    {
        if (DisplayRoot is not { } root || !Constants.onlineUpgList.TryGetValue(LastSelectedID, out var boat))
        {
            return;
        }

        var name = LastSelectedID.ToString(CultureInfo.InvariantCulture);
        objectOnDisplay = root.Children.FirstOrDefault(child => child.Name == name);
        if (
            objectOnDisplay is null
            && OnlineFigures.Instantiate(root, Constants.ONLINE_BOATPREFAB[OnlineFigures.BoatOf(LastSelectedID)])
                is { } made
        )
        {
            made.Name = name;
            made.LocalPosition = Vector3.Zero;
            var scale = boatScale.GetValueOrDefault(boat.itemSetName, 1);
            made.LocalScale = new Vector3(scale, scale, 1);
            objectOnDisplay = made;
        }

        objectOnDisplay?.Active = true;
        boatDisplayed = objectOnDisplay is not null;
        UpdateBoatComponent();
    }

    public void Refresh()
    {
        foreach (var child in DisplayRoot?.Children ?? [])
        {
            child.Active = false;
        }
    }

    public void UpdateBoatComponent()
    {
        SyncData();
        if (objectOnDisplay?.Find<Skeleton>() is { } skeleton)
        {
            skeleton.SetToSetupPose();
            Utility.CreateBoat(skeleton, GetEquipedBoatUpgrades(boatID));
        }
    }

    /// <summary>Wears the best owned part of each kind on the boat shown, in place of those worn.</summary>
    public void SyncData()
    {
        var parts = Utility.GetMostUpgradtedBoatPart(boatID);
        Data.ReplaceWorn(id => Utility.IsUpgradeOf(boatID, id), parts);
    }

    public static List<long> GetEquipedBoatUpgrades(OnlineUpgrades boat) =>
        [.. Data.equippedOnlineUpg.Where(id => Utility.IsUpgradeOf(boat, id))];
}
