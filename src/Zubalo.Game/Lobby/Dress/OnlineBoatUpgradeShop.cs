namespace Zubalo.Game.Lobby;

/// <summary>
/// The upgrades of a boat: its parts are bought one after the other, each filling a step of the bar, and the boat is
/// shown wearing the best of them.
/// </summary>
public sealed class OnlineBoatUpgradeShop : OnlinePage
{
    private readonly List<(float Value, long Part)> steps = [];

    public required OnlineBoatProgression boatProgress { get; init; }
    public required OnlineBoatShopDisplayHandler displayHandler { get; init; }
    public required Node BoatUpgradeDisplayRoot { get; init; }
    public required Label BoatName { get; init; }
    public required Label upgradeCost { get; init; }

    /// <summary>The boat picked on the boat shop page, when that page is below.</summary>
    public Func<long?>? SelectedInShop { get; set; }

    public long CurrentBoat { get; private set; } = OnlineUpgrades.INVALID_UPG;
    public long Nextupgrade { get; private set; } = OnlineUpgrades.INVALID_UPG;
    public int totalPart { get; private set; }

    /// <summary>The share of the bar that each upgrade fills, in percent.</summary>
    public float proggressionVal { get; private set; }

    /// <summary>Each step's value, in percent, and the part that it brings.</summary>
    public IReadOnlyDictionary<float, long> Progression => steps.ToDictionary(step => step.Value, step => step.Part);

    public override void SetUp()
    {
        upgradeCost.Node.Active = false;
        CurrentBoat = SelectedInShop?.Invoke() ?? GameData.Instance.online_currentBoat;
        steps.Clear();
        PageElementsLink?.ActiveAllElement();
        OnlineUpgrades boat = CurrentBoat;
        BoatName.Text = Constants.onlineUpgList.GetValueOrDefault(CurrentBoat).itemName ?? "";
        var kind = (ONLINEBOATS)boat.charId;
        var parts = Constants.BoatParts.GetValueOrDefault(kind) ?? [];
        var defaults = Constants.DefaultBoatUpgrades.GetValueOrDefault(kind) ?? [];
        boatProgress.Reset();
        boatProgress.progres = 0;
        totalPart = parts.Count - defaults.Count;
        proggressionVal = totalPart > 0 ? 100f / totalPart : 0;
        var value = 0f;
        foreach (var part in parts.Where(part => !defaults.Contains(part.id)))
        {
            value += proggressionVal;
            steps.Add((value, part.id));
        }

        boatProgress.Initialize(totalPart, kind, [.. steps.Select(step => step.Part)]);
        SyncBoatProgression(totalPart);
    }

    /// <summary>Moves the bar to the highest step owned, and offers the step after it.</summary>
    public void SyncBoatProgression(float parts)
    {
        OnlineUpgrades boat = CurrentBoat;
        var hasUpgrades = Constants.OnlineBoatData.GetValueOrDefault((ONLINEBOATS)boat.charId).hasUpgrades;
        var reached = -1;
        for (var i = 0; hasUpgrades && i < parts && i < steps.Count; i++)
        {
            if (GameData.Instance.ownedOnlineUpg.Contains(steps[i].Part))
            {
                reached = i;
            }
        }

        var shown =
            !hasUpgrades ? 100
            : reached < 0 ? 0
            : steps[reached].Value;
        boatProgress.progres = shown;
        var hasNext = hasUpgrades && reached + 1 < steps.Count;
        if (hasNext)
        {
            Nextupgrade = steps[reached + 1].Part;
            upgradeCost.Text = $"Next Upgrade Cost : {Constants.onlineUpgList[Nextupgrade].itemPrice}`";
        }
        else
        {
            Nextupgrade = OnlineUpgrades.INVALID_UPG;
            boatProgress.ClearDevider();
        }

        upgradeCost.Node.Active = hasNext;
        FooterElement?.Active = hasNext;
        displayHandler.DisplaySelectedBoat(CurrentBoat, BoatUpgradeDisplayRoot);
    }

    public override void Refresh() => SyncBoatProgression(totalPart);

    /// <summary>The footer's button: buys the next upgrade.</summary>
    public void UpgradeBoat()
    {
        Audio.Play("CLICK3");
        OnlineMenu.Instance?.ItemClicked(Nextupgrade);
    }
}
