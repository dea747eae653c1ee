namespace Zubalo.Game.UIKit;

/// <summary>The bar that opens and closes a <see cref="CollapsibleList"/>, and the nodes that go with it.</summary>
/// <param name="Section">Hangs from its top centre, and holds the bar and the body.</param>
/// <param name="Toggle">On while the list is open.</param>
/// <param name="Note">A smaller line under the title.</param>
/// <param name="Body">The parent of the rows, with its origin at its top centre.</param>
public sealed record SectionHeader(Node Section, UiToggle Toggle, Label Note, Node Body)
{
    /// <summary>With the gap below it, in design pixels.</summary>
    public const float Height = 112;

    /// <summary>In front of the rows, which slide up behind it.</summary>
    private const float Depth = -0.3f;

    /// <summary>The bar itself, for more to be put on.</summary>
    public Node Bar => Toggle.Node;

    /// <summary>Builds a closed section whose bar is a picture of 540 by 104 pixels.</summary>
    public static SectionHeader Create(Node parent, string title, string collection, string picture)
    {
        var section = parent.Child("Section");
        var bar = Skin.TouchArea(section, title, new Vector2(VenueFrame.RowWidth, Height)).At(0, -Height / 2, Depth);
        bar.Node.Add(new ZB_UIButton1 { scaleBump = 0.02f });
        Skin.Picture(bar.Node, collection, picture);
        var arrow = Skin.Icon(bar.Node, "next").At(-230, 2, -0.02f).FitInto(new Vector2(40));
        Skin.Caption(bar.Node, title, 32, new Vector2(300, 44), Anchor.MiddleLeft).At(-200, 19, -0.1f);
        var note = Skin.Caption(bar.Node, "", 22, new Vector2(300, 30), Anchor.MiddleLeft).At(-200, -19, -0.1f);

        var toggle = bar.Node.Add(new UiToggle(bar));
        toggle.Toggled += isOpen => arrow.Node.Angle = isOpen ? -90 : 0;
        return new SectionHeader(section, toggle, note.Tinted(Palette.Gold), section.Child("Body"));
    }
}
