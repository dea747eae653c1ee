namespace Zubalo.Game.UIKit;

/// <summary>A bar along the bottom of the screen.</summary>
public sealed class WindowFooter : EdgeBar
{
    protected override float Inset => GameConfig.Instance.BtmOffset;
}
