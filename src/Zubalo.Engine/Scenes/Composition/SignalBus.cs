namespace Zubalo.Engine.Scenes;

/// <summary>Carries declared kinds of signal to subscribers that the sender does not know.</summary>
public sealed class SignalBus
{
    private readonly Dictionary<Type, List<Delegate>> _subscribers = [];

    public void Declare<TSignal>() => _subscribers.TryAdd(typeof(TSignal), []);

    /// <summary>Subscribing a handler again changes nothing.</summary>
    public void Subscribe<TSignal>(Action<TSignal> handler)
    {
        var handlers = Handlers<TSignal>();
        if (!handlers.Contains(handler))
        {
            handlers.Add(handler);
        }
    }

    public void Unsubscribe<TSignal>(Action<TSignal> handler) => Handlers<TSignal>().Remove(handler);

    /// <summary>Calls the subscribers in order, skipping any that an earlier one unsubscribes.</summary>
    public void Fire<TSignal>(TSignal signal)
    {
        var handlers = Handlers<TSignal>();
        foreach (var handler in handlers.ToArray())
        {
            if (handlers.Contains(handler))
            {
                ((Action<TSignal>)handler)(signal);
            }
        }
    }

    private List<Delegate> Handlers<TSignal>() =>
        _subscribers.GetValueOrDefault(typeof(TSignal))
        ?? throw new InvalidOperationException($"{typeof(TSignal).Name} is not declared on this bus.");
}
