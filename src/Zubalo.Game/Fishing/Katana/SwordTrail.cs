using Zubalo.Game.Sea;

namespace Zubalo.Game.Fishing;

/// <summary>The ribbon behind the blade, which widens from a point at its tail to the head.</summary>
internal sealed class SwordTrail(Node node)
{
    private const float HalfWidth = 0.225f;

    // The least distances between the points that it is drawn through. The head is longer, to hold the tip's picture.
    private const float HeadLength = 0.3f;
    private const float SegmentLength = 0.12f;

    private readonly Mesh _mesh = node.Add(new Mesh { SortingOrder = Stage.SORTORDER_SLASHTRAIL });

    /// <summary>From the head to the tail.</summary>
    private readonly List<Vector2> swordPoints = [];

    public void Show(int katanaType)
    {
        var sprite = Constants.slashTexture[Math.Clamp(katanaType, 0, Constants.slashTexture.Count - 1)];
        _mesh.Frame = World.Current.Assets.Collection("Gear")[sprite];
    }

    /// <summary>Redraws it along a stroke, at a share of its full width.</summary>
    public void Update(List<SlashPt> stroke, float strength)
    {
        _mesh.Vertices.Clear();
        _mesh.Indices.Clear();
        _mesh.Visible = strength > 0 && stroke.Count > 2;
        if (_mesh.Visible)
        {
            Sample(stroke);
            SwordStrip(HalfWidth * strength);
        }
    }

    private static Vector2 LeftOf(Vector2 from, Vector2 to) => new Vector2(from.Y - to.Y, to.X - from.X).Normalized();

    private void Sample(List<SlashPt> stroke)
    {
        swordPoints.Clear();
        swordPoints.Add(stroke[^1].vector);
        for (var i = stroke.Count - 2; i >= 0; i--)
        {
            var gap = swordPoints.Count == 1 ? HeadLength : SegmentLength;
            if (i == 0 || Vector2.Distance(stroke[i].vector, swordPoints[^1]) > gap)
            {
                swordPoints.Add(stroke[i].vector);
            }
        }
    }

    /// <summary>Every segment shows the left half of the picture, but the head, which shows the right.</summary>
    private void SwordStrip(float widthMax)
    {
        var count = swordPoints.Count;
        var tailSide = Vector2.Zero;
        for (var tail = count - 1; tail > 0; tail--)
        {
            var (from, to, isHead) = (swordPoints[tail], swordPoints[tail - 1], tail == 1);
            var left = isHead ? LeftOf(from, to) : (LeftOf(from, to) + LeftOf(to, swordPoints[tail - 2])) / 2;
            var headSide = left * (widthMax * (count - tail) / count);
            var first = _mesh.Vertices.Count;
            AddRib(from, tailSide, isHead ? 0.5f : 0);
            AddRib(to, headSide, isHead ? 1 : 0.5f);
            AddTriangle(first);
            AddTriangle(first + 1);
            tailSide = headSide;
        }
    }

    private void AddRib(Vector2 middle, Vector2 side, float u)
    {
        _mesh.Vertices.Add(new Vertex(middle + side, new Vector2(u, 1), Color.White));
        _mesh.Vertices.Add(new Vertex(middle - side, new Vector2(u, 0), Color.White));
    }

    private void AddTriangle(int first)
    {
        for (var corner = first; corner < first + 3; corner++)
        {
            _mesh.Indices.Add((short)corner);
        }
    }
}
