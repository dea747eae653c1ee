namespace Zubalo.Game.Core;

/// <summary>Lets a scene tell whoever listens that it has finished setting itself up.</summary>
public sealed class SceneRoot : Component
{
    public event Action<SceneRoot>? OnFinishedLoading;

    public void LoadingDone() => OnFinishedLoading?.Invoke(this);
}
