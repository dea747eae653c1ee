namespace Zubalo.Desktop.Launch;

/// <summary>The baked content that the build laid beside the running program.</summary>
public static class InstalledContent
{
    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "content");
    public static IAssetSource Assets => BakedAssets.BesideExecutable;
}
