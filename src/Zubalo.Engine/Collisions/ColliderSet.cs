namespace Zubalo.Engine.Collisions;

/// <summary>Queries over a world's running colliders. Each replaces the contents of a list that the caller reuses.</summary>
public sealed class ColliderSet
{
    private static readonly Comparison<Collider> NearestFirst = (a, b) =>
        (a.Node.Position.Z, b.Sequence).CompareTo((b.Node.Position.Z, a.Sequence));

    private readonly HashSet<Collider> _running = [];
    private readonly List<Collider> _underRay = [];

    /// <summary>The colliders that touch an upright box, oldest first.</summary>
    public void OverlapBox(Rect box, LayerMask mask, List<Collider> hits)
    {
        hits.Clear();
        foreach (var collider in _running)
        {
            if (mask.Contains(collider.Node.Layer) && collider.Overlaps(box))
            {
                hits.Add(collider);
            }
        }

        hits.Sort(static (a, b) => a.Sequence.CompareTo(b.Sequence));
    }

    /// <summary>The colliders that a line crosses or starts in, nearest to its start first.</summary>
    public void LineCast(Vector2 from, Vector2 to, LayerMask mask, List<LineHit> hits)
    {
        hits.Clear();
        foreach (var collider in _running)
        {
            if (mask.Contains(collider.Node.Layer) && collider.Cast(from, to) is { } fraction)
            {
                hits.Add(new LineHit(collider, Vector2.Lerp(from, to, fraction), fraction));
            }
        }

        hits.Sort(static (a, b) => (a.Fraction, a.Collider.Sequence).CompareTo((b.Fraction, b.Collider.Sequence)));
    }

    /// <summary>The unmasked colliders on the ray along z through a point, nearest first; of equals, the newest.</summary>
    public void RaycastAll(Vector2 point, LayerMask mask, List<Collider> hits)
    {
        hits.Clear();
        foreach (var collider in _running)
        {
            if (
                mask.Contains(collider.Node.Layer)
                && collider.Contains(point)
                && ClipMask.AreaAround(collider.Node)?.Contains(point) != false
            )
            {
                hits.Add(collider);
            }
        }

        hits.Sort(NearestFirst);
    }

    /// <summary>The first hit of <see cref="RaycastAll"/>.</summary>
    public Collider? Raycast(Vector2 point, LayerMask mask)
    {
        RaycastAll(point, mask, _underRay);
        return _underRay.Count > 0 ? _underRay[0] : null;
    }

    internal void Add(Collider collider) => _running.Add(collider);

    internal void Remove(Collider collider) => _running.Remove(collider);
}
