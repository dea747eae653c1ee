namespace Zubalo.Game.UIKit;

/// <summary>Lets a key click the item on its node, whenever the pointer could.</summary>
public sealed class KeyShortcut(Key key) : Component
{
    protected override void Update()
    {
        if (Input.WasPressed(key) && MainUiCamera.Find() is { } camera)
        {
            var item = World.Touches.ItemAt(camera.ToScreen(Node.Position.XY));
            if (item?.Node == Node)
            {
                item.Click();
            }
        }
    }
}
