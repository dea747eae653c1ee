namespace Zubalo.Game.UIKit;

/// <summary>The parts of a skinned button.</summary>
public sealed class Button(UiItem item, SlicedSprite face, Label caption) : Component
{
    public UiItem Item => item;

    /// <summary>The coloured body. Whatever is put under its node grows with it when pressed.</summary>
    public SlicedSprite Face => face;

    public Label Caption => caption;
    public Sprite? Icon { get; set; }

    public ButtonKind Kind
    {
        get;
        set
        {
            field = value;
            Repaint();
        }
    }

    /// <summary>When false it ignores touches and is grey.</summary>
    public bool Interactable
    {
        get => item.Enabled;
        set
        {
            item.Enabled = value;
            Repaint();
        }
    }

    private void Repaint()
    {
        (var sprite, caption.OutlineColor) = (Interactable ? Kind : ButtonKind.Locked) switch
        {
            ButtonKind.Confirm => ("button_confirm", Palette.ConfirmEdge),
            ButtonKind.Go => ("button_go", Palette.GoEdge),
            ButtonKind.Danger => ("button_danger", Palette.DangerEdge),
            ButtonKind.Info => ("button_info", Palette.InfoEdge),
            _ => ("button_locked", Palette.LockedEdge),
        };
        face.Show(sprite);
    }
}
