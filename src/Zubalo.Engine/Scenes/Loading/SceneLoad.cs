namespace Zubalo.Engine.Scenes;

/// <summary>A scene on its way in. It arrives at the start of a later frame; a routine can yield it.</summary>
public sealed class SceneLoad(string name, LoadMode mode) : IAwaited
{
    /// <summary>Where <see cref="Progress"/> rests while <see cref="AllowActivation"/> is off.</summary>
    public const float ReadyProgress = 0.9f;

    public string Name => name;
    public LoadMode Mode => mode;
    public bool AllowActivation { get; set; } = true;
    public float Progress { get; internal set; }
    public bool IsDone => Progress >= 1;
}
