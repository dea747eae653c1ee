/*
 * Keeps a list of objects under each name and lends them out without removing them, so whether one
 * is free rests on its own isActive. Create fills a pool through Grow, GetObject reuses a free
 * object or grows the pool, and ReturnToPrecache notifies the object and parks it under the root.
 * Set the root before creating pools, because parking does nothing without it.
 */
namespace Zubalo.Game.Core;

/// <summary>A scene's object pools. They only grow, and their objects die with the scene.</summary>
public sealed class PrecacheSystem : Component, IPrecacheSystem
{
    private readonly Dictionary<string, PrecacheItem> _precaches = [];

    public Node? root { get; set; }

    public bool HasPrecache(string objID) => _precaches.ContainsKey(objID);

    public void Create(string objID, Func<PrecachableObject> template, int initialSize, int growSize)
    {
        var pool = new PrecacheItem(template, [], growSize);
        // A second Create under the same name keeps the first pool, with its template and grow
        // size.
        if (!_precaches.TryAdd(objID, pool))
        {
            Log.Info($"An element with Key = {objID} already exists.");
            return;
        }
        Grow(pool, initialSize == 0 ? growSize : initialSize);
    }

    public PrecachableObject? GetObject(string objID)
    {
        if (!_precaches.TryGetValue(objID, out var pool))
        {
            return null;
        }

        // The list is in order of creation, so the oldest free object wins. An object that was
        // handed out can be found again until its isActive turns true.
        var free = pool.Objects.Find(static obj => !obj.isActive && !obj.IsDestroyed) ?? Grow(pool, pool.GrowSize);
        free?.OnReusedFromPrecache();
        return free;
    }

    public bool ReturnToPrecache(string objID, Node obj)
    {
        if (!HasPrecache(objID))
        {
            Log.Warning($"Can't find precache for object {objID}");
            return false;
        }

        // The node may lie below or above the pooled component, so parents are searched before
        // children. A node without one is still parked.
        if ((obj.FindInParents<PrecachableObject>() ?? obj.FindInChildren<PrecachableObject>()) is { } pooled)
        {
            pooled.OnReturnToPrecache();
        }
        else
        {
            Log.Info($"Warning : Can't Find Precachable Object in {objID}");
        }
        Park(obj);
        return true;
    }

    public bool RecallAll(string objID)
    {
        // An unknown name visits nothing, and the result is then false.
        ForEach(objID, obj => ReturnToPrecache(objID, obj.Node));
        return HasPrecache(objID);
    }

    public void ForEach(string objID, Action<PrecachableObject> action)
    {
        if (_precaches.TryGetValue(objID, out var pool))
        {
            // By index, since the action may make the pool grow.
            for (var i = 0; i < pool.Objects.Count; i++)
            {
                action(pool.Objects[i]);
            }
        }
    }

    public bool ClearPrecache(string objID) => _precaches.Remove(objID);

    public void WipeAll() => _precaches.Clear();

    /// <summary>Adds objects to a pool and returns the first of them.</summary>
    private PrecachableObject? Grow(PrecacheItem pool, int count)
    {
        // The new objects go to the end, so the old count is the index of the first. With a count
        // of 0 there is nothing at that index and the result is null.
        var first = pool.Objects.Count;
        for (var i = 0; i < count; i++)
        {
            var obj = World.Instantiate(pool.Template());
            Park(obj.Node);
            pool.Objects.Add(obj);
        }
        return pool.Objects.ElementAtOrDefault(first);
    }

    private void Park(Node obj)
    {
        if (root is null)
        {
            return;
        }

        // Clears whatever the last user left in switch, parent, position, rotation and layer.
        // Scale is not reset.
        obj.Active = false;
        obj.SetParent(root);
        obj.LocalPosition = Vector3.Zero;
        obj.LocalRotation = Quaternion.Identity;
        obj.Layer = root.Layer;
    }

    private sealed record PrecacheItem(Func<PrecachableObject> Template, List<PrecachableObject> Objects, int GrowSize);
}
