namespace Zubalo.Game.UIKit;

/// <summary>The colours that code needs; the rest are in the skin's drawings.</summary>
public static class Palette
{
    public static readonly Color Ink = Label.Ink;
    public static readonly Color Gold = Color.Hex(0xffdf52);
    public static readonly Color Leaf = Color.Hex(0x8ee83f);
    public static readonly Color Sky = Color.Hex(0x5fcfff);
    public static readonly Color Coral = Color.Hex(0xff6a52);

    // Text on parchment.
    public static readonly Color Text = Color.Hex(0x4a2a12);
    public static readonly Color FaintText = Color.Hex(0x87683f);
    public static readonly Color GoodText = Color.Hex(0x2e8f1f);
    public static readonly Color BadText = Color.Hex(0xc62a26);

    // The outline of a caption on a button or ribbon of each role.
    public static readonly Color ConfirmEdge = Color.Hex(0x17500f);
    public static readonly Color GoEdge = Color.Hex(0x5a2f08);
    public static readonly Color DangerEdge = Color.Hex(0x5e1010);
    public static readonly Color InfoEdge = Color.Hex(0x10356b);
    public static readonly Color LockedEdge = Color.Hex(0x454c61);
}
