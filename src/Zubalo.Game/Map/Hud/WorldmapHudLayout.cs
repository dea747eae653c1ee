namespace Zubalo.Game.Map;

/// <summary>Builds the bars over the chart, and hands out their buttons to be bound.</summary>
internal sealed class WorldmapHudLayout
{
    private const string Art = WorldmapLayout.Art;
    private const float BarWidth = Screen.Width * 1.02f;
    private const float BarMiddle = -WorldmapHud.TopBarHeight / 2;
    private const float DockPitch = 154;
    private const float CardSide = 84;

    // The medals and the two counters share the bar with the back button and the card, so both come smaller than usual.
    private const float MedalScale = 0.72f;
    private const float CounterScale = 0.75f;
    private const float CounterWidth = 264;
    private const float CounterX = 111;
    private const float MedalsX = -116;

    // Without a card, the counters close up to the bar's end, as far from it as the back button is from the other, and
    // the medals stand halfway between.
    private const float CardlessCounterX = (Screen.Width / 2) - 17 - (CounterWidth * CounterScale / 2);
    private const float CardlessMedalsX = MedalsX + ((CardlessCounterX - CounterX) / 2);

    private const float PictureZ = -0.1f;
    private const float TextZ = -0.2f;

    private readonly Node _dock;

    public WorldmapHudLayout(Node root)
    {
        var hud = root.Child("Hud", z: -2);
        Top = Skin.Edge(hud, Anchor.UpperCenter);
        TopDash = Top.Child("Shadow")
            .At(0, -WorldmapHud.TopBarHeight - 6, 0.5f)
            .Add(new SlicedSprite(Art, "bar_shadow") { Size = new Vector2(BarWidth, 36) })
            .Node.Add(new AutoAdjustWidth_SlicedSpr());
        var bar = Skin.Plank(Top, new Vector2(BarWidth, WorldmapHud.TopBarHeight))
            .At(0, -WorldmapHud.TopBarHeight, 0.4f);
        bar.Anchor = Anchor.LowerCenter;
        Skin.Blocker(bar);
        Back = Skin.IconButton(Top, "back", ButtonKind.Go, null, 70).At(-268, BarMiddle + 2).Item;

        _dock = Skin.Edge(hud, Anchor.LowerCenter);
        Skin.Blocker(Skin.Plank(_dock, new Vector2(BarWidth, 150)).At(0, 20, 0.4f));
        var shop = DockButton(0, "SHOP", ButtonKind.Confirm);
        Shop = shop.Item;
        Fuel = DockButton(1, "FUEL", ButtonKind.Go).Item;
        Trophies = DockButton(2, "TROPHIES", ButtonKind.Info).Item;
        Treasures = DockButton(3, "TREASURES", ButtonKind.Info).Item;

        // In the bar, at the end across from the back button: over the chart it would cover an island at some scroll.
        EventCard = Skin.TouchArea(Top, "EventCard", new Vector2(CardSide, CardSide)).At(264, BarMiddle + 2);

        // Also in the bar: below it they would lie over Dedevedo, Shipwreck Cove or Pixieland at some scroll.
        Medals = Top.Child("Medals").At(MedalsX, BarMiddle - 2, PictureZ);
        Medals.LocalScale = new Vector3(MedalScale);
        var (gold, gems) = (Counter(BarMiddle + 23), Counter(BarMiddle - 23));
        Hud = hud.Add(
            new WorldmapHud
            {
                topDashboard = bar,
                worldMapGoldLabel = gold.Label.Tinted(Palette.Gold),
                worldMapGemLabel = gems.Label,
                shopButton = shop,
                specialEventCards = Cards(EventCard.Node),
                notificationIcon = EventCard.Node,
                barPlaces =
                [
                    Place(Medals, MedalsX, CardlessMedalsX),
                    Place(gold.Holder, CounterX, CardlessCounterX),
                    Place(gems.Holder, CounterX, CardlessCounterX),
                ],
            }
        );
    }

    /// <summary>The middle of the top edge.</summary>
    public Node Top { get; }
    public WorldmapHud Hud { get; }
    public AutoAdjustWidth_SlicedSpr TopDash { get; }
    public UiItem Back { get; }
    public UiItem EventCard { get; }
    public UiItem Shop { get; }
    public UiItem Fuel { get; }
    public UiItem Trophies { get; }
    public UiItem Treasures { get; }

    /// <summary>Where the day's three medals go, scaled to the bar.</summary>
    public Node Medals { get; }

    private static (Node, float, float) Place(Node piece, float withCard, float withoutCard) =>
        (piece, withCard / Screen.PixelsPerUnit, withoutCard / Screen.PixelsPerUnit);

    private static List<Node> Cards(Node button)
    {
        var face = Skin.Tile(button, CardSide);
        face.Show("tile_gold");
        face.Node.Add(new Bob { Amplitude = default, Tilt = 3 });
        button.Add(new ZB_UIButton { scaleOnButtonDown = 1.07f });
        Skin.Badge(face.Node, "!").Node.Parent?.At(28, 22, 2 * TextZ);
        return [.. EventPresentation.All.Select(season => Card(face.Node, season))];
    }

    private static Node Card(Node face, EventPresentation season)
    {
        var card = face.Child(season.CardName);
        Skin.Picture(card, MapDialogLayouts.Art, season.CardIcon)
            .At(0, 0, PictureZ)
            .FitInto(new Vector2(CardSide - 10));
        return card;
    }

    private (Node Holder, Label Label) Counter(float y)
    {
        var counter = Top.Child("Counter").At(CounterX, y);
        counter.LocalScale = new Vector3(CounterScale);
        return (counter, Skin.Counter(counter, "", CounterWidth).At(0, 0, TextZ));
    }

    private Button DockButton(int place, string name, ButtonKind kind)
    {
        var button = Skin.Button(_dock, name, kind, null, new Vector2(146, 100)).At((place - 1.5f) * DockPitch, 58);
        button.Icon = Skin.Icon(button.Face.Node, name.ToLowerInvariant()).At(0, 34, PictureZ);
        button.Caption.At(0, -20, TextZ).Size = 23;
        button.Caption.Box = new Vector2(134, 32);
        return button;
    }
}
