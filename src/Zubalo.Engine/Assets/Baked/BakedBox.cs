namespace Zubalo.Engine.Assets;

/// <summary>A rectangle as baked files store it.</summary>
public readonly record struct BakedBox(float X, float Y, float Width, float Height)
{
    public Rect ToRect() => new(X, Y, Width, Height);
}
