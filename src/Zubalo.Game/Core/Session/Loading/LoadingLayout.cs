namespace Zubalo.Game.Core;

/// <summary>The two loading scenes: a pair of carp when the game starts, a porthole between places.</summary>
internal static class LoadingLayout
{
    private const string Art = "Loading";
    private const float PictureY = 0.6f;
    private const float CaptionY = -1.75f;

    public static void Initial(Scene scene)
    {
        var carp = Stage(scene).Child("Carp", y: PictureY);
        var sprite = carp.Add(new Sprite(Art, "carp_0"));
        carp.Add(new FrameAnimation(sprite, ["carp_0", "carp_1", "carp_0", "carp_2"]) { Loops = true });
    }

    public static void BetweenPlaces(Scene scene) =>
        Stage(scene).Child("Porthole", y: PictureY).Add(new Skeleton(Art, "bobber") { Looping = "idle" });

    /// <summary>Builds what both scenes share, and returns the node whose content fades in.</summary>
    private static Node Stage(Scene scene)
    {
        scene.Root.Child("Camera").Add(new Camera());
        scene.Root.Child("Backdrop", z: 1).Add(new Sprite(Art, "backdrop"));
        var picture = scene.Root.Child("Picture");
        picture.Child("Caption", y: CaptionY).Add(new Label("LOADING...") { Size = 52 });
        scene.Root.Add(new SceneLoader(picture));
        return picture;
    }
}
