namespace Zubalo.Game.Services;

/// <summary>The ground of the services' own screens: a camera above all others that keeps every touch to itself.</summary>
internal static class OverlayLayout
{
    private const float CameraDepth = 100;
    private const float BlockerZ = 10;

    public static Node Create(string name)
    {
        var root = new Node(name) { Layer = Layers.Overlay };
        var camera = root.Add(new Camera { Depth = CameraDepth, Mask = Layers.Overlay });
        root.Add(new UiCamera(camera) { Mask = Layers.Overlay });
        Skin.Blocker(root.Child("Blocker", z: BlockerZ));
        return root;
    }
}
