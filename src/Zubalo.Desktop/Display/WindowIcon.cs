/*
 * Takes the first frame of the "Window" collection as the icon, reads back the texture page that
 * holds it, undoes the premultiplied alpha and hands the icon's rectangle to SDL. Missing content
 * ends the launch with a LaunchException.
 */
namespace Zubalo.Desktop.Display;

/// <summary>Gives a window the game's icon, straight from its texture.</summary>
internal static class WindowIcon
{
    public static unsafe void Apply(nint window)
    {
        if (InstalledContent.Assets.FindCollection("Window")?.Frames.FirstOrDefault() is not { } icon)
        {
            throw new LaunchException($"The game's content is missing from '{InstalledContent.Folder}'.");
        }

        var size = new Vector2(icon.Texture.Width, icon.Texture.Height);
        var texels = Rect.Between(Vector2.Round(icon.UvLowerLeft * size), Vector2.Round(icon.UvUpperRight * size));
        // The row length is the page's, not the icon's, so each row of the surface skips the rest
        // of the page.
        var pitch = icon.Texture.Width * Pixels.BytesEach;
        var pixels = icon.Texture.ReadPixels();
        Pixels.Unpremultiply(pixels);
        // The surface is given a pointer into this array, so the array stays pinned until the
        // surface is freed.
        fixed (byte* first = &pixels[((int)texels.Y * pitch) + ((int)texels.X * Pixels.BytesEach)])
        {
            var surface = Sdl.CreateSurface(first, (int)texels.Width, (int)texels.Height, 32, pitch, Sdl.RgbaBytes);
            Sdl.SetWindowIcon(window, surface);
            Sdl.FreeSurface(surface);
        }
    }
}
