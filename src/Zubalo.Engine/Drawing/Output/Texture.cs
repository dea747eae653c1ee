namespace Zubalo.Engine.Drawing;

/// <summary>The texels of one picture. Only a window ever asks for them.</summary>
/// <param name="width">In texels.</param>
/// <param name="height">In texels.</param>
/// <param name="open">Gives a stream of premultiplied RGBA bytes, top row first, that holds exactly the picture.</param>
public sealed class Texture(int width, int height, Func<Stream> open)
{
    /// <summary>The sides of a baked texture are multiples of this, so that its first three mipmaps halve evenly.</summary>
    public const int Grid = 8;

    public int Width => width;
    public int Height => height;
    public int ByteCount => width * height * sizeof(uint);

    /// <summary>For reading the picture a band of rows at a time, so that a large one needs no buffer of its size.</summary>
    public Stream OpenPixels() => open();

    public byte[] ReadPixels()
    {
        var pixels = new byte[ByteCount];
        using var stream = open();
        stream.ReadExactly(pixels);
        return pixels;
    }
}
