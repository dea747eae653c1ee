/*
 * Mirrors IsOn onto two optional nodes: the setter and OnCreated both call Sync, which activates
 * one, deactivates the other and tints the visible one if ToggleColor is set.
 */
namespace Zubalo.Game.UIKit;

/// <summary>Shows one of two nodes for an on/off state, and can tint the one shown.</summary>
public sealed class ToggleControl : Component
{
    public Node? onStateGO { get; init; }
    public Node? offStateGO { get; init; }
    public Color colorOn { get; init; } = Color.White;
    public Color colorOff { get; init; } = Color.White;
    public bool ToggleColor { get; init; }

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            Sync();
        }
    }

    protected override void OnCreated() => Sync();

    /// <summary>
    /// Colours every renderer found from the node, and clears a label's gradient so that it shows
    /// the plain tint.
    /// </summary>
    private static void SetSpriteColor(Node node, Color color)
    {
        foreach (var renderer in node.FindAll<Renderer>())
        {
            renderer.Color = color;
            (renderer as Label)?.GradientColor = null;
        }
    }

    private void Sync()
    {
        onStateGO?.Active = IsOn;
        offStateGO?.Active = !IsOn;
        if (ToggleColor && (IsOn ? onStateGO : offStateGO) is { } shown)
        {
            SetSpriteColor(shown, IsOn ? colorOn : colorOff);
        }
    }
}
