namespace Zubalo.Game.Services;

/// <summary>
/// A networked object's link to its copies on the other clients: who owns it, the data it was made with, its calls
/// and its stream.
/// </summary>
public sealed class NetworkView(RoomPlayer owner, object[] instantiationData)
{
    public RoomPlayer Owner { get; } = owner;

    public bool IsMine => Owner.IsLocal;

    /// <summary>As the owner gave it; another client's data may be of any kind, so check each entry.</summary>
    public object[] InstantiationData { get; } = instantiationData;

    /// <summary>Runs a call that the owner's object sent; the method's name, then its arguments, each of any kind.</summary>
    public Action<string, object[]>? CallReceived { get; set; }

    /// <summary>Asked at the stream's rate on the owner's client; what it gives is sent unless it is unchanged.</summary>
    public Func<(int First, int Second)>? WriteStream { get; set; }

    /// <summary>Given each stream value that the owner sent, on the other clients.</summary>
    public Action<int, int>? ReadStream { get; set; }

    /// <summary>Sends a call to this object's copies on the other clients only. Only the owner may call.</summary>
    public Action<string, object[]> Call { get; internal set; } = (_, _) => { };
}
