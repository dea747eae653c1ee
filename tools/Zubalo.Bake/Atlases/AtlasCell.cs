using System.Runtime.InteropServices;
using Zubalo.Engine.Drawing;

namespace Zubalo.Bake.Atlases;

/// <summary>A raster padded for the atlas that the window packs while the game runs.</summary>
public sealed class AtlasCell(Raster raster)
{
    /// <summary>What fits, padded, on the largest texture that every graphics card takes.</summary>
    public const int MaxPictureSide = 4096 - 2 * Padding;

    /// <summary>
    /// Texels round the raster that repeat its edge. They keep tiles seamless, and neighbours out of each other's
    /// mipmaps.
    /// </summary>
    private const int Padding = 4;

    public int Width { get; } = Padded(raster.Width);
    public int Height { get; } = Padded(raster.Height);

    /// <summary>Where the raster lies in the cell.</summary>
    public BakedBox Texels => new(Padding, Padding, raster.Width, raster.Height);

    public byte[] Compose()
    {
        var bytes = new byte[Width * Height * sizeof(uint)];
        var texels = MemoryMarshal.Cast<byte, uint>(bytes.AsSpan());
        for (var y = 0; y < Height; y++)
        {
            var from = raster.Row(Math.Clamp(y - Padding, 0, raster.Height - 1));
            var to = texels.Slice(y * Width, Width);
            to[..Padding].Fill(from[0]);
            from.CopyTo(to[Padding..]);
            to[(Padding + from.Length)..].Fill(from[^1]);
        }

        return bytes;
    }

    private static int Padded(int length) => (length + 2 * Padding + Texture.Grid - 1) / Texture.Grid * Texture.Grid;
}
