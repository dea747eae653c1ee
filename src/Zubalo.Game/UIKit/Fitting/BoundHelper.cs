namespace Zubalo.Game.UIKit;

/// <summary>Fits an item's collider to what is drawn on and below it.</summary>
public static class BoundHelper
{
    /// <summary>Children of the item always count; anything deeper that has a collider is another item's business.</summary>
    public static void CalculateUIItemCollider(UiItem item, params IReadOnlyCollection<Node> ignore)
    {
        var root = item.Node;
        var bounds = GetRendererBoundsInChildren(root, ignore, root, includeAllChildren: false);
        foreach (var child in root.Children)
        {
            bounds = Measure(root, ignore, child, includeAllChildren: false)?.Union(bounds) ?? bounds;
        }

        switch (root.Find<Collider>())
        {
            case BoxCollider box:
                (box.Offset, box.Size) = (bounds.Center, bounds.Size);
                break;
            case SphereCollider sphere:
                (sphere.Offset, sphere.Radius) = (bounds.Center, MathF.Max(bounds.Width, bounds.Height) / 2);
                break;
        }
    }

    /// <summary>Encloses what is drawn on and below <paramref name="start"/>, in the space of <paramref name="root"/>.</summary>
    public static Rect GetRendererBoundsInChildren(Node root, Node start) =>
        GetRendererBoundsInChildren(root, [], start, includeAllChildren: true);

    public static Rect GetRendererBoundsInChildren(
        Node root,
        IReadOnlyCollection<Node> ignore,
        Node start,
        bool includeAllChildren
    ) => Measure(root, ignore, start, includeAllChildren) ?? default;

    private static Rect? Measure(Node root, IReadOnlyCollection<Node> ignore, Node node, bool includeAllChildren)
    {
        if (ignore.Contains(node) || !Matrix3x2.Invert(root.LocalToPlane, out var toRoot))
        {
            return null;
        }

        var own = node.FindAll<Renderer>()
            .Select(Rect? (renderer) => renderer.LocalBounds.Transformed(node.LocalToPlane * toRoot));
        var below = node
            .Children.Where(child => includeAllChildren || child.Find<Collider>() is null)
            .Select(child => Measure(root, ignore, child, includeAllChildren));
        return own.Concat(below).Aggregate((Rect?)null, (all, part) => part?.Union(all ?? part.Value) ?? all);
    }
}
