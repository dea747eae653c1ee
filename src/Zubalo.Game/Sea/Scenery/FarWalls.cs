namespace Zubalo.Game.Sea;

/// <summary>The hazy cliffs behind the corals, which slide by at half the camera's speed.</summary>
internal sealed class FarWalls(Camera main, TiledSprite left, TiledSprite right) : ViewDressing(main)
{
    private const float Parallax = 0.5f;

    // They loom up once the surface has left the view.
    private const float HiddenDepth = 5.7f;
    private const float ShownDepth = 12;

    protected override void LateUpdate()
    {
        Pose(left, View.Left, stagger: 0.4f);
        Pose(right, View.Right, stagger: 0);
    }

    private void Pose(TiledSprite wall, float x, float stagger)
    {
        var tile = wall.Frame?.UntrimmedBounds.Size ?? Vector2.One;
        wall.Node.LocalX = x;
        wall.Size = new Vector2(tile.X, View.Height) * Screen.PixelsPerUnit;
        wall.Offset = new Vector2(0, stagger + (((Depth * Parallax) + View.Top) / tile.Y));
        wall.Color = Shade.WithAlpha(Ramp(Depth, HiddenDepth, ShownDepth));
    }
}
