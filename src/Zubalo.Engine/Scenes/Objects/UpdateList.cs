/*
 * Calls one callback on the running components that override it. Offer queues a component once,
 * and Run merges the queue into the sorted members, calls those that have started and drops those
 * that no longer run. A bit in the component's Listings marks it as queued or listed, so it must
 * change together with the lists.
 */
using System.Reflection;

namespace Zubalo.Engine.Scenes;

/// <summary>The running components that override one per-frame callback, in update order.</summary>
internal sealed class UpdateList(Callback callback)
{
    private readonly int _bit = 1 << (int)callback;
    private readonly Dictionary<Type, bool> _overriders = [];
    private readonly List<Component> _members = [];
    /// <summary>
    /// Callbacks may offer components while Run loops over the members, so newcomers wait here
    /// until the next Run.
    /// </summary>
    private readonly List<Component> _joining = [];

    public void Offer(Component component)
    {
        if ((component.Listings & _bit) == 0 && Overrides(component.GetType()))
        {
            component.Listings |= _bit;
            _joining.Add(component);
        }
    }

    /// <summary>How many components the last run called.</summary>
    public int Called { get; private set; }

    public void Run()
    {
        Admit();
        var (kept, called) = (0, 0);
        for (var i = 0; i < _members.Count; i++)
        {
            var component = _members[i];
            if (!component.IsRunning)
            {
                component.Listings &= ~_bit;
                continue;
            }

            // Survivors slide down over dropped entries: if the second of three stops, the third
            // moves to index 1 and the tail is cut afterwards.
            _members[kept++] = component;
            if (component.HasStarted)
            {
                component.Invoke(callback);
                called++;
            }
        }

        _members.RemoveRange(kept, _members.Count - kept);
        Called = called;
    }

    private void Admit()
    {
        if (_joining.Count > 0)
        {
            _members.AddRange(_joining);
            _joining.Clear();
            _members.Sort(Lifecycle.InUpdateOrder);
        }
    }

    private bool Overrides(Type type)
    {
        if (!_overriders.TryGetValue(type, out var overrides))
        {
            var method = type.GetMethod(callback.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, []);
            // Reflection returns the most derived version, so Component as declaring type means no
            // override.
            _overriders[type] = overrides = method?.DeclaringType != typeof(Component);
        }

        return overrides;
    }
}
