namespace Zubalo.Game.Fishing;

/// <summary>Where the pictures of the run's own interface are.</summary>
internal static class RunArt
{
    public const string Sprites = "Fishing";
}
