namespace Zubalo.Playtest.Driver;

/// <summary>Where the players of a play have their accounts: one server, or several that share one player base.</summary>
public interface IPlayerBase : IDisposable
{
    /// <summary>A new identity, on the server that the next player goes to.</summary>
    ServerClient NewAccount();
}
