namespace Zubalo.Game.Map;

/// <summary>Shows how many of an island's species the player has caught.</summary>
public sealed class IslandProgress : Component
{
    /// <summary>The width of the full bar, in design pixels.</summary>
    public const float FullWidth = 156;

    /// <summary>A bar no wider than its rounded ends is not drawn.</summary>
    private const float NarrowestBar = 9;

    public required ISLANDS island { get; init; }
    public required Label progressCounter { get; init; }
    public required SlicedSprite progressBar { get; init; }

    public void Sync()
    {
        var (caught, total) = (GameData.Instance.FishSpeciesCaptured(island), Utility.TotalFish(island));
        progressCounter.Text = $"{caught}/{total}";
        var width = total > 0 ? FullWidth * caught / total : 0;
        progressBar.Visible = width > NarrowestBar;
        progressBar.Size = progressBar.Size with { X = width };
    }
}
