using System.Buffers.Binary;
using System.IO.Compression;
using System.IO.Hashing;

namespace Zubalo.Desktop.Display;

/// <summary>Encodes PNG images quickly. The framework's encoder would hold up several frames for each cloud save's cover.</summary>
internal static class PngWriter
{
    private const byte BitDepth = 8;
    private const byte RgbaColorType = 6;
    private const byte Unfiltered = 0;
    private const int Compression = 2;

    private static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>From plain RGBA bytes, top row first.</summary>
    public static byte[] Encode(byte[] rgba, int width, int height)
    {
        using var rows = new MemoryStream();
        using (var zlib = new ZLibStream(rows, new ZLibCompressionOptions { CompressionLevel = Compression }))
        {
            var stride = width * Pixels.BytesEach;
            for (var y = 0; y < height; y++)
            {
                zlib.WriteByte(Unfiltered);
                zlib.Write(rgba, y * stride, stride);
            }
        }

        return
        [
            .. Signature,
            .. Chunk([
                .. "IHDR"u8,
                .. BigEndian((uint)width),
                .. BigEndian((uint)height),
                BitDepth,
                RgbaColorType,
                0,
                0,
                0,
            ]),
            .. Chunk([.. "IDAT"u8, .. rows.ToArray()]),
            .. Chunk("IEND"u8),
        ];
    }

    private static byte[] Chunk(ReadOnlySpan<byte> typeAndData) =>
        [
            .. BigEndian((uint)typeAndData.Length - sizeof(uint)),
            .. typeAndData,
            .. BigEndian(Crc32.HashToUInt32(typeAndData)),
        ];

    private static byte[] BigEndian(uint value)
    {
        var bytes = new byte[sizeof(uint)];
        BinaryPrimitives.WriteUInt32BigEndian(bytes, value);
        return bytes;
    }
}
