namespace Zubalo.Engine.Drawing;

/// <summary>The texels of one picture. Only a window ever asks for them.</summary>
/// <param name="width">In texels.</param>
/// <param name="height">In texels.</param>
/// <param name="read">Fills a buffer of the exact size with premultiplied RGBA bytes, top row first.</param>
public sealed class Texture(int width, int height, Action<Span<byte>> read)
{
    /// <summary>The sides of a baked texture are multiples of this, so that its first three mipmaps halve evenly.</summary>
    public const int Grid = 8;

    public int Width => width;
    public int Height => height;
    public int ByteCount => width * height * sizeof(uint);

    public void ReadPixels(Span<byte> buffer) => read(buffer[..ByteCount]);

    public byte[] ReadPixels()
    {
        var pixels = new byte[ByteCount];
        read(pixels);
        return pixels;
    }
}
