namespace Zubalo.Game.Tables;

/// <summary>A page of the shop that an upgrade is listed on.</summary>
internal enum Shelf
{
    Lines,
    Weights,
    Katanas,
    Fuels,
    Specials,
    Boats,
    Outfits,
}
