namespace Zubalo.Engine.Drawing;

/// <summary>The game's screen, whatever the window. Screen positions are design pixels from its lower left corner.</summary>
public static class Screen
{
    public const int Width = 640;
    public const int Height = 1136;
    public const float PixelsPerUnit = 100;

    public static Vector2 Size => new(Width, Height);
    public static Vector2 SizeInUnits => Size / PixelsPerUnit;
    public static Rect Area => new(0, 0, Width, Height);
}
