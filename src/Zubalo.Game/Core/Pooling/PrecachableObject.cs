namespace Zubalo.Game.Core;

/// <summary>The component on the top node of anything that is kept in a pool.</summary>
public abstract class PrecachableObject : Component
{
    /// <summary>Whether the object is in use. The pool goes by this alone, not by the node's own switch.</summary>
    public abstract bool isActive { get; }

    /// <summary>The pool is handing the object out, still parked and switched off.</summary>
    public abstract void OnReusedFromPrecache();

    /// <summary>The object is being given back, perhaps idle already. <see cref="isActive"/> must end up false.</summary>
    public abstract void OnReturnToPrecache();
}
