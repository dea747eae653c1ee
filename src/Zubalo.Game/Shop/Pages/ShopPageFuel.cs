namespace Zubalo.Game.Shop;

/// <summary>The fuel tanks.</summary>
public sealed class ShopPageFuel : ShopPageBasic
{
    /// <summary>Fuel as the player counts it, a tenth of what the drill burns, rounded half to even.</summary>
    public static int FuelUnits(float fuel) => (int)MathF.Round(fuel / Constants.FuelPerUnit);

    protected override void AddRows()
    {
        AddHeading("TANKS FOR YOUR DRILL");
        AddNote(TextConst.Format("XTRA FUEL LEFT", FuelUnits(Data.extraFuel)));
        base.AddRows();
    }
}
