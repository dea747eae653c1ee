using Zubalo.Game.Settings;

namespace Zubalo.Game.Online;

/// <summary>The options of a match: volumes and the tilt's response. The match goes on while they are open.</summary>
public sealed class OnlineOptions : Component
{
    /// <summary>On a screen no taller than this, in units, the overlay shrinks with it.</summary>
    private const float ShortScreen = 9;
    private const ulong SlideMilliseconds = 500;

    private static readonly Vector3 Waiting = new(-10, 0, 1);
    private static readonly Vector3 Shown = new(0, 0, 1);
    private static readonly Vector3 Gone = new(10, 0, 1);

    public delegate void OptionDelegate(OnlineOptions options);

    public Camera? camera2D { get; init; }
    public required UiCamera uiCamera { get; init; }

    /// <summary>What the touches go back to when the overlay closes.</summary>
    public LayerMask backgroundLayerMask { get; set; } = Layers.UI;

    /// <summary>The overlay's root, which slides.</summary>
    public required Node optionMenu { get; init; }
    public required Options settings { get; init; }

    public OptionDelegate? openDelegate { get; set; }
    public OptionDelegate? closedDelegate { get; set; }

    public bool isOpen { get; private set; }

    public void OpenOptions()
    {
        if (camera2D is { } camera)
        {
            var height = camera.Extents.Height;
            optionMenu.LocalScale = new Vector3(height <= ShortScreen ? height * 0.9f / ShortScreen : 1);
        }

        optionMenu.Active = true;
        uiCamera.Enabled = false;
        isOpen = true;
        Sync();
        Utility.CreateUITranslator(
            optionMenu,
            0,
            Waiting,
            Shown,
            0,
            SlideMilliseconds,
            Ease.CubicEaseOut,
            _ => Opened()
        );
    }

    /// <summary>Slides the overlay out, and gives the touches back.</summary>
    public void ResumeGame()
    {
        uiCamera.Mask = LayerMask.None;
        Utility.CreateUITranslator(optionMenu, 1, Shown, Gone, 0, SlideMilliseconds, Ease.CubicEaseOut, _ => Closed());
    }

    /// <summary>Takes the overlay away at once, for a window that takes over. It still counts as open.</summary>
    public void ForceClose()
    {
        foreach (var slide in optionMenu.FindAll<ZB_UITranslator>())
        {
            slide.Destroy();
        }

        optionMenu.Active = false;
        uiCamera.Mask = backgroundLayerMask;
        closedDelegate?.Invoke(this);
    }

    public void Sync() => settings.SyncAllControls();

    private void Opened()
    {
        uiCamera.Enabled = true;
        uiCamera.Mask = optionMenu.Layer;
        openDelegate?.Invoke(this);
    }

    private void Closed()
    {
        optionMenu.Active = false;
        uiCamera.Mask = backgroundLayerMask;
        closedDelegate?.Invoke(this);
        isOpen = false;
    }
}
