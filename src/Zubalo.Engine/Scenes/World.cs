namespace Zubalo.Engine.Scenes;

/// <summary>One running game: its scenes, time, random numbers and input. A frame is one call of <see cref="Step"/>.</summary>
public sealed class World : IDisposable
{
    [ThreadStatic]
    private static World? _current;

    private readonly Dictionary<Type, object> _shared = [];
    private readonly long _birth;
    private long _sequence;

    /// <summary>Makes an empty world, which becomes the thread's current one.</summary>
    public World(WorldServices services)
    {
        MakeCurrent();
        Services = services;
        Random = new Random(services.Seed);
        _birth = services.Clock.GetTimestamp();
        Scenes = new SceneDirector();
        Audio = new AudioMixer(services.AudioDevice, services.Assets.Sounds);
    }

    /// <summary>The world that this thread last made or stepped. Everything that looks process-wide reads it.</summary>
    public static World Current => _current ?? throw new InvalidOperationException("This thread has no world.");

    public WorldServices Services { get; }
    public IAssetSource Assets => Services.Assets;
    public IDevice Device => Services.Device;
    public SceneDirector Scenes { get; }
    public InputState Input { get; } = new();
    public AudioMixer Audio { get; }
    public TouchRouter Touches { get; } = new();
    public ColliderSet Colliders { get; } = new();
    public Compositor Compositor { get; } = new();
    public long Frame { get; private set; }

    /// <summary>Runs at the end of every frame, just before what the frame wrote to the preferences is stored.</summary>
    public event Action? Storing;

    internal Lifecycle Lifecycle { get; } = new();

    /// <summary>How many components the last step called, once for each of their per-frame callbacks.</summary>
    public int Calls => Lifecycle.Calls;
    internal RoutineRunner Routines { get; } = new();
    internal Random Random { get; set; }
    internal TimeSpan Age => Services.Clock.GetElapsedTime(_birth);

    public void MakeCurrent() => _current = this;

    /// <summary>This world's one <typeparamref name="T"/>, made on first use: the home of what would otherwise be static.</summary>
    public T Shared<T>()
        where T : class, new()
    {
        if (!_shared.TryGetValue(typeof(T), out var value))
        {
            _shared[typeof(T)] = value = new T();
        }

        return (T)value;
    }

    /// <summary>Brings a template to life at the top of its parent's scene, or else the active one, then hangs it under <paramref name="parent"/>.</summary>
    public Node Instantiate(Node template, Node? parent = null)
    {
        template.SetParent((parent?.Scene ?? Scenes.Active).Root);
        if (parent is not null)
        {
            template.SetParent(parent);
        }

        return template;
    }

    /// <inheritdoc cref="Instantiate(Node, Node?)"/>
    public T Instantiate<T>(T template, Node? parent = null)
        where T : Component
    {
        Instantiate(template.Node.Root, parent);
        return template;
    }

    /// <summary>Advances the game by a sixtieth of a second.</summary>
    public void Step(InputFrame input)
    {
        MakeCurrent();
        Frame++;
        Scenes.Advance();
        ReadInput(input);
        Lifecycle.Run(Callback.FixedUpdate);
        Touches.Route(Input);
        Lifecycle.Run(Callback.Update);
        Routines.Resume();
        Lifecycle.Run(Callback.LateUpdate);
        Routines.ResumeAtEndOfFrame();
        Lifecycle.Settle();
        Audio.Advance(Time.Delta);
        Storing?.Invoke();
        Services.Preferences.Commit();
    }

    /// <summary>Replaces the contents of <paramref name="picture"/> with what the cameras see.</summary>
    public void Draw(DrawList picture)
    {
        MakeCurrent();
        Compositor.Draw(picture);
    }

    /// <summary>Unfinished background work that a routine has yielded, for a host that steps faster than real time.</summary>
    public Task? FindAwaitedTask(IReadOnlySet<Task> except) => Routines.FindAwaitedTask(except);

    /// <summary>Tells every component that the game is quitting, destroys them all, and stores what they wrote.</summary>
    public void Dispose()
    {
        MakeCurrent();
        Notify(Callback.Quitting);
        Scenes.UnloadAll();
        Audio.StopCategory(AudioCategory.BGM);
        Audio.StopCategory(AudioCategory.SFX);
        Services.Preferences.Commit();
    }

    internal long NextSequence() => ++_sequence;

    private void ReadInput(InputFrame input)
    {
        var (hadFocus, wasPaused) = (Input.HasFocus, Input.IsPaused);
        Input.Advance(input);
        if (Input.HasFocus != hadFocus)
        {
            Notify(Callback.FocusChanged);
        }

        if (Input.IsPaused != wasPaused)
        {
            Notify(Callback.PauseChanged);
        }
    }

    private void Notify(Callback notice)
    {
        foreach (var component in Scenes.FindAll<Component>())
        {
            if (!component.IsDestroyed)
            {
                component.Invoke(notice);
            }
        }
    }
}
