namespace Zubalo.Game.Sea;

/// <summary>A change of zoom over a stretch of depth. One for the way up names its deeper end first.</summary>
public readonly record struct Param(float depthMin, float depthMax, float zoomFactorMin, float zoomFactorMax)
{
    /// <summary>The zoom at a depth within the stretch. It has all arrived by the middle.</summary>
    public float ZoomAt(float depth) =>
        Ease.SineEaseOut.At(
            MathF.Abs(depth - depthMin),
            zoomFactorMin,
            zoomFactorMax - zoomFactorMin,
            MathF.Abs(depthMax - depth)
        );
}
