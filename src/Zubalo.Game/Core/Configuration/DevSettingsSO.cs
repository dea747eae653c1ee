namespace Zubalo.Game.Core;

/// <summary>One world's developer switches, all off in play.</summary>
public sealed class DevSettingsSO
{
    /// <summary>A run opens in the spawn editor.</summary>
    public bool bEditMode { get; set; }
    public bool bSkipDialogs { get; set; }

    /// <summary>In a run, S makes every fish swim, T tosses the chest, and the keys steer without the tilt sensor.</summary>
    public bool bDeveloperKeys { get; set; }

    /// <summary>1 holds the artefact puzzle open and 2 solved; otherwise the saved game decides.</summary>
    public int iPoseidonPuzzle { get; set; }
    public bool poseidonPuzzleOn => iPoseidonPuzzle == 1;
    public bool poseidonPuzzleComplete => iPoseidonPuzzle == 2;
}
