namespace Zubalo.Game.UIKit;

/// <summary>A button's role, which decides its colour.</summary>
public enum ButtonKind
{
    /// <summary>Green: buy, accept, play.</summary>
    Confirm,

    /// <summary>Orange: go somewhere, or back.</summary>
    Go,

    /// <summary>Red: cancel, leave, destroy.</summary>
    Danger,

    /// <summary>Blue: tabs and lesser choices.</summary>
    Info,

    /// <summary>Grey: not to be had yet.</summary>
    Locked,
}
