namespace Zubalo.Engine.Scenes;

/// <summary>One behaviour of a <see cref="Scenes.Node"/>.</summary>
/// <remarks>
/// <see cref="OnCreated"/> runs once, the moment the node is first active in a scene. From then on, whenever the node
/// is active and the component <see cref="Enabled"/>, it is running: <see cref="OnEnabled"/>, a single
/// <see cref="Start"/> before its first update and before that frame is drawn, the three updates every frame, and
/// <see cref="OnDisabled"/>. <see cref="OnDestroyed"/> is last. An exception in any of them is logged and the frame goes on.
/// </remarks>
public abstract partial class Component
{
    private Node? _node;
    private bool _isCreated;
    private bool _isPresent;

    public Node Node => _node ?? throw new InvalidOperationException($"This {GetType().Name} is not on a node yet.");

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Reconcile();
        }
    } = true;

    /// <summary>Lower orders update earlier. Equals update in the order in which they were added.</summary>
    public int UpdateOrder { get; init; }

    public bool IsRunning { get; private set; }
    public bool IsDestroyed { get; private set; }

    internal long Sequence { get; private set; }
    internal bool HasStarted { get; set; }

    /// <summary>One bit for each <see cref="UpdateList"/> that holds this component.</summary>
    internal int Listings { get; set; }

    protected static World World => World.Current;
    protected static InputState Input => World.Input;
    protected static AudioMixer Audio => World.Audio;
    protected static IAssetSource Assets => World.Assets;

    /// <summary>Removes the component at the end of this frame.</summary>
    public void Destroy() => World.Lifecycle.DestroyLater(this);

    /// <summary>Runs <paramref name="steps"/> up to its first yield, then on from frame to frame while the node stays active.</summary>
    public Routine Run(IEnumerator steps) => World.Routines.Start(this, steps);

    /// <summary>Runs <paramref name="action"/> after a delay, unless the node is deactivated first.</summary>
    public Routine After(float seconds, Action action) => Run(Wait.Then(seconds, action));

    public void StopRoutines() => World.Routines.StopAll(this);

    public override string ToString() => $"{GetType().Name} on {_node}";

    /// <summary>A service bound in this component's scene or game-wide.</summary>
    protected T Resolve<T>()
        where T : class => (Node.Scene ?? World.Scenes.Active).Container.Resolve<T>();

    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    protected virtual void Start() { }

    /// <summary>Runs before the frame's touches are delivered and before any <see cref="Update"/>.</summary>
    protected virtual void FixedUpdate() { }

    protected virtual void Update() { }

    /// <summary>Runs after every <see cref="Update"/> and every routine.</summary>
    protected virtual void LateUpdate() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    protected virtual void OnFocusChanged(bool hasFocus) { }

    /// <summary>The player has left the game for now, or come back to it.</summary>
    protected virtual void OnPauseChanged(bool isPaused) { }

    protected virtual void OnQuitting() { }
}
