namespace Zubalo.Game.UIKit;

/// <summary>A cover that finds its camera by tag and takes its turn among the other things drawn.</summary>
public sealed class ScreenCover2 : ScreenCover
{
    public ScreenCover2() => SortingOrder = 0;

    public string mainCameraTag { get; init; } = Tags.MainUICamera;

    protected override void OnCreated()
    {
        camera2d = World.Scenes.FindTagged(mainCameraTag)?.Find<Camera>() ?? camera2d;
        Rebuild();
    }
}
