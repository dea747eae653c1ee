namespace Zubalo.Game.Online;

/// <summary>Lays out the result window: the versus view, the no-gold notice, and leave and play again.</summary>
public static class MatchResultLayout
{
    private static readonly Vector2 WindowSize = new(590, 660);
    private static readonly Vector2 CoopListSize = new(520, 270);

    /// <summary>Adds the window under the interface camera, hidden; the run shows it when the match is over.</summary>
    public static ZB2OlMatchResult Create(Node parent)
    {
        // High enough that its buttons keep clear of the chat bubbles along the bottom.
        var root = parent.Child("MatchResult", y: 0.88f, z: -3);
        root.Layer = Layers.UI2;
        root.Active = false;
        Skin.Blocker(Skin.Window(root, WindowSize));
        Skin.Ribbon(
            root.Child("Title", 0, WindowSize.Y / 2 / Screen.PixelsPerUnit - 0.1f, -0.25f),
            "MATCH RESULT",
            480
        );

        var versus = VersusView(root.Child("Versus"));
        var coop = CoopView(root.Child("Coop"));
        var koto = KotoView(root.Child("Koto"));
        var notice = root.Child("NoGoldNotice").At(0, -250, -0.5f);
        notice.Active = false;
        Skin.Well(notice, new Vector2(470, 80));
        Skin.Caption(notice, "Not enough gold~ to play again!", 30, new Vector2(440, 56)).At(0, 0, -0.1f);

        ZB2OlMatchResult? host = null;
        var buttons = root.Child("Buttons").At(0, -WindowSize.Y / 2 - 70, -0.1f);
        var back = Skin.Button(buttons, "LEAVE", ButtonKind.Go, () => host!.BackToDedevedo(), new Vector2(240, 96))
            .At(-136, 0)
            .Named("Leave");
        var replay = Skin.Button(
                buttons,
                "PLAY AGAIN",
                ButtonKind.Confirm,
                () => host!.TryToReplay(),
                new Vector2(270, 96)
            )
            .At(136, 0)
            .Named("PlayAgain");
        host = root.Add(
            new ZB2OlMatchResult
            {
                resultViews = new Dictionary<GAMEMODES, MatchResultView>
                {
                    [GAMEMODES.MODE_COMP] = versus,
                    [GAMEMODES.MODE_COOP] = coop,
                    [GAMEMODES.MODE_KOTO] = koto,
                },
                noGoldNotice = notice,
                backButton = back,
                replayButton = replay,
            }
        );
        return host;
    }

    private static ZB2VersusModeResult1 VersusView(Node view)
    {
        var panel = ScorePanel(view, scoresY: 150, prizesY: -160);
        var winner = Skin.Text(panel.Result.Child("Winner").At(0, -10), "", 42, new Vector2(520, 110));
        return view.Add(new ZB2VersusModeResult1(panel, winner));
    }

    /// <summary>The versus view's panel, with the line that says how the chests decided it between the scores and the winner.</summary>
    private static ZB2KOTOModeResult KotoView(Node view)
    {
        var panel = ScorePanel(view, scoresY: 170, prizesY: -176);
        var decision = Skin.Caption(panel.Result.Child("TreasureCatch").At(0, 58), "", 34, new Vector2(520, 96));
        decision.GradientColor = Palette.Gold;
        var winner = Skin.Text(panel.Result.Child("Winner").At(0, -44), "", 42, new Vector2(520, 70));
        return view.Add(new ZB2KOTOModeResult(panel, winner, decision));
    }

    /// <summary>The banner of suspense, and under it the result: both players' names and scores, and the prizes.</summary>
    private static ScorePanel ScorePanel(Node view, float scoresY, float prizesY)
    {
        var resolving = view.Child("Resolving").At(0, 40, -0.1f);
        Skin.Well(resolving, new Vector2(500, 170));
        var banner = Skin.Caption(resolving, "", 38, new Vector2(470, 140)).At(0, 0, -0.1f);
        var dots = banner.Node.Add(new CloudTextAnim { baseText = "", maxDots = 4 });

        var result = view.Child("Result").At(0, 0, -0.1f);
        var scores = result.Child("GoldCount").At(0, scoresY);
        var (p1Name, p1Score) = Side(scores, "P1", -1);
        var (p2Name, p2Score) = Side(scores, "P2", 1);
        Skin.Caption(scores.Child("Versus").At(0, -10), "VS", 40).GradientColor = Palette.Gold;

        var prizes = result.Child("PrizeCount").At(0, prizesY);
        Skin.Text(prizes.Child("Label").At(0, 48), "YOUR PRIZE", 28, new Vector2(400, 40));
        var gems = Skin.WellCounter(prizes.Child("Gems").At(-110, -10), "", 180);
        var gold = Skin.WellCounter(prizes.Child("Gold").At(110, -10), "", 180);
        return new(resolving, dots, result, scores, p1Name, p1Score, p2Name, p2Score, prizes, gems, gold);
    }

    /// <summary>The quest's outcome, both players' slashes side by side in an area that scrolls, and the prizes.</summary>
    private static ZB2CoopModeResult1 CoopView(Node view)
    {
        var resolving = view.Child("Resolving");
        resolving.Active = false;
        var winner = Skin.Text(view.Child("Winner").At(0, 214), "", 40, new Vector2(520, 110));

        Skin.Well(view.Child("Frame").At(0, 22), CoopListSize + new Vector2(20, 20));
        var lists = Skin.ScrollList(view, "Lists", CoopListSize).At(0, 22 + (CoopListSize.Y / 2));
        var p1 = CoopSide(lists.Content, -1);
        var p2 = CoopSide(lists.Content, 1);

        var prizes = view.Child("PrizeCount").At(0, -196);
        Skin.Text(prizes.Child("Label").At(0, 44), "YOUR PRIZE", 28, new Vector2(400, 40));
        var gems = Skin.WellCounter(prizes.Child("Gems").At(-110, -12), "", 180);
        var gold = Skin.WellCounter(prizes.Child("Gold").At(110, -12), "", 180);

        return view.Add(
            new ZB2CoopModeResult1
            {
                p1Name = p1.Name,
                p2Name = p2.Name,
                winnerText = winner,
                prize1Text = gems,
                prize2Text = gold,
                resolving = resolving,
                p1FishList = p1.List,
                p2FishList = p2.List,
                fishEntryPrefab = CoopRow,
                sc = lists,
            }
        );
    }

    /// <summary>One player's column: the name at the top, the rows below it.</summary>
    private static (Label Name, Node List) CoopSide(Node content, int side)
    {
        var column = content.Child(side < 0 ? "P1" : "P2").At(side * CoopListSize.X / 4, 0);
        var name = Skin.Caption(column.Child("Name").At(0, -24), "", 28, new Vector2(220, 40));
        name.Color = side < 0 ? Palette.Leaf : Color.White;
        var list = column.Child("Fish").At(0, -ZB2CoopModeResult1.ListTop * Screen.PixelsPerUnit + 25);
        return (name, list);
    }

    /// <summary>
    /// A species' picture, cut to a unit's width, and the player's count against the quest's; a met species' check
    /// stands on the picture's lower right corner, where the column has room for it.
    /// </summary>
    internal static ReqFishCoopFinal CoopRow(Node row)
    {
        var icon = row.Child("Icon").Add(new ClippedSprite { Anchor = Anchor.MiddleCenter });
        icon.Node.LocalZ = -0.1f;
        var progress = Skin.Caption(row, "", 28, new Vector2(130, 40), Anchor.MiddleLeft).At(16, 0, -0.1f);
        var check = Skin.Icon(row, "check").At(2, -12, -0.2f).FitInto(new Vector2(32));
        check.Node.Active = false;
        return row.Add(
            new ReqFishCoopFinal
            {
                fishIcon = icon,
                progressTxt = progress,
                completeCheck = check.Node,
            }
        );
    }

    private static (Label Name, Label Score) Side(Node parent, string name, int side)
    {
        var node = parent.Child(name).At(side * 150, 0);
        var player = Skin.Text(node.Child("Name").At(0, 44), "", 30, new Vector2(230, 44));
        var score = Skin.WellCounter(node.Child("Score").At(0, -20), "0~", 220);
        return (player, score);
    }
}
