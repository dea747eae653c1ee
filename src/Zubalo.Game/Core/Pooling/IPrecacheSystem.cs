namespace Zubalo.Game.Core;

/// <summary>A scene's named pools of ready-made objects. <see cref="TypedPools"/> names a pool after a component.</summary>
public interface IPrecacheSystem
{
    /// <summary>The parent of idle objects. Set it before creating any pool.</summary>
    Node? root { get; set; }

    bool HasPrecache(string objID);

    /// <summary>Makes a pool and fills it, with <paramref name="growSize"/> objects if the initial size is 0.</summary>
    void Create(string objID, Func<PrecachableObject> template, int initialSize, int growSize);

    /// <summary>The oldest free object, for the caller to place and switch on; null when there is no such pool.</summary>
    PrecachableObject? GetObject(string objID);

    /// <summary>Tells the object that it is given back, and parks it.</summary>
    bool ReturnToPrecache(string objID, Node obj);

    /// <summary>Gives back every object of the pool, busy or idle.</summary>
    bool RecallAll(string objID);

    /// <summary>Visits every object of the pool, busy or idle, oldest first.</summary>
    void ForEach(string objID, Action<PrecachableObject> action);

    /// <summary>Forgets a pool. Its objects stay where they are.</summary>
    bool ClearPrecache(string objID);

    /// <summary>Forgets every pool.</summary>
    void WipeAll();
}
