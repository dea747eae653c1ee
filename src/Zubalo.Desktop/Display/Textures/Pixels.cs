using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zubalo.Desktop.Display;

/// <summary>Arithmetic on premultiplied RGBA bytes.</summary>
public static class Pixels
{
    public const int BytesEach = 4;

    /// <summary>Overwrites the start of a picture with its next mipmap level, and gives that level's size.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static (int Width, int Height) HalveInPlace(Span<byte> rgba, int width, int height)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(rgba);
        var (halfWidth, halfHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        var (right, below) = (width > 1 ? 1 : 0, height > 1 ? width : 0);
        for (var y = 0; y < halfHeight; y++)
        {
            for (var x = 0; x < halfWidth; x++)
            {
                var at = 2 * ((y * width) + x);
                var sum = Spread(pixels[at]) + Spread(pixels[at + right]);
                sum += Spread(pixels[at + below]) + Spread(pixels[at + below + right]);
                pixels[(y * halfWidth) + x] = Gather((sum + 0x0002_0002_0002_0002) >> 2);
            }
        }

        return (halfWidth, halfHeight);
    }

    /// <summary>Turns premultiplied colours into the plain ones that image files and window icons hold.</summary>
    public static void Unpremultiply(Span<byte> rgba)
    {
        for (var at = 0; at < rgba.Length; at += BytesEach)
        {
            var alpha = rgba[at + 3];
            if (alpha is > 0 and < byte.MaxValue)
            {
                foreach (ref var channel in rgba.Slice(at, 3))
                {
                    channel = (byte)Math.Min(byte.MaxValue, channel * byte.MaxValue / alpha);
                }
            }
        }
    }

    // Sixteen bits to a channel leave room to add four pixels in one go.
    private static ulong Spread(uint pixel) => (pixel & 0x00FF_00FF) | ((ulong)(pixel & 0xFF00_FF00) << 24);

    private static uint Gather(ulong spread) => ((uint)spread & 0x00FF_00FF) | ((uint)(spread >> 24) & 0xFF00_FF00);
}
