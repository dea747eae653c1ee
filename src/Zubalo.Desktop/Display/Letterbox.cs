namespace Zubalo.Desktop.Display;

/// <summary>Where the game's screen lies in a window, in window pixels from the top left.</summary>
public readonly record struct Letterbox(int Left, int Top, int Width, int Height)
{
    /// <summary>The largest centred area of the screen's shape.</summary>
    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        var scale = MathF.Min((float)windowWidth / Screen.Width, (float)windowHeight / Screen.Height);
        var width = Math.Max(1, (int)MathF.Round(Screen.Width * scale));
        var height = Math.Max(1, (int)MathF.Round(Screen.Height * scale));
        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>The screen position at the middle of a window pixel.</summary>
    public Vector2 ToScreen(int x, int y) =>
        new Vector2((x + 0.5f - Left) / Width, 1f - ((y + 0.5f - Top) / Height)) * Screen.Size;

    /// <summary>The window pixels that show a part of the screen.</summary>
    internal Xna.Rectangle ToWindow(Rect area)
    {
        var scale = new Vector2(Width, Height) / Screen.Size;
        var min = Vector2.Round(Vector2.Clamp(area.Min, Vector2.Zero, Screen.Size) * scale);
        var max = Vector2.Round(Vector2.Clamp(area.Max, Vector2.Zero, Screen.Size) * scale);
        return new(Left + (int)min.X, Top + Height - (int)max.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }
}
