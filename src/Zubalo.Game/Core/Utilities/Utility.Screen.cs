namespace Zubalo.Game.Core;

public static partial class Utility
{
    /// <summary>Whether the device is one of the phones with a notch.</summary>
    public static bool IsIphoneX => IphoneX.identifier.Contains(World.Current.Services.DeviceModel);

    /// <summary>Gives one alpha to everything that is drawn by a node and its active descendants.</summary>
    public static void ResetVisibility(Node obj, float alpha)
    {
        var renderers = World.Current.Shared<Scratch>().Renderers;
        obj.CollectInChildren(renderers);
        foreach (var renderer in renderers)
        {
            renderer.Alpha = alpha;
        }
        renderers.Clear();
    }

    /// <summary>Stretches a cover over all that a camera sees.</summary>
    public static void AdjustBlindfoldSprite(Camera camera, Sprite blindfold)
    {
        blindfold.Scale = Vector2.One;
        blindfold.Scale = camera.Extents.Size / blindfold.LocalBounds.Size;
    }

    /// <summary>Where the pointer is in the world of the camera that serves an item, at the item's depth.</summary>
    public static Vector3 CalculateClickWorldPos(UiItem item) =>
        CameraServing(item.Node)?.ToWorld(World.Current.Input.Pointer).WithZ(item.Node.Position.Z) ?? Vector3.Zero;

    /// <summary>The factor that shrinks <paramref name="a"/> along the axis on which it most exceeds <paramref name="b"/>.</summary>
    public static float CalculateSpriteResizeValue(Rect a, Rect b)
    {
        var excess = a.Size - b.Size;
        if (excess is { X: <= 0, Y: <= 0 })
        {
            return 1;
        }
        return excess.X > excess.Y ? b.Width / a.Width : b.Height / a.Height;
    }

    // Not only the enabled ones: a drag goes on after a dialog has switched its camera off.
    private static Camera? CameraServing(Node node)
    {
        var cameras = World.Current.Shared<Scratch>().Cameras;
        node.Root.CollectInChildren(cameras);
        Camera? topmost = null;
        foreach (var camera in cameras)
        {
            if (camera.Camera.Mask.Contains(node.Layer) && (topmost is null || camera.Camera.Depth > topmost.Depth))
            {
                topmost = camera.Camera;
            }
        }
        cameras.Clear();
        return topmost;
    }

    // Fades and drags search on every frame, so they reuse these lists.
    private sealed class Scratch
    {
        public List<Renderer> Renderers { get; } = [];
        public List<UiCamera> Cameras { get; } = [];
    }
}
