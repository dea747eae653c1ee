namespace Zubalo.Engine.Drawing;

/// <summary>
/// What triangles need of the clip that draws them: the one that their masks give, or any other that shows the same
/// pixels of them. Triangles under different masks can then share one clip, and one draw call.
/// </summary>
/// <remarks>
/// A mask's edge that a triangle's bounds stay inside cuts nothing of it, so any edge further out does as well. An edge
/// that does cut must stay where it is. So each edge of the shared clip is either held at the one place where some
/// triangle is cut, or left open at the screen's edge, which the GPU clips to anyway. Masks that only hide what has slid
/// out of view then part no batches while nothing slides.
/// </remarks>
public readonly struct Clipping
{
    /// <summary>Nearer than this, two edges are one: they come of the same mask by different sums.</summary>
    private const float Tolerance = 1e-3f;

    // Right and top are kept negated, so that every edge cuts from below.
    private readonly Edge _left;
    private readonly Edge _bottom;
    private readonly Edge _right;
    private readonly Edge _top;

    private Clipping(Edge left, Edge bottom, Edge right, Edge top) =>
        (_left, _bottom, _right, _top) = (left, bottom, right, top);

    /// <summary>The clip that draws all the triangles as their own clips would.</summary>
    public Rect Clip
    {
        get
        {
            var screen = Screen.Area;
            var min = new Vector2(_left.Held ?? screen.Left, _bottom.Held ?? screen.Bottom);
            var max = new Vector2(-(_right.Held ?? -screen.Right), -(_top.Held ?? -screen.Top));
            return Rect.At(min, Vector2.Max(max - min, Vector2.Zero));
        }
    }

    /// <summary>For triangles within these corners, under that clip.</summary>
    public static Clipping Of(Rect clip, Vector2 min, Vector2 max) =>
        new(
            Edge.Of(clip.Left, min.X),
            Edge.Of(clip.Bottom, min.Y),
            Edge.Of(-clip.Right, -max.X),
            Edge.Of(-clip.Top, -max.Y)
        );

    /// <summary>One clip for the triangles of both, unless none shows them all as their own would.</summary>
    public bool TryJoin(in Clipping other, out Clipping joined)
    {
        if (
            _left.TryJoin(other._left, out var left)
            && _bottom.TryJoin(other._bottom, out var bottom)
            && _right.TryJoin(other._right, out var right)
            && _top.TryJoin(other._top, out var top)
        )
        {
            joined = new(left, bottom, right, top);
            return true;
        }

        joined = this;
        return false;
    }

    /// <summary>A lower edge: where it is held, if anywhere, and how far it may go before it cuts what it must not.</summary>
    private readonly record struct Edge(float? Held, float Room)
    {
        /// <remarks>Whatever is not known to lie inside, such as a vertex that is not a number, counts as cut.</remarks>
        public static Edge Of(float clip, float bounds) =>
            clip <= bounds ? new(null, bounds) : new(clip, float.PositiveInfinity);

        public bool TryJoin(Edge other, out Edge joined)
        {
            joined = new(Held ?? other.Held, MathF.Min(Room, other.Room));
            return (Held, other.Held) switch
            {
                ({ } mine, { } theirs) => MathF.Abs(mine - theirs) <= Tolerance,
                ({ } mine, null) => mine <= other.Room,
                (null, { } theirs) => theirs <= Room,
                _ => true,
            };
        }
    }
}
