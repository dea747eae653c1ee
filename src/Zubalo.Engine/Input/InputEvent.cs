namespace Zubalo.Engine.Input;

/// <summary>One thing that the player did. Only the fields that its kind concerns are read.</summary>
public readonly record struct InputEvent(InputEventKind Kind)
{
    /// <summary>The pointer's screen position.</summary>
    public Vector2 Position { get; init; }

    /// <summary>Turns of the wheel; positive is away from the player.</summary>
    public float Notches { get; init; }

    public Key Key { get; init; }
    public char Character { get; init; }
}
