namespace Zubalo.Engine.Drawing;

/// <summary>A colour with channels from 0 to 1, not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((byte)(rgb >> 16) / 255f, (byte)(rgb >> 8) / 255f, (byte)rgb / 255f, alpha);

    /// <summary>Blends two colours, with <paramref name="t"/> held between 0 and 1.</summary>
    public static Color Lerp(Color from, Color to, float t)
    {
        var blend = Vector4.Lerp(from.ToVector(), to.ToVector(), Math.Clamp(t, 0, 1));
        return new Color(blend.X, blend.Y, blend.Z, blend.W);
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    internal Vector4 ToVector() => new(R, G, B, A);
}
