namespace Zubalo.Game.Saves;

public sealed partial class GameData
{
    public void WearBoat(UPGRADES boat) => equipedBoat = boat;

    /// <summary>Wears an outfit; <see cref="UPGRADES.E_OUTFIT_DEFAULT"/> takes the worn one off.</summary>
    public void WearOutfit(UPGRADES outfit) => equipedOutfit = outfit;

    /// <summary>An outfit that is given, not bought: it is owned and worn from now on.</summary>
    public void GiveOutfit(UPGRADES outfit)
    {
        upgrades.Put((int)outfit, UpgradeOwned);
        equipedOutfit = outfit;
    }

    /// <summary>Switches the slashing of bombs by the Kusanagi.</summary>
    public void UseKusanagi(bool isOn) => enableKusanagi = isOn;

    /// <summary>The Ikazuchi's one switch covers the Kusanagi's skill as well.</summary>
    public void UseIkazuchi(bool isOn) => (enableKusanagi, enableIkazuchi) = (isOn, isOn);
}
