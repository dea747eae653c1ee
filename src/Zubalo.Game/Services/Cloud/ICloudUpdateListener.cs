namespace Zubalo.Game.Services;

/// <summary>An active component that wants to know when a synchronization ends, however it went.</summary>
public interface ICloudUpdateListener
{
    void OnSynchronizationFinished();
}
