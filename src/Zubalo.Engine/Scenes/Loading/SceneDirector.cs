namespace Zubalo.Engine.Scenes;

/// <summary>Knows a world's scenes by name, loads and unloads them, and searches across those that are loaded.</summary>
public sealed class SceneDirector
{
    private readonly Dictionary<string, Action<Scene>> _layouts = [];
    private readonly List<Scene> _loaded = [];
    private readonly Queue<SceneLoad> _loads = [];

    internal SceneDirector()
    {
        Persistent = new Scene("Persistent", null);
        Persistent.Open();
    }

    /// <summary>Holds what survives every load. Its container is the game-wide one.</summary>
    public Scene Persistent { get; }

    /// <summary>The oldest loaded scene, where new objects go.</summary>
    public Scene Active => _loaded.Count > 0 ? _loaded[0] : Persistent;

    public IReadOnlyList<Scene> Loaded => _loaded;

    private IEnumerable<Node> Roots => _loaded.Prepend(Persistent).Select(scene => scene.Root);

    /// <summary>Names a layout. It builds under <see cref="Scene.Root"/>, and nothing is created until it returns.</summary>
    public void Register(string name, Action<Scene> layout) => _layouts[name] = layout;

    public bool IsRegistered(string name) => _layouts.ContainsKey(name);

    public bool IsLoaded(string name) => _loaded.Exists(scene => scene.Name == name);

    /// <summary>Whether a scene has been asked for and has not arrived yet.</summary>
    public bool IsLoading => _loads.Count > 0;

    /// <summary>Asks for a scene. Loads arrive in the order asked for.</summary>
    public SceneLoad Load(string name, LoadMode mode = LoadMode.Replace)
    {
        var load = new SceneLoad(name, mode);
        _loads.Enqueue(load);
        return load;
    }

    /// <summary>Unloads a scene, whose objects go at the end of this frame.</summary>
    public void Unload(string name)
    {
        if (_loaded.Find(scene => scene.Name == name) is { } scene)
        {
            _loaded.Remove(scene);
            scene.Root.Destroy();
        }
    }

    public T? Find<T>(bool includeInactive = false)
        where T : class =>
        Roots.Select(root => root.FindInChildren<T>(includeInactive)).FirstOrDefault(match => match is not null);

    public List<T> FindAll<T>(bool includeInactive = false)
        where T : class => [.. Roots.SelectMany(root => root.FindAllInChildren<T>(includeInactive))];

    /// <summary>The first active node with that tag.</summary>
    public Node? FindTagged(string tag) => ActiveNodes().FirstOrDefault(node => node.Tag == tag);

    public IEnumerable<Node> ActiveNodes() => Roots.SelectMany(root => root.Subtree());

    internal void Advance()
    {
        for (var waiting = _loads.Count; waiting > 0; waiting--)
        {
            var load = _loads.Peek();
            load.Progress = SceneLoad.ReadyProgress;
            if (!load.AllowActivation)
            {
                return;
            }

            Open(_loads.Dequeue());
            load.Progress = 1;
        }
    }

    internal void UnloadAll()
    {
        UnloadReplaced();
        Persistent.Root.DestroyNow();
    }

    private void Open(SceneLoad load)
    {
        if (!_layouts.TryGetValue(load.Name, out var layout))
        {
            Log.Error($"There is no scene '{load.Name}'.");
            return;
        }

        if (load.Mode == LoadMode.Replace)
        {
            UnloadReplaced();
            if (World.Current.Services.CompactsBetweenScenes)
            {
                // The scenes that went leave most of the heap free, and a frame of loading hides the collection.
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            }
        }

        var scene = new Scene(load.Name, Persistent.Container);
        _loaded.Add(scene);
        try
        {
            layout(scene);
        }
        catch (Exception exception)
        {
            Log.Error($"Laying out the scene '{load.Name}' failed.", exception);
        }

        scene.Open();
    }

    private void UnloadReplaced()
    {
        foreach (var scene in _loaded.ToArray())
        {
            scene.Root.DestroyNow();
        }

        _loaded.Clear();
    }
}
