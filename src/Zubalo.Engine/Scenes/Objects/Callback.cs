namespace Zubalo.Engine.Scenes;

/// <summary>The calls that the engine makes on a <see cref="Component"/>.</summary>
internal enum Callback
{
    Created,
    Enabled,
    Start,
    FixedUpdate,
    Update,
    LateUpdate,
    Disabled,
    Destroyed,
    FocusChanged,
    PauseChanged,
    Quitting,
}
