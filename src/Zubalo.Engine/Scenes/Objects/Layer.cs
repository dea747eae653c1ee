namespace Zubalo.Engine.Scenes;

/// <summary>One of 32 groups of nodes, by which cameras and collision queries choose what they see.</summary>
public readonly record struct Layer(int Index)
{
    public static Layer Default => default;

    public static LayerMask operator |(Layer a, Layer b) => (LayerMask)a | b;
}
