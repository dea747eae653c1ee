namespace Zubalo.Engine.Collisions;

/// <summary>A shape in its node's plane that queries can find while it is running. It follows the node's transform.</summary>
public abstract class Collider : Component
{
    /// <summary>The centre, in the node's space.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Encloses the shape, in the world.</summary>
    public abstract Rect Bounds { get; }

    public bool Contains(Vector2 point) => Cast(point, point) is not null;

    /// <summary>How far from 0 to 1 along the line it first is inside the shape, or null when it never is.</summary>
    internal abstract float? Cast(Vector2 from, Vector2 to);

    internal abstract bool Overlaps(Rect box);

    protected sealed override void OnEnabled() => World.Colliders.Add(this);

    protected sealed override void OnDisabled() => World.Colliders.Remove(this);
}
