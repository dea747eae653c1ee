namespace Zubalo.Engine.Scenes;

/// <summary>A named place in the scene tree that carries components.</summary>
/// <remarks>A new node is outside every scene and inert, so a layout can finish a whole template before any of it is created.</remarks>
public sealed partial class Node(string name)
{
    private readonly List<Component> _components = [];
    private readonly List<Node> _children = [];

    public string Name { get; set; } = name;
    public string? Tag { get; set; }
    public Layer Layer { get; set; }
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => _children;
    public Node Root => Parent?.Root ?? this;
    public Scene? Scene => Root.RootOf;

    /// <summary>The node's own switch.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>True when the node is in a loaded scene and it and all above it are <see cref="Active"/>.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal Scene? RootOf { get; init; }
    internal ClipMask? Mask { get; set; }

    /// <summary>Adds an empty child on this node's layer.</summary>
    public Node Child(string name, float x = 0, float y = 0, float z = 0)
    {
        var child = new Node(name) { Layer = Layer, LocalPosition = new Vector3(x, y, z) };
        child.SetParent(this);
        return child;
    }

    /// <summary>Adds a component, which is created at once if the node is active.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        if (IsDestroyed)
        {
            component.DestroyNow();
        }

        component.Reconcile();
        return component;
    }

    /// <summary>Moves the node to the end of a parent's children; null stands for the top of its scene.</summary>
    /// <param name="parent">The new parent.</param>
    /// <param name="keepWorld">Whether it stays where it is seen, rather than keep its local transform.</param>
    public void SetParent(Node? parent, bool keepWorld = false)
    {
        parent ??= Scene?.Root;
        if (IsDestroyed || parent == Parent)
        {
            return;
        }

        if (parent?.IsWithin(this) == true)
        {
            throw new InvalidOperationException($"{this} cannot be put inside itself.");
        }

        var (position, rotation, scale) = (Position, Rotation, Scale);
        Parent?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);
        Invalidate();
        if (keepWorld)
        {
            (Position, Rotation, Scale) = (position, rotation, scale);
        }

        RefreshActivity();
    }

    /// <summary>Moves the node to another place among its parent's children.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent?._children is { } siblings)
        {
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
        }
    }

    /// <summary>Puts this node and everything below it on a layer.</summary>
    public void SetLayerDeep(Layer layer)
    {
        Layer = layer;
        foreach (var child in _children)
        {
            child.SetLayerDeep(layer);
        }
    }

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Makes the node a survivor of scene changes.</summary>
    public void Persist() => SetParent(World.Current.Scenes.Persistent.Root, keepWorld: true);

    /// <summary>Destroys the node and all below it at the end of this frame, or of the one that comes after a delay.</summary>
    public void Destroy(float afterSeconds = 0) => World.Current.Lifecycle.DestroyLater(this, afterSeconds);

    /// <summary>Destroys the node and all below it before returning.</summary>
    public void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        RefreshActivity();
        foreach (var component in _components.ToArray())
        {
            component.DestroyNow();
        }

        foreach (var child in _children.ToArray())
        {
            child.DestroyNow();
        }

        Parent?._children.Remove(this);
        Parent = null;
    }

    /// <summary>Empties the node at once, for it to be filled anew.</summary>
    public void DestroyChildren() => Array.ForEach([.. _children], child => child.DestroyNow());

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Forget(Component component) => _components.Remove(component);

    internal void RefreshActivity()
    {
        if (IsActive == ShouldBeActive())
        {
            return;
        }

        // The whole subtree changes state before any callback runs, and callbacks may switch other nodes in turn.
        // Nested calls therefore stack their components on one shared list.
        var affected = World.Current.Shared<ActivationStack>().Components;
        var first = affected.Count;
        SpreadActivity(affected);
        var end = affected.Count;
        for (var i = first; i < end; i++)
        {
            affected[i].Reconcile();
        }

        affected.RemoveRange(first, end - first);
    }

    private bool ShouldBeActive() => Active && !IsDestroyed && (Parent?.IsActive ?? RootOf?.IsLoaded ?? false);

    private void SpreadActivity(List<Component> affected)
    {
        if (IsActive == ShouldBeActive())
        {
            return;
        }

        IsActive = !IsActive;
        affected.AddRange(_components);
        foreach (var child in _children)
        {
            child.SpreadActivity(affected);
        }
    }

    private sealed class ActivationStack
    {
        public List<Component> Components { get; } = [];
    }
}
