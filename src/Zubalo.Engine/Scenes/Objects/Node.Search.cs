namespace Zubalo.Engine.Scenes;

// Searches take a class or an interface. They always look at the node they start from, active or not.
public sealed partial class Node
{
    /// <summary>The first such component on this node, which must be there.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T? Find<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public List<T> FindAll<T>()
        where T : class => [.. _components.OfType<T>()];

    public T? FindInParents<T>()
        where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    public T? FindInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var match = Find<T>();
        for (var i = 0; match is null && i < _children.Count; i++)
        {
            if (includeInactive || _children[i].Active)
            {
                match = _children[i].FindInChildren<T>(includeInactive);
            }
        }

        return match;
    }

    public List<T> FindAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> matches = [];
        CollectInChildren(matches, includeInactive);
        return matches;
    }

    /// <summary>Appends what <see cref="FindAllInChildren"/> finds to a list that the caller reuses.</summary>
    public void CollectInChildren<T>(List<T> matches, bool includeInactive = false)
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                matches.Add(match);
            }
        }

        foreach (var child in _children)
        {
            if (includeInactive || child.Active)
            {
                child.CollectInChildren(matches, includeInactive);
            }
        }
    }

    /// <summary>The first direct child of that name.</summary>
    public Node? FindChild(string name)
    {
        foreach (var child in _children)
        {
            if (child.Name == name)
            {
                return child;
            }
        }

        return null;
    }

    /// <summary>This node and all below it, parents before their children.</summary>
    public IEnumerable<Node> Subtree(bool includeInactive = false) =>
        _children
            .Where(child => includeInactive || child.Active)
            .SelectMany(child => child.Subtree(includeInactive))
            .Prepend(this);
}
