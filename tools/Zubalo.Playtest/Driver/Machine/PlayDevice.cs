/*
 * Stands in for the machine behind the game's device and notification interfaces. The game's calls
 * arrive through explicit implementations and end up in public counters, flags and lists, which a
 * play can read afterwards. Only pictures need the real window, if there is one.
 */
namespace Zubalo.Playtest.Driver;

/// <summary>Notes what the game asks of the machine, and does none of it.</summary>
public sealed class PlayDevice(DesktopWindow? window) : IDevice, INotificationDisplay
{
    /// <summary>One transparent pixel: all that can be rendered without a window.</summary>
    private const string BlankPng =
        "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAAC0lEQVR4nGNgAAIAAAUAAXpeqz8AAAAASUVORK5CYII=";

    public int Vibrations { get; private set; }
    public bool IsKeptAwake { get; private set; }
    public bool WasAskedToQuit { get; private set; }
    public List<Uri> OpenedUrls { get; } = [];

    /// <summary>Those on show.</summary>
    public List<GameNotification> Notifications { get; } = [];

    void IDevice.Vibrate() => Vibrations++;

    void IDevice.KeepAwake(bool isAwake) => IsKeptAwake = isAwake;

    void IDevice.Quit() => WasAskedToQuit = true;

    void IDevice.OpenUrl(Uri url) => OpenedUrls.Add(url);

    /// <summary>
    /// Without a window the requested size is ignored and the stream still receives a valid PNG, of
    /// one pixel.
    /// </summary>
    void IDevice.RenderPng(DrawList picture, int width, int height, Stream png)
    {
        if (window is null)
        {
            png.Write(Convert.FromBase64String(BlankPng));
        }
        else
        {
            window.RenderPng(picture, width, height, png);
        }
    }

    /// <summary>
    /// Gives null without a window, so no texture comes of the bytes then.
    /// </summary>
    Texture? IDevice.ReadPng(byte[] png) => window?.ReadPng(png);

    void INotificationDisplay.Show(GameNotification notification) => Notifications.Add(notification);

    void INotificationDisplay.DismissAll() => Notifications.Clear();
}
