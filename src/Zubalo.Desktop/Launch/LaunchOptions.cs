namespace Zubalo.Desktop.Launch;

/// <summary>What the command line asked for. <paramref name="Server"/> is null when none was named.</summary>
public sealed record LaunchOptions(string DataFolder, Uri? Server);
