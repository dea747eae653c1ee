using System.Buffers.Binary;
using System.IO.Compression;
using System.IO.Hashing;

namespace Zubalo.Desktop.Display;

/// <summary>Encodes PNG images quickly. The framework's encoder would hold up several frames for each cloud save's cover.</summary>
/// <remarks>
/// The compressed rows go out in chunks of a few kilobytes as they come, so that even the largest picture leaves no
/// garbage behind: a photograph a frame would otherwise pile up hundreds of megabytes before a collection.
/// </remarks>
public static class PngWriter
{
    private const byte BitDepth = 8;
    private const byte RgbaColorType = 6;
    private const byte Unfiltered = 0;
    private const int Compression = 2;
    private const int HeaderBytes = 13;
    private const int ChunkBytes = 32 << 10;

    private static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>From plain RGBA bytes, top row first.</summary>
    public static void Write(ReadOnlySpan<byte> rgba, int width, int height, Stream png)
    {
        png.Write(Signature);

        Span<byte> header = stackalloc byte[HeaderBytes];
        BinaryPrimitives.WriteUInt32BigEndian(header, (uint)width);
        BinaryPrimitives.WriteUInt32BigEndian(header[sizeof(uint)..], (uint)height);
        (header[8], header[9], header[10], header[11], header[12]) = (BitDepth, RgbaColorType, 0, 0, 0);
        Chunk(png, "IHDR"u8, header);

        using (var chunks = new DataChunks(png))
        using (var zlib = new ZLibStream(chunks, new ZLibCompressionOptions { CompressionLevel = Compression }))
        {
            var stride = width * Pixels.BytesEach;
            for (var y = 0; y < height; y++)
            {
                zlib.WriteByte(Unfiltered);
                zlib.Write(rgba.Slice(y * stride, stride));
            }
        }

        Chunk(png, "IEND"u8, []);
    }

    private static void Chunk(Stream png, ReadOnlySpan<byte> type, ReadOnlySpan<byte> data)
    {
        Span<byte> number = stackalloc byte[sizeof(uint)];
        BinaryPrimitives.WriteUInt32BigEndian(number, (uint)data.Length);
        png.Write(number);
        png.Write(type);
        png.Write(data);
        var crc = new Crc32();
        crc.Append(type);
        crc.Append(data);
        BinaryPrimitives.WriteUInt32BigEndian(number, crc.GetCurrentHashAsUInt32());
        png.Write(number);
    }

    /// <summary>Writes what it is given as a run of image data chunks, each full but the last.</summary>
    private sealed class DataChunks(Stream png) : Stream
    {
        private readonly byte[] _held = new byte[ChunkBytes];
        private int _count;

        public override bool CanRead => false;
        public override bool CanSeek => false;
        public override bool CanWrite => true;
        public override long Length => throw new NotSupportedException();

        public override long Position
        {
            get => throw new NotSupportedException();
            set => throw new NotSupportedException();
        }

        public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

        public override void Write(ReadOnlySpan<byte> buffer)
        {
            while (!buffer.IsEmpty)
            {
                var taken = Math.Min(buffer.Length, ChunkBytes - _count);
                buffer[..taken].CopyTo(_held.AsSpan(_count));
                _count += taken;
                buffer = buffer[taken..];
                if (_count == ChunkBytes)
                {
                    Flush();
                }
            }
        }

        public override void Flush()
        {
            if (_count > 0)
            {
                Chunk(png, "IDAT"u8, _held.AsSpan(0, _count));
                _count = 0;
            }
        }

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        protected override void Dispose(bool disposing)
        {
            if (disposing)
            {
                Flush();
            }
            base.Dispose(disposing);
        }
    }
}
