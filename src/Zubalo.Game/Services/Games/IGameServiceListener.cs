namespace Zubalo.Game.Services;

/// <summary>An active component that wants to know how a sign-in went.</summary>
public interface IGameServiceListener
{
    void OnServiceConnectionChange(GameServiceManager.CONNECTION_STATE state);
}
