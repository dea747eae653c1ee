namespace Zubalo.Engine.Drawing;

/// <summary>An atlas page. Only a window ever asks for its pixels.</summary>
/// <param name="name">Names it in messages.</param>
/// <param name="width">In texels.</param>
/// <param name="height">In texels.</param>
/// <param name="readPixels">Reads premultiplied RGBA bytes, top row first.</param>
public sealed class Texture(string name, int width, int height, Func<byte[]> readPixels)
{
    public string Name => name;
    public int Width => width;
    public int Height => height;

    public byte[] ReadPixels() => readPixels();
}
