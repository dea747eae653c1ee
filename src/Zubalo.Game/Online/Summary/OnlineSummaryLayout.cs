namespace Zubalo.Game.Online;

/// <summary>Lays out the window after each cast of a match, hidden, on the layer that the run opens for it.</summary>
/// <remarks>
/// Versus and KOTO lead with a banner of what the cast earned, over the rows of the catch and the player's gold; co-op,
/// which earns no gold, gives the rows the whole window.
/// </remarks>
public static class OnlineSummaryLayout
{
    private const float TextDepth = -0.2f;
    private static readonly Vector2 WindowSize = new(560, 720);

    /// <summary>A row of the catch, in design pixels, and the card it stands on.</summary>
    public const float RowHeight = 62;

    private static readonly Vector2 CardSize = new(436, 56);

    // Across a card, in design pixels from its middle: the picture from its left edge, the name a gap after it at a
    // size that every species' name takes in full, and the figures up to its right edge.
    private const float RowLeft = -206;
    private const float RowRight = 206;
    private const float Gap = 8;

    /// <summary>A versus row's picture, and the box of its name, which the longest name fills.</summary>
    private static readonly Vector2 CatchPicture = new(64, 40);
    private static readonly Vector2 CatchName = new(188, 40);
    private static readonly float CatchNameX = RowLeft + CatchPicture.X + Gap;

    /// <summary>
    /// A co-op row's picture and name, smaller than in versus, and its figures, each wide enough for two digits: this
    /// cast's count, the quest's progress and the check.
    /// </summary>
    private static readonly Vector2 QuestPicture = new(56, 36);
    private static readonly Vector2 QuestName = new(172, 40);
    private static readonly float QuestNameX = RowLeft + QuestPicture.X + Gap;
    private static readonly float QuestCountX = QuestNameX + QuestName.X + Gap;
    private const float QuestCountWidth = 46;
    private const float QuestProgressWidth = 80;
    private const float QuestCheck = 26;

    /// <summary>The width of the list of the catch, in design pixels.</summary>
    public const float ListWidth = 460;

    // The list of each kind of window: where its well's top and bottom are.
    private const float HeaderBottom = 240;
    private const float BannerBottom = 92;
    private const float ListBottom = -150;

    /// <summary>The wells of the player's gold and, in KOTO, treasures, under the list.</summary>
    private const float FiguresY = -188;
    private static readonly Vector2 FigureSize = new(216, 60);

    /// <summary>Where KOTO's treasure of the cast stands in the banner, under the total; alone, it takes the middle.</summary>
    public const float TreasureBelowTotal = -28;

    public static ZB2OlFishingSummary Create(UiCamera camera, Action fishAgain)
    {
        var root = camera.Node.Child("CastSummary", z: Modal.DefaultDepth / 2);
        (root.Active, root.Layer) = (false, Layers.UI2);
        Skin.Blocker(root);
        Skin.TitledWindow(root, "THE CATCH", WindowSize);
        var name = Skin.Text(root, "", 30, new Vector2(300, 40), Anchor.MiddleLeft).At(-230, 270, TextDepth);
        var clock = Skin.Well(root, new Vector2(150, 48)).Node.At(170, 270, -0.1f);
        var time = Skin.Caption(clock, "", 28, new Vector2(136, 40)).At(0, 1, TextDepth);

        var gold = Skin.Well(root.Child("Gold").At(0, FiguresY), FigureSize).Node;
        var totalGold = Skin.Caption(gold, "0~", 34, FigureSize - new Vector2(30, 12)).At(0, 1, TextDepth);
        (totalGold.Color, totalGold.GradientColor) = (Color.White, Palette.Gold);

        var modes = Enumerable.Range(0, (int)GAMEMODES.MODE_INVALID).Select(mode => Mode(root, mode)).ToArray();
        var again = Skin.Button(root, "FISH AGAIN", ButtonKind.Confirm, fishAgain, new Vector2(328, 104)).At(0, -272);
        again.Node.Add(new PulseScaleGameObject { Scale = 0.04f });
        return root.Add(
            new ZB2OlFishingSummary
            {
                goldInfoWindow = gold,
                fishAgainButton = again,
                localPlayerName = name,
                timeInfo = time,
                totalGold = totalGold,
                scrollRoot = [.. modes.Select(mode => mode.List)],
                totalCatchText = [.. modes.Select(mode => mode.Total)],
                treasureCatchText = [.. modes.Select(mode => mode.Treasure)],
                totalTreasureText = [.. modes.Select(mode => mode.Treasures)],
                NullInfo = [.. modes.Select(mode => mode.Nothing)],
                fishAgainButtonPos = [.. modes.Select(_ => again.Node.LocalPosition)],
                goldInfoPos =
                [
                    .. modes.Select(mode => gold.LocalPosition with { X = mode.GoldX / Screen.PixelsPerUnit }),
                ],
            }
        );
    }

    /// <summary>A row of versus and KOTO: the species' picture and name, then how many and what they were worth.</summary>
    public static Label CatchRow(Node row, FISHES kind, string count)
    {
        Card(row);
        var icon = Skin.BlankPicture(row, "Icon").At(RowLeft + (CatchPicture.X / 2), 0, -0.1f);
        icon.Frame = GameConst.PictureOf(kind);
        icon.FitInto(CatchPicture);

        // The count has all the room that the name leaves, so that a long value shrinks only beside a long name.
        var name = Name(row, kind, CatchNameX, CatchName, 26);
        var countLeft = CatchNameX + (name.LocalBounds.Width * Screen.PixelsPerUnit) + Gap;
        return Skin.Text(row, count, 28, new Vector2(RowRight - countLeft, 44), Anchor.MiddleRight)
            .At(RowRight, 0, TextDepth)
            .Named("Count");
    }

    /// <summary>
    /// A co-op row: the species' picture and name, this cast's count, the quest's progress and a check once it is met.
    /// </summary>
    /// <remarks>Its words and figures come at one size, smaller than versus's, so that the widest of them fit.</remarks>
    public static ReqFishCoopResult QuestRow(Node row, FISHES kind)
    {
        Card(row);
        Name(row, kind, QuestNameX, QuestName, 24);

        // The row puts the picture's right edge a tenth of a unit left of its entry: here, at the end of the picture's box.
        var entry = row.Child("Entry").At(RowLeft + QuestPicture.X + 10, 0);
        var icon = Skin.BlankPicture(entry, "Icon");
        icon.Node.LocalZ = -0.1f;
        var count = Figure(QuestCountX, QuestCountWidth);
        var progress = Figure(QuestCountX + QuestCountWidth + Gap, QuestProgressWidth);
        var check = Skin.Icon(row, "check").At(RowRight - (QuestCheck / 2), 0, TextDepth);
        check.FitInto(new Vector2(QuestCheck));
        return row.Add(
            new ReqFishCoopResult
            {
                fishIcon = icon,
                iconBox = QuestPicture,
                counterTxt = count,
                progressTxt = progress,
                completeCheck = check.Node,
            }
        );

        Label Figure(float x, float width) =>
            Skin.Text(row, "", 24, new Vector2(width, 44), Anchor.MiddleLeft).At(x, 0, TextDepth);
    }

    private static Label Name(Node row, FISHES kind, float x, Vector2 box, float size) =>
        Skin.Text(row, GameConst.NameOf(kind), size, box, Anchor.MiddleLeft).At(x, 0, TextDepth).Named("Name");

    private static void Card(Node row) => Skin.Row(row.Child("Card", z: -0.02f), CardSize);

    private static (ScrollList List, Label Total, Label Treasure, Label Treasures, Label Nothing, float GoldX) Mode(
        Node root,
        int mode
    )
    {
        var kind = (GAMEMODES)mode;
        var node = root.Child(kind.ToString());
        node.Active = false;
        var top = kind == GAMEMODES.MODE_COOP ? HeaderBottom : BannerBottom;
        var bottom = kind == GAMEMODES.MODE_COOP ? ListBottom - 70 : ListBottom;
        var (height, middle) = (top - bottom, (top + bottom) / 2);
        Skin.Well(node.Child("Frame").At(0, middle), new Vector2(ListWidth + 24, height));
        var list = Skin.ScrollList(node, "Catch", new Vector2(ListWidth, height - 24)).At(0, top - 12);
        var nothing = Skin.Text(node, "No Fish Caught!", 34, new Vector2(400, 100)).At(0, middle, TextDepth);

        // The banner of what the cast brought: the creel, the words of the total, and KOTO's treasure of this cast.
        var banner = node.Child("Banner").At(0, 166);
        banner.Active = kind != GAMEMODES.MODE_COOP;
        Skin.Picture(banner, SharedArt.Summary, "sea_card").FitInto(new Vector2(500, 134));
        Skin.Picture(banner, SharedArt.Summary, "creel")
            .At(-172, 0)
            .FitInto(new Vector2(120, 104))
            .Node.Add(new Bob { Amplitude = new(0, 0.02f), Tilt = 1.5f });
        var total = Skin.Caption(banner, "", 34, new Vector2(330, 48)).At(60, kind == GAMEMODES.MODE_KOTO ? 20 : 0);
        var treasure = Skin.Caption(banner, "", 30, new Vector2(200, 40)).At(60, TreasureBelowTotal);

        // KOTO tells the player's treasures in a well of their own beside their gold.
        var figuresX = kind == GAMEMODES.MODE_KOTO ? (FigureSize.X / 2) + 6 : 0;
        var well = node.Child("Treasures").At(figuresX, FiguresY);
        well.Active = kind == GAMEMODES.MODE_KOTO;
        Skin.Well(well, FigureSize);
        var treasures = Skin.Caption(well, "", 30, FigureSize - new Vector2(30, 12)).At(0, 1, TextDepth);
        (treasures.Color, treasures.GradientColor) = (Color.White, Palette.Gold);
        return (list, total, treasure, treasures, nothing, -figuresX);
    }
}
