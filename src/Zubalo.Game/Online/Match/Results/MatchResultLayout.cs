namespace Zubalo.Game.Online;

/// <summary>Lays out the result window: the versus view, the no-gold notice, and leave and play again.</summary>
public static class MatchResultLayout
{
    private static readonly Vector2 WindowSize = new(590, 660);

    /// <summary>Adds the window under the interface camera, hidden; the run shows it when the match is over.</summary>
    public static ZB2OlMatchResult Create(Node parent)
    {
        // High enough that its buttons keep clear of the chat bubbles along the bottom.
        var root = parent.Child("MatchResult", y: 0.8f, z: -3);
        root.Layer = Layers.UI2;
        root.Active = false;
        Skin.Blocker(Skin.Window(root, WindowSize));
        Skin.Ribbon(
            root.Child("Title", 0, WindowSize.Y / 2 / Screen.PixelsPerUnit - 0.1f, -0.25f),
            "MATCH RESULT",
            480
        );

        var versus = VersusView(root.Child("Versus"));
        var notice = root.Child("NoGoldNotice").At(0, -250, -0.5f);
        notice.Active = false;
        Skin.Plate(notice, new Vector2(470, 80));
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
                resultViews = new Dictionary<GAMEMODES, MatchResultView> { [GAMEMODES.MODE_COMP] = versus },
                noGoldNotice = notice,
                backButton = back,
                replayButton = replay,
            }
        );
        return host;
    }

    private static ZB2VersusModeResult1 VersusView(Node view)
    {
        var resolving = view.Child("Resolving").At(0, 40, -0.1f);
        Skin.Well(resolving, new Vector2(500, 170));
        var banner = Skin.Caption(resolving, "", 38, new Vector2(470, 140)).At(0, 0, -0.1f);
        var dots = banner.Node.Add(new CloudTextAnim { baseText = "", maxDots = 4 });

        var result = view.Child("Result").At(0, 0, -0.1f);
        var goldCount = result.Child("GoldCount").At(0, 150);
        var (p1Name, p1Score) = Side(goldCount, "P1", -1);
        var (p2Name, p2Score) = Side(goldCount, "P2", 1);
        Skin.Caption(goldCount.Child("Versus").At(0, -10), "VS", 40).GradientColor = Palette.Gold;

        var winner = Skin.Text(result.Child("Winner").At(0, -10), "", 42, new Vector2(520, 110));
        var prizes = result.Child("PrizeCount").At(0, -160);
        Skin.Text(prizes.Child("Label").At(0, 48), "YOUR PRIZE", 28, new Vector2(400, 40));
        var gems = Skin.Counter(prizes.Child("Gems").At(-110, -10), "", 180);
        var gold = Skin.Counter(prizes.Child("Gold").At(110, -10), "", 180);

        return view.Add(
            new ZB2VersusModeResult1
            {
                p1Name = p1Name,
                p2Name = p2Name,
                winnerText = winner,
                prize1Text = gems,
                prize2Text = gold,
                resolving = resolving,
                resolvingText = dots,
                resultRoot = result,
                goldCount = goldCount,
                prizeCount = prizes,
                p1Score = p1Score,
                p2Score = p2Score,
            }
        );
    }

    private static (Label Name, Label Score) Side(Node parent, string name, int side)
    {
        var node = parent.Child(name).At(side * 150, 0);
        var player = Skin.Text(node.Child("Name").At(0, 44), "", 30, new Vector2(230, 44));
        var score = Skin.Counter(node.Child("Score").At(0, -20), "0~", 220);
        return (player, score);
    }
}
