namespace Zubalo.Playtest.Driver;

/// <summary>A real window to play in, and where its screenshots go: <c>FOLDER/PREFIX-NAME.png</c>.</summary>
public sealed record Album(DesktopWindow Window, string Folder, string Prefix)
{
    internal void Add(string name, DrawList picture)
    {
        // The desktop's own events are dropped: only the driver plays.
        Window.ReadInput(new InputFrame());
        Window.Show(picture);
        using var png = File.Create(Path.Combine(Folder, $"{Prefix}-{name}.png"));
        Window.RenderPng(picture, Screen.Width, Screen.Height, png);
    }
}
