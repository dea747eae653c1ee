namespace Zubalo.Game.Sea;

/// <summary>Whether a piece of debris flies or sinks.</summary>
public enum GIBLET_TYPES
{
    GIBLET_AIR,
    GIBLET_UNDERWATER,
}
