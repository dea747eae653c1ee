namespace Zubalo.Game.UIKit;

/// <summary>A bar along the top of the screen.</summary>
public sealed class WindowHeader : EdgeBar
{
    protected override float Inset => GameConfig.Instance.TopOffset;
}
