namespace Zubalo.Game.Settings;

/// <summary>A row of the options that opens something when held, and the bar that fills meanwhile.</summary>
public sealed record HoldRow(UiItem Item, SlicedProgressBar Progress, Action Open);
