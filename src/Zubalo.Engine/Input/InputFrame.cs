namespace Zubalo.Engine.Input;

/// <summary>The events since the last step, in order. The step that is given them empties it.</summary>
public sealed class InputFrame
{
    internal List<InputEvent> Events { get; } = [];

    public void Add(InputEvent inputEvent) => Events.Add(inputEvent);
}
