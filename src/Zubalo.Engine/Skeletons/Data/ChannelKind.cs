namespace Zubalo.Engine.Skeletons;

/// <summary>What a channel moves: up to <see cref="ScaleY"/> something of a bone, from there on of a slot.</summary>
public enum ChannelKind
{
    X,
    Y,
    Rotate,
    ScaleX,
    ScaleY,
    Alpha,
    Show,
    Bend,
    Phase,
    Waves,
}
