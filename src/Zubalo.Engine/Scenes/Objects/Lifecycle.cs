namespace Zubalo.Engine.Scenes;

/// <summary>Starts, updates and destroys a world's components. It knows only the running ones, so sleepers cost nothing.</summary>
internal sealed class Lifecycle
{
    public static readonly Comparison<Component> InUpdateOrder = (a, b) =>
        (a.UpdateOrder, a.Sequence).CompareTo((b.UpdateOrder, b.Sequence));

    private readonly UpdateList[] _phases = [new(Callback.FixedUpdate), new(Callback.Update), new(Callback.LateUpdate)];
    private readonly Queue<Component> _doomedComponents = [];
    private readonly PriorityQueue<Node, (long Frame, long Sequence)> _doomedNodes = new();
    private List<Component> _unstarted = [];
    private List<Component> _starting = [];

    /// <summary>The per-frame calls of the last frame, which is what the running objects cost.</summary>
    public int Calls => _phases[0].Called + _phases[1].Called + _phases[2].Called;

    public void Enlist(Component component)
    {
        if (!component.HasStarted)
        {
            _unstarted.Add(component);
        }

        foreach (var phase in _phases)
        {
            phase.Offer(component);
        }
    }

    public void DestroyLater(Component component) => _doomedComponents.Enqueue(component);

    public void DestroyLater(Node node, float seconds) =>
        _doomedNodes.Enqueue(node, (Time.Frame + Wait.FramesIn(seconds), World.Current.NextSequence()));

    public void Run(Callback phase)
    {
        StartNewcomers();
        _phases[phase - Callback.FixedUpdate].Run();
    }

    /// <summary>Ends the frame with nothing left to start or destroy, though either may lead to more of both.</summary>
    public void Settle()
    {
        do
        {
            StartNewcomers();
        } while (DestroyDue());
    }

    private void StartNewcomers()
    {
        while (_unstarted.Count > 0)
        {
            (_starting, _unstarted) = (_unstarted, _starting);
            _starting.Sort(InUpdateOrder);
            foreach (var component in _starting)
            {
                if (component.IsRunning && !component.HasStarted)
                {
                    component.HasStarted = true;
                    component.Invoke(Callback.Start);
                }
            }

            _starting.Clear();
        }
    }

    private bool DestroyDue()
    {
        var any = _doomedComponents.Count > 0;
        while (_doomedComponents.TryDequeue(out var component))
        {
            component.DestroyNow();
        }

        while (_doomedNodes.TryPeek(out _, out var due) && due.Frame <= Time.Frame)
        {
            _doomedNodes.Dequeue().DestroyNow();
            any = true;
        }

        return any;
    }
}
