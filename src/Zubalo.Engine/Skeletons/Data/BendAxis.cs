namespace Zubalo.Engine.Skeletons;

/// <summary>The direction in which a slot's picture runs as a strip that can wave.</summary>
public enum BendAxis
{
    None,
    X,
    Y,
}
