using Microsoft.Xna.Framework.Graphics;
using Texture = Zubalo.Engine.Drawing.Texture;

namespace Zubalo.Desktop.Display;

/// <summary>The resizable window. Its owner runs the loop: read the input, step a world, show the picture.</summary>
/// <remarks>MonoGame only makes the window and the GPU device. Its own loop polls the mouse, and so misses instant clicks.</remarks>
public sealed class DesktopWindow : IDevice, IDisposable
{
    private const string Title = "Zubalo";

    /// <summary>The most of the desktop's height that the window takes at first, which leaves room for its frame.</summary>
    private const float DesktopShare = 0.9f;

    private readonly Xna.Game _framework;
    private readonly Presenter _presenter;
    private readonly TextureCache _textures;
    private readonly Shake _shake = new();
    private bool _hasAppeared;
    private readonly Notice _notice;
    private Notice? _warning;
    private long _releasedWhenShown;
    private int _shownSinceRelease = 2;

    /// <param name="size">By default as large as suits the desktop.</param>
    /// <param name="waitsForDisplay">False shows pictures as fast as they come.</param>
    /// <exception cref="LaunchException">There is no display, or it has no OpenGL.</exception>
    public DesktopWindow(Letterbox? size = null, bool waitsForDisplay = true)
    {
        RequireDisplay();
        Malloc.ReturnLargeBlocksWhenFreed();
        try
        {
            _framework = OpenFramework(size ?? FirstSize(), waitsForDisplay);
        }
        catch (Exception failure)
        {
            throw new LaunchException($"Cannot open an OpenGL window: {failure.GetBaseException().Message}", failure);
        }

        _textures = new TextureCache(_framework.GraphicsDevice);
        _presenter = new Presenter(_framework.GraphicsDevice, _textures);
        _notice = new(Show);
        Sdl.SetWindowMinimumSize(Handle, Screen.Width / 4, Screen.Height / 4);
        // SDL starts with the screen saver held off.
        KeepAwake(false);
    }

    /// <summary>False once the player has closed the window or the game has asked to quit.</summary>
    public bool IsOpen { get; private set; } = true;

    /// <summary>
    /// Whether the graphics library still holds pictures that left the GPU: it frees them only once two more frames have
    /// been shown.
    /// </summary>
    public bool IsFreeingPictures => _textures.Released != _releasedWhenShown || _shownSinceRelease < 2;

    private nint Handle => _framework.Window.Handle;

    public void ShowIcon() => WindowIcon.Apply(Handle);

    /// <summary>Adds what the player has done since the last call.</summary>
    public void ReadInput(InputFrame input)
    {
        Sdl.GetWindowSize(Handle, out var width, out var height);
        var area = Letterbox.Fit(width, height);
        while (Sdl.PollEvent(out var next) != 0)
        {
            if (next.Type == SdlEventType.Quit)
            {
                Quit();
            }

            SdlInput.Translate(next, area, input);
        }
    }

    /// <summary>Does all that showing a picture does short of drawing it, and gives the number of its draw calls.</summary>
    public int Prepare(DrawList picture)
    {
        Sdl.GetWindowSize(Handle, out var width, out var height);
        return _presenter.Prepare(picture, Letterbox.Fit(width, height));
    }

    public void Show(DrawList picture)
    {
        var gpu = _framework.GraphicsDevice;
        Sdl.GetWindowSize(Handle, out var width, out var height);
        (gpu.PresentationParameters.BackBufferWidth, gpu.PresentationParameters.BackBufferHeight) = (width, height);

        _presenter.Draw(picture, Letterbox.Fit(width, height), _shake.Transform);
        _shake.Advance();
        // Only once: showing a minimised window would bring it straight back.
        if (!_hasAppeared)
        {
            _hasAppeared = true;
            Sdl.ShowWindow(Handle);
        }

        gpu.Present();
        if (_textures.Released != _releasedWhenShown)
        {
            (_releasedWhenShown, _shownSinceRelease) = (_textures.Released, 1);
        }
        else if (_shownSinceRelease < 2)
        {
            _shownSinceRelease++;
        }
    }

    /// <summary>Lets go of the pictures that it keeps on the GPU, when the world that showed them has ended.</summary>
    public void ForgetPictures() => _textures.Forget();

    /// <summary>Holds the game until the player has read a message, or <see cref="CloseNotice"/> takes it away.</summary>
    public void Warn(string message)
    {
        var warning = new Notice(Show);
        Volatile.Write(ref _warning, warning);
        warning.Show(message);
        warning.Wait();
    }

    /// <summary>Shows a message in a window of its own, kept above the game's, while the game goes on. One at a time.</summary>
    public void ShowNotice(string message) => _notice.Show(message);

    /// <summary>Takes away the messages that <see cref="ShowNotice"/> and <see cref="Warn"/> show, as the game ends.</summary>
    public void CloseNotice()
    {
        _notice.Close();
        Volatile.Read(ref _warning)?.Close();
    }

    /// <summary>Tells a player why the game cannot start, with no window of the game's own.</summary>
    public static void Alert(string message) => Sdl.ShowMessageBox(Sdl.ErrorBox, Title, message, 0);

    public void Vibrate() => _shake.Start();

    public void KeepAwake(bool isAwake)
    {
        if (isAwake)
        {
            Sdl.DisableScreenSaver();
        }
        else
        {
            Sdl.EnableScreenSaver();
        }
    }

    public void Quit() => IsOpen = false;

    public void OpenUrl(Uri url)
    {
        // Any other scheme could make the shell start a program.
        if (url.Scheme is not ("http" or "https") || Sdl.OpenUrl(url.AbsoluteUri) != 0)
        {
            Log.Warning($"Could not open {url} in a browser.");
        }
    }

    public void RenderPng(DrawList picture, int width, int height, Stream png) =>
        _presenter.RenderPng(picture, width, height, png);

    public Texture? ReadPng(byte[] png) => _presenter.ReadPng(png);

    public void Dispose()
    {
        CloseNotice();
        _presenter.Dispose();
        _framework.Dispose();
    }

    /// <returns>Whether it could be shown.</returns>
    private bool Show(string message) => Sdl.ShowMessageBox(Sdl.WarningBox, Title, message, Handle) == 0;

    private static void RequireDisplay()
    {
        static bool Lacks(string variable) => string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
        var isHeadless = OperatingSystem.IsLinux() && Lacks("DISPLAY") && Lacks("WAYLAND_DISPLAY");

        // When a display does not answer, SDL falls back on a driver that draws for nobody.
        if (isHeadless || Sdl.InitSubSystem(Sdl.InitVideo) != 0 || Sdl.VideoDriver is "offscreen" or "dummy")
        {
            throw new LaunchException("Cannot open a window: there is no display.");
        }
    }

    private static Letterbox FirstSize() =>
        Sdl.GetDisplayUsableBounds(0, out var desktop) == 0
            ? Letterbox.Fit(desktop.Width, (int)(desktop.Height * DesktopShare))
            : Letterbox.Fit(Screen.Width, Screen.Height);

    private static Xna.Game OpenFramework(Letterbox size, bool waitsForDisplay)
    {
        var framework = new Xna.Game { IsMouseVisible = true, IsFixedTimeStep = false };
        var graphics = new Xna.GraphicsDeviceManager(framework)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = size.Width,
            PreferredBackBufferHeight = size.Height,
            PreferredDepthStencilFormat = DepthFormat.None,
            SynchronizeWithVerticalRetrace = waitsForDisplay,
        };
        framework.Window.Title = Title;
        graphics.ApplyChanges();
        Sdl.SetWindowSize(framework.Window.Handle, size.Width, size.Height);
        Sdl.SetWindowPosition(framework.Window.Handle, Sdl.Centered, Sdl.Centered);
        framework.Window.AllowUserResizing = true;
        return framework;
    }
}
