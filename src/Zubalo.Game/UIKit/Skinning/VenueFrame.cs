namespace Zubalo.Game.UIKit;

/// <summary>What the shop and the collection rooms share: a titled window round a list, between a header and a footer.</summary>
public sealed record VenueFrame(Node Header, Node Footer, Label Title, ScrollList List, AutoAdjust_ScrollView View)
{
    /// <summary>Of a row that fills the list and leaves room for its thumb, in design pixels.</summary>
    public const float RowWidth = 540;

    /// <summary>In front of everything in the list.</summary>
    private const float TrimDepth = -1;
    private const float WindowWidth = 612;
    private const int HeaderHeight = 146;
    private const int FooterHeight = 122;
    private const float RibbonReach = 48;

    /// <param name="scenery">A collection with the sprites "backdrop", "header", "footer" and "window".</param>
    public static VenueFrame Create(Node root, string title, string scenery)
    {
        root.Child("Backdrop").Add(new TiledSprite(scenery, "backdrop") { Size = Screen.Size });
        var (header, footer) = (Skin.Edge(root, Anchor.UpperCenter), Skin.Edge(root, Anchor.LowerCenter));
        header.Child("Scenery").Add(new Sprite(scenery, "header"));

        var size = new Vector2(WindowWidth, Screen.Size.Y - HeaderHeight - FooterHeight);
        var window = header.Child("Window").At(0, -HeaderHeight);
        var background = window.Add(new SlicedSprite(scenery, "window") { Size = size, Anchor = Anchor.UpperCenter });
        footer.Child("Scenery").Add(new Sprite(scenery, "footer"));

        var margins = new Vector2(2 * Skin.WindowBorder, Skin.WindowBorder + RibbonReach);
        var list = Skin.ScrollList(window, "List", size - margins).At(0, -RibbonReach);
        var label = Skin.Ribbon(window.Child("Title", z: TrimDepth), title, WindowWidth - 40);
        var view = new AutoAdjust_ScrollView
        {
            backgroundSprite = background,
            List = list,
            gapSize = HeaderHeight + FooterHeight,
        };
        return new VenueFrame(header, footer, label, list, window.Add(view));
    }

    /// <summary>Adds a figure on a plate, above the ribbon.</summary>
    public Label AddCounter(float width) => Skin.Counter(Header.Child("Counter").At(0, -52, TrimDepth), "", width);

    public void AddBackButton(Action onClick) =>
        Skin.Button(Footer, "BACK", ButtonKind.Go, onClick).At(0, FooterHeight / 2, TrimDepth);
}
