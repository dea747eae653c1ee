namespace Zubalo.Game.UIKit;

/// <inheritdoc/>
public sealed class DialogHeightAdjuster_Sliced : DialogHeightAdjuster<SlicedSprite>;
