namespace Zubalo.Game.Developer;

/// <summary>An empty, transparent view in which <see cref="FishSpriteGenerator"/> poses one fish after another.</summary>
public static class FishSpritesLayout
{
    public static void Build(Scene scene)
    {
        var camera = scene.Root.Child("Camera").Add(new Camera { Background = Color.Clear });
        scene.Root.Child("Studio", z: 1).Add(new FishSpriteGenerator { camera = camera });
    }
}
