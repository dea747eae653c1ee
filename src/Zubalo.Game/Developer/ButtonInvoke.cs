namespace Zubalo.Game.Developer;

/// <summary>Asks a tool that lists a component's members to show a button that calls one of its methods.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Class, AllowMultiple = true)]
public sealed class ButtonInvoke(
    string methodName,
    object? methodParameter = null,
    ButtonInvoke.DisplayIn displayIn = ButtonInvoke.DisplayIn.PlayMode,
    string? customLabel = null
) : Attribute
{
    public enum DisplayIn
    {
        PlayMode,
        EditMode,
        PlayAndEditModes,
    }

    public string methodName { get; } = methodName;
    public object? methodParameter { get; } = methodParameter;
    public DisplayIn displayIn { get; } = displayIn;
    public string? customLabel { get; } = customLabel;
}
