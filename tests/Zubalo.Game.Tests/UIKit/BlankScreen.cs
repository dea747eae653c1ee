namespace Zubalo.Game.Tests.UIKit;

/// <summary>A game showing nothing but its main UI camera, for a test to build on.</summary>
public abstract class BlankScreen : IDisposable
{
    protected BlankScreen()
    {
        Player = Player.InGame(scene => MainUiCamera.Create(scene.Root, Layers.UI));
        Camera = Player.Find<UiCamera>();
    }

    protected Player Player { get; }
    protected UiCamera Camera { get; }
    protected Node Root => Camera.Node;

    public void Dispose() => Player.Dispose();
}
