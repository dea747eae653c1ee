namespace Zubalo.Engine.Platform;

/// <summary>The few things that only the machine can do.</summary>
public interface IDevice
{
    void Vibrate();

    /// <summary>Holds off the screen saver, or leaves it to the system's setting.</summary>
    void KeepAwake(bool isAwake);

    void Quit();

    void OpenUrl(Uri url);

    /// <summary>Renders a picture off screen, stretched to the given size in pixels, and writes it out as PNG.</summary>
    void RenderPng(DrawList picture, int width, int height, Stream png);

    /// <summary>Decodes a PNG image. Null when the bytes are not one, or it is too large to show.</summary>
    Texture? ReadPng(byte[] png);
}
