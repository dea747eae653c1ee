namespace Zubalo.Game.Collections;

/// <summary>One fish with its name and worth, or its silhouette while it has never been caught.</summary>
public sealed class FishTrophy : Component
{
    /// <summary>In design pixels.</summary>
    public static readonly Vector2 FishBox = new(220, 116);

    private const float FishEnlargement = 1.4f;

    public required Sprite fishSp { get; init; }
    public required Label fishName { get; init; }
    public required Label fishReward { get; init; }
    public required Label fishUnkown { get; init; }
    public required Node newIcon { get; init; }
    public Node? infoIcon { get; set; }

    public FISHES fishType { get; private set; } = FISHES.E_NOFISH;
    public bool IsLocked { get; private set; }

    /// <summary>Where to look for the fish; empty when there is nothing to tell.</summary>
    public string specialDesc { get; private set; } = "";

    /// <param name="bForceUnlock">Shows it as caught and not new, whatever the saved game says.</param>
    public void SetFishType(FISHES type, bool bForceUnlock)
    {
        var data = GameData.Instance;
        (fishType, IsLocked) = (type, !bForceUnlock && !data.FishUnlocked(type));
        fishSp.Frame = GameConst.PictureOf(type);

        fishSp.FitInto(FishBox, FishEnlargement).Color = IsLocked ? Color.Black : Color.White;
        Node.Name = fishName.Text = GameConst.NameOf(type);
        fishReward.SetNumber(data.SalePrice(type), suffix: "~");
        (fishUnkown.Visible, fishName.Visible, fishReward.Visible) = (IsLocked, !IsLocked, !IsLocked);
        SetNew(!bForceUnlock && data.fishopedia[(int)type] == GameData.FishNew);

        specialDesc = IsLocked && infoIcon is not null ? HintFor(type) : "";
        infoIcon?.Active = specialDesc != "";
    }

    /// <summary>Shows or hides the mark. Showing it counts as the player having seen the fish.</summary>
    public void SetNew(bool isNew)
    {
        newIcon.Active = isNew;
        if (isNew)
        {
            GameData.Instance.ViewFish(fishType);
        }
    }

    private static string HintFor(FISHES fish) =>
        GameConst.Habitat(fish) == ISLANDS.ISLAND_OPENWATER
            ? TextConst.SafeGet("OWFISHINFO")
            : Constants.fishSpecialDesc.GetValueOrDefault(fish, "");
}
