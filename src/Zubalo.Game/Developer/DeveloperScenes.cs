namespace Zubalo.Game.Developer;

/// <summary>The scenes for designers and developers, which nothing in the game leads to. The desktop opens them by name.</summary>
public static class DeveloperScenes
{
    public const string DesignStage = "design-stage";
    public const string DebugFishing = "debug-fishing";
    public const string DebugTreasure = "debug-treasure";
    public const string FishSprites = "fish-sprites";
    public const string Tilt = "tilt";
    public const string Scroll = "scroll";

    private static readonly Dictionary<string, Action<Scene>> Layouts = new()
    {
        [DesignStage] = DesignStageLayout.Build,
        [DebugFishing] = DebugFishingLayout.Fishing,
        [DebugTreasure] = DebugFishingLayout.Treasure,
        [FishSprites] = FishSpritesLayout.Build,
        [Tilt] = ToolLayouts.Tilt,
        [Scroll] = ToolLayouts.Scroll,
    };

    public static IReadOnlyCollection<string> All => Layouts.Keys;

    /// <summary>The islands that a developer scene can show: those with water.</summary>
    public static IEnumerable<ISLANDS> Islands => Constants.MAXDEPTH.Keys.Order();

    internal static void RegisterAll(SceneDirector scenes)
    {
        foreach (var (name, layout) in Layouts)
        {
            scenes.Register(
                name,
                scene =>
                {
                    layout(scene);
                    scene.Root.Add(new SceneExit());
                }
            );
        }
    }
}
