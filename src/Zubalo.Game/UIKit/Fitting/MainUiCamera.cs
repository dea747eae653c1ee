namespace Zubalo.Game.UIKit;

/// <summary>The camera that draws a screen's interface, and the parent of whatever is opened over that screen.</summary>
public static class MainUiCamera
{
    /// <summary>Above the cameras that draw the world.</summary>
    public const float Depth = 10;

    /// <summary>Adds the camera to a scene, taking touches on the given layers. Its children start on the layer UI.</summary>
    public static UiCamera Create(Node parent, LayerMask touches)
    {
        var node = parent.Child(Tags.MainUICamera);
        (node.Tag, node.Layer) = (Tags.MainUICamera, Layers.UI);
        var camera = node.Add(new Camera { Depth = Depth, Mask = Layers.Interface });
        return node.Add(new UiCamera(camera) { Mask = touches });
    }

    public static Camera? Find() => World.Current.Scenes.FindTagged(Tags.MainUICamera)?.Find<Camera>();

    /// <summary>What a camera sees, in design pixels; with no camera given, what the main one does.</summary>
    public static Vector2 SizeOf(Camera? camera) =>
        Vector2.Round(((camera ?? Find())?.Extents.Size ?? Screen.SizeInUnits) * Screen.PixelsPerUnit);
}
