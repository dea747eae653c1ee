namespace Zubalo.Playtest.Driver;

/// <summary>Something on screen, and the point at which a player would aim for it.</summary>
internal sealed class Target(World world, Node node, Vector2 point)
{
    public Node Node => node;
    public Vector2 Point => point;

    /// <summary>The item that a click on it is meant for, if it has one.</summary>
    public UiItem? Item => OwnCollider?.Node.Find<UiItem>();

    /// <summary>Why a click would not reach it now, or null when it would.</summary>
    public string? Obstacle
    {
        get
        {
            if (OwnCollider is not { } own)
            {
                return "is not part of anything that takes a click";
            }

            if (!own.IsRunning || Item is { IsRunning: false })
            {
                return "is disabled";
            }

            var hit = world.Touches.ColliderAt(point);
            return hit is null ? "takes no input now"
                : hit.Node == own.Node || IsRelayFor(hit, own) ? null
                : $"is covered by {hit.Node}";
        }
    }

    /// <summary>The collider under the point that is its closest kin: its own, its button's, or its window's.</summary>
    private Collider? OwnCollider
    {
        get
        {
            for (var kin = node; kin is not null; kin = kin.Parent)
            {
                if (kin.FindAllInChildren<Collider>().Find(IsUnderPoint) is { } collider)
                {
                    return collider;
                }
            }

            return null;
        }
    }

    /// <summary>A scrolling list takes every touch on one surface, and passes clicks on to the rows within or beside it.</summary>
    private static bool IsRelayFor(Collider surface, Collider own) =>
        (Layers.Scrolled | Layers.VillageBuilding).Contains(own.Node.Layer)
        && surface.Node.Find<UiItem>() is not null
        && own.Node.IsWithin(surface.Node.Parent ?? surface.Node);

    private bool IsUnderPoint(Collider collider) =>
        ClipMask.AreaAround(collider.Node) is var open
        && world.Compositor.Cameras.Any(camera =>
            camera.Mask.Contains(collider.Node.Layer)
            && collider.Contains(camera.ToWorld(point))
            && open?.Contains(camera.ToWorld(point)) != false
        );
}
