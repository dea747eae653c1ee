namespace Zubalo.Desktop.Launch;

/// <summary>The game cannot start, for a reason that its one-line message explains to the player.</summary>
public sealed class LaunchException(string message, Exception? cause = null) : Exception(message, cause);
