using Zubalo.Game.Fishing;

namespace Zubalo.Game.Online;

/// <summary>A window of a match, which zooms in over play from nothing and back out again, as the music fades.</summary>
internal sealed class ZoomWindow(Node window, Vector3 size) : ICastWindow
{
    public const float Seconds = 0.3f;

    public void Open()
    {
        window.Active = true;
        window.LocalScale = Vector3.Zero;
        World.Current.Audio.StopCategory(AudioCategory.BGM, Seconds);
    }

    public bool In(float elapsed)
    {
        var zoom = Zoom(elapsed);
        window.LocalScale = size * zoom;
        return zoom >= 1;
    }

    public bool Out(float elapsed)
    {
        var zoom = Zoom(elapsed);
        window.LocalScale = size * (1 - zoom);
        if (zoom >= 1)
        {
            window.Active = false;
        }

        return zoom >= 1;
    }

    /// <summary>How far it has zoomed, from 0 to 1, over the first part of its coming or going.</summary>
    private static float Zoom(float elapsed) =>
        Math.Clamp(Ease.CubicEaseOut.At(Math.Min(elapsed, Seconds), 0, 1, Seconds), 0, 1);
}
