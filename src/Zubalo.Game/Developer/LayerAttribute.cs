namespace Zubalo.Game.Developer;

/// <summary>Marks an integer member as the number of a layer, for a tool that lists a component's members.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class LayerAttribute : Attribute;
