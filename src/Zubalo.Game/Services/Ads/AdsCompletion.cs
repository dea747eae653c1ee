namespace Zubalo.Game.Services;

/// <summary>How the showing of an ad ended.</summary>
public enum AdsCompletion
{
    Skipped,
    Completed,

    /// <summary>It was cut off, as by a change of scene.</summary>
    Unknown,
}
