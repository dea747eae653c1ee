namespace Zubalo.Game.Services;

/// <summary>Why an ad could not be loaded or shown.</summary>
public enum AdsError
{
    UnknownPlacement,
    NotLoaded,
}
