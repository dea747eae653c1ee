using Zubalo.Game.Sea;

namespace Zubalo.Game.Developer;

/// <summary>Photographs every fish of the tables, one a frame, into a square PNG each, for making artwork. It quits when done.</summary>
public sealed class FishSpriteGenerator : Component
{
    /// <summary>The side of each picture, in pixels.</summary>
    public const int Side = 2048;

    public const string Folder = "FishSprites";

    /// <summary>A photograph stretches the whole screen to a square, so what it shows is stretched the other way for it.</summary>
    private static readonly Vector3 Unstretch = new(1, Screen.Size.Y / Screen.Size.X, 1);

    /// <summary>The most of the square's side that a fish takes.</summary>
    private const float Fill = 0.8f;

    public required Camera camera { get; init; }

    protected override void Start() => Run(Generate());

    private IEnumerator Generate()
    {
        Log.Info("!!!START!!!");
        var folder = Path.Join(World.Current.Services.DataFolder, Folder);
        Directory.CreateDirectory(folder);
        foreach (var (fish, record) in GameConst.GetCompleteFishDictionary())
        {
            Log.Info("Processing " + record.fishStrAssetName);
            if (Pose(fish) is not { } posed)
            {
                continue;
            }

            var bounds = ScreenRectangle(posed);
            if (bounds.Width <= 0 || bounds.Height <= 0)
            {
                Log.Info("Skip " + record.spriteName);
                posed.Node.DestroyNow();
                continue;
            }

            Log.Info(
                $"{record.spriteName} bounds (x {bounds.X:0}, y {bounds.Y:0}, {bounds.Width:0} x {bounds.Height:0})"
            );
            yield return Wait.EndOfFrame;
            using (var png = File.Create(Path.Join(folder, record.spriteName + ".png")))
            {
                Photograph(png);
            }

            Log.Info("Processed " + record.fishStrAssetName);
            posed.Node.DestroyNow();
        }

        Log.Info("!!!DONE!!!");
        World.Device.Quit();
    }

    private void Photograph(Stream png)
    {
        Node.LocalScale = Unstretch;
        camera.RenderPng(Side, Side, png);
        Node.LocalScale = Vector3.One;
    }

    /// <summary>The fish, still and in the middle of the picture; none when it has no drawing.</summary>
    private Skeleton? Pose(FISHES fish)
    {
        var art = GameConst.ArtOf(fish);
        var rig = GameConst.Fish(fish).spriteName;
        if (World.Current.Assets.FindRig(art, rig) is null)
        {
            return null;
        }

        var node = Node.Child(rig);
        var skeleton = node.Add(new Skeleton(art, rig) { Looping = "idle" });
        skeleton.Enabled = false;
        var body = skeleton.LocalBounds;
        var scale =
            body.Width > 0 && body.Height > 0 ? Fill * Screen.SizeInUnits.X / MathF.Max(body.Width, body.Height) : 1;
        node.LocalScale = new Vector3(scale, scale, 1);
        node.LocalPosition = new Vector3(-body.Center * scale, 0);
        return skeleton;
    }

    /// <summary>Where the fish lies on the screen, in design pixels, with y measured down from the top.</summary>
    private Rect ScreenRectangle(Skeleton posed)
    {
        var bounds = posed.Bounds;
        var (min, max) = (camera.ToScreen(bounds.Min), camera.ToScreen(bounds.Max));
        var rectangle = Rect.Between(min, max);
        return rectangle with { Y = Screen.Size.Y - rectangle.Top };
    }
}
