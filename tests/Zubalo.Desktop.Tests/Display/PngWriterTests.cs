/*
 * Writes random pictures with PngWriter and takes the file apart again without a PNG reader.
 * Chunks splits the bytes after the signature and verifies each checksum; the test then checks the
 * order of the chunks and the header, unpacks the image data and compares it with the picture row
 * by row.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.IO.Hashing;
using Zubalo.Desktop.Display;

namespace Zubalo.Desktop.Tests.Display;

public sealed class PngWriterTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(5, 3)]
    [InlineData(300, 200)] // several chunks of image data
    public void TheFileHoldsThePictureInChunksWhoseLengthsAndChecksumsAreRight(int width, int height)
    {
        var picture = new byte[width * height * Pixels.BytesEach];
        new Random(width).NextBytes(picture);

        using var file = new MemoryStream();
        PngWriter.Write(picture, width, height, file);
        var png = file.ToArray();

        Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A], png[..8]);
        var chunks = Chunks(png.AsSpan(8));
        Assert.Equal("IHDR", chunks[0].Type);
        Assert.Equal("IEND", chunks[^1].Type);
        var data = chunks.GetRange(1, chunks.Count - 2);
        Assert.All(data, chunk => Assert.Equal("IDAT", chunk.Type));
        // A picture of 300 by 200 has 240,000 bytes, far above the 32,768 from which more than one
        // data chunk is demanded.
        Assert.True(data.Count > 1 || picture.Length < 32 << 10, "Random texels hardly compress.");
        var header = chunks[0].Data;
        Assert.Equal(
            (width, height),
            (BinaryPrimitives.ReadInt32BigEndian(header), BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(4)))
        );
        // Eight bits a channel, colour type 6 (RGB with alpha), then the standard compression and
        // filter methods and no interlacing.
        Assert.Equal([8, 6, 0, 0, 0], header[8..]);
        Assert.Empty(chunks[^1].Data);

        var rows = new MemoryStream();
        // The data chunks are pieces of one zlib stream, so they must be joined before unpacking.
        new ZLibStream(new MemoryStream([.. data.SelectMany(chunk => chunk.Data)]), CompressionMode.Decompress).CopyTo(
            rows
        );
        // Each row begins with a byte for its filter, so 300 texels take 1201 bytes. Filter 0
        // leaves the row as it is, which is why it can be compared directly.
        var stride = (width * Pixels.BytesEach) + 1;
        Assert.Equal(height * stride, rows.Length);
        for (var y = 0; y < height; y++)
        {
            var row = rows.GetBuffer().AsSpan(y * stride, stride);
            Assert.Equal(0, row[0]);
            Assert.True(row[1..].SequenceEqual(picture.AsSpan((stride - 1) * y, stride - 1)), $"row {y}");
        }
    }

    private static List<(string Type, byte[] Data)> Chunks(ReadOnlySpan<byte> file)
    {
        var chunks = new List<(string, byte[])>();
        while (!file.IsEmpty)
        {
            // The length counts only the data, while the checksum covers type and data. With 4
            // bytes each for length, type and checksum, an empty chunk takes 12 bytes.
            var length = BinaryPrimitives.ReadInt32BigEndian(file);
            var typeAndData = file.Slice(4, 4 + length);
            Assert.Equal(Crc32.HashToUInt32(typeAndData), BinaryPrimitives.ReadUInt32BigEndian(file[(8 + length)..]));
            chunks.Add((System.Text.Encoding.ASCII.GetString(typeAndData[..4]), typeAndData[4..].ToArray()));
            file = file[(12 + length)..];
        }

        return chunks;
    }
}
