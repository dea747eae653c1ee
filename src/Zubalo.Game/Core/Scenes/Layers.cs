namespace Zubalo.Game.Core;

/// <summary>The game's layers.</summary>
public static class Layers
{
    public static Layer Default => Layer.Default;

    // Touch gating: a UI camera's mask holds the layer of whichever panel may be touched.
    public static Layer UI => new(1);
    public static Layer UI2 => new(2);
    public static Layer UI3 => new(3);
    public static Layer UI4 => new(4);
    public static Layer InGameButtons => new(5);
    public static Layer VillageBuilding => new(6);

    /// <summary>Dialogs that bring a UI camera of their own.</summary>
    public static Layer Dialog => new(7);

    /// <summary>Scrolled rows. No UI camera touches it, or the rows would take the press and nothing would drag.</summary>
    public static Layer Scrolled => new(8);

    // The sea, from the water that the hook is in to the farthest backdrop.
    public static Layer Parallax0 => new(9);
    public static Layer Parallax1 => new(10);
    public static Layer Parallax2 => new(11);

    // What the hook tests against.
    public static Layer FISH_MOUTH => new(12);
    public static Layer CHEST_LOOP => new(13);
    public static Layer RUINS => new(14);
    public static Layer UNDERWATER_MINES => new(15);

    /// <summary>The platform services' own screens, which bring a camera above all others.</summary>
    public static Layer Overlay => new(30);

    /// <summary>The cover of a cloud copy, in the instant that it is photographed.</summary>
    public static Layer SaveCover => new(31);

    /// <summary>All that a screen's interface camera draws.</summary>
    public static LayerMask Interface => UI | UI2 | UI3 | UI4 | Dialog | Scrolled;
}
