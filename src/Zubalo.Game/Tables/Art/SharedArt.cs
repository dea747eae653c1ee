namespace Zubalo.Game.Tables;

/// <summary>The art collections that features which do not know each other draw from alike.</summary>
public static class SharedArt
{
    /// <summary>The cards and icons of the screen after a run, which a match's summary shows too.</summary>
    public const string Summary = "Summary";
}
