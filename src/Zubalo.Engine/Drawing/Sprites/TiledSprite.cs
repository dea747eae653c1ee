namespace Zubalo.Engine.Drawing;

/// <summary>Repeats a picture from the lower left corner, cutting the last row and column short.</summary>
public sealed class TiledSprite(string collection, string name) : SizedSprite(collection, name)
{
    /// <summary>Slides the pattern, in tiles.</summary>
    public Vector2 Offset { get; set; }

    protected override void Draw(DrawList picture, SpriteFrame frame)
    {
        var (tile, area) = (frame.UntrimmedBounds, Canvas);
        var shift = Offset - new Vector2(MathF.Ceiling(Offset.X), MathF.Ceiling(Offset.Y));
        var first = area.Min + (shift * tile.Size);
        for (var y = first.Y; y < area.Top; y += tile.Height)
        {
            for (var x = first.X; x < area.Right; x += tile.Width)
            {
                var corner = new Vector2(x, y);
                var target = Rect.At(corner, tile.Size).Intersect(area);
                picture.Region(frame, target.Moved(tile.Min - corner), target, Color);
            }
        }
    }
}
