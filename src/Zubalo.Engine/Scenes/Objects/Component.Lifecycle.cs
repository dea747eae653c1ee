/*
 * Turns changes in a component's node, its Enabled flag and its destruction into callbacks.
 * Reconcile compares the wanted state with _isPresent, _isCreated and IsRunning and acts only on
 * the differences, so an extra call does nothing. DestroyNow passes through it too, so a running
 * component is disabled before it is destroyed.
 */
namespace Zubalo.Engine.Scenes;

public abstract partial class Component
{
    internal void AttachTo(Node node)
    {
        if (_node is not null)
        {
            throw new InvalidOperationException($"{this} cannot be added to a second node.");
        }

        _node = node;
        // Breaks ties between equal update orders, so it must grow with each attachment.
        Sequence = World.NextSequence();
    }

    /// <summary>Makes whatever calls are owed for the present state of the node. Each call may change that state again.</summary>
    internal void Reconcile()
    {
        if (_node is null)
        {
            return;
        }

        // Each flag flips before its calls are made, because a callback may re-enter Reconcile and
        // must find the state already current.
        if (_isPresent != (_node.IsActive && !IsDestroyed))
        {
            _isPresent = !_isPresent;
            OnPresenceChanged(_isPresent);
            if (!_isPresent)
            {
                StopRoutines();
            }
        }

        if (_isPresent && !_isCreated)
        {
            _isCreated = true;
            Invoke(Callback.Created);
        }

        // Evaluated after OnCreated, so a component that clears Enabled there gets neither
        // OnEnabled nor OnDisabled.
        if (IsRunning != (_isPresent && Enabled))
        {
            IsRunning = !IsRunning;
            if (IsRunning)
            {
                World.Lifecycle.Enlist(this);
            }

            Invoke(IsRunning ? Callback.Enabled : Callback.Disabled);
        }
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        // Set ahead of Reconcile, which then counts the component as absent and stops its
        // routines. A component whose node was never active was not created, and so gets no
        // OnDestroyed.
        IsDestroyed = true;
        Reconcile();
        if (_isCreated)
        {
            Invoke(Callback.Destroyed);
        }

        _node?.Forget(this);
    }

    /// <summary>
    /// Catches whatever the callback throws, so the caller's remaining steps still run.
    /// </summary>
    internal void Invoke(Callback callback)
    {
        try
        {
            Dispatch(callback);
        }
        catch (Exception exception)
        {
            Log.Error($"{callback} of {this} failed.", exception);
        }
    }

    /// <summary>The node became active or inactive, whether or not the component is enabled.</summary>
    private protected virtual void OnPresenceChanged(bool isPresent) { }

    private void Dispatch(Callback callback)
    {
        switch (callback)
        {
            case Callback.Created:
                OnCreated();
                break;
            case Callback.Enabled:
                OnEnabled();
                break;
            case Callback.Start:
                Start();
                break;
            case Callback.FixedUpdate:
                FixedUpdate();
                break;
            case Callback.Update:
                Update();
                break;
            case Callback.LateUpdate:
                LateUpdate();
                break;
            case Callback.Disabled:
                OnDisabled();
                break;
            case Callback.Destroyed:
                OnDestroyed();
                break;
            case Callback.FocusChanged:
                OnFocusChanged(Input.HasFocus);
                break;
            case Callback.PauseChanged:
                OnPauseChanged(Input.IsPaused);
                break;
            case Callback.Quitting:
                OnQuitting();
                break;
        }
    }
}
