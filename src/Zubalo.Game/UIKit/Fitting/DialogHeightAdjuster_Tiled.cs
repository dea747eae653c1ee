namespace Zubalo.Game.UIKit;

/// <inheritdoc/>
public sealed class DialogHeightAdjuster_Tiled : DialogHeightAdjuster<TiledSprite>;
