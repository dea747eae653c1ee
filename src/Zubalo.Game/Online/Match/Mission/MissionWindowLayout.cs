namespace Zubalo.Game.Online;

/// <summary>Lays out the mission window: the mode's title and panel, the status lines, both players' rows, ready and cancel.</summary>
public static class MissionWindowLayout
{
    public const string VersusInstructions =
        "Race your rival for gold!\nEvery fish you slice adds its price to your score. Whoever holds more gold when time runs out wins.";

    public const string KotoInstructions =
        "Three chests lie near the floor, 170 m down. Hook a free chest to hold it, bring it up and slash it open for its treasure|. A chest that you lose is free again.\nCollect two treasures and you win at once. At time up more treasures win, then more gold~. Mind the guardians in the deep!";

    private static readonly Vector2 WindowSize = new(580, 700);
    private static readonly Vector2 RowSize = new(500, 72);
    private static readonly Vector2 QuestListSize = new(488, 3 * QuestRowHeight);

    /// <summary>Of one species in the quest list, in design pixels; three show at once.</summary>
    public const float QuestRowHeight = 66;

    public static ZB2OnlineMissionInfo Create(Node parent)
    {
        var root = parent.Child("MissionWindow", y: 0.4f, z: -2.5f);
        root.Layer = Layers.UI2;
        root.Active = false;
        Skin.Blocker(Skin.Window(root, WindowSize));
        var title = Skin.Ribbon(
            root.Child("Title", 0, WindowSize.Y / 2 / Screen.PixelsPerUnit - 0.1f, -0.25f),
            "",
            500
        );

        var (coop, quest) = CoopPanel(root);
        var panels = new Dictionary<GAMEMODES, Node>
        {
            [GAMEMODES.MODE_COMP] = VersusPanel(root),
            [GAMEMODES.MODE_COOP] = coop,
            [GAMEMODES.MODE_KOTO] = KotoPanel(root),
        };
        var status = root.Child("Status").At(0, 120);
        var first = Skin.Text(status, "", 40, new Vector2(480, 56)).At(0, 50);
        var second = Skin.Text(status.Child("Line2").At(0, -30), "", 34, new Vector2(480, 110));
        var dots = second.Node.Add(new CloudTextAnim { baseText = "", maxDots = 0 });

        var local = PlayerSlotLayout.Create(root.Child("P1").At(0, -110), "Local", RowSize);
        var remote = PlayerSlotLayout.Create(root.Child("P2").At(0, -190), "Remote", RowSize);

        ZB2OnlineMissionInfo? window = null;
        var buttons = root.Child("Buttons").At(0, -290, -0.1f);
        var ready = Skin.Button(
                buttons,
                "READY",
                ButtonKind.Confirm,
                () => window!.OnPlayerReady(),
                new Vector2(240, 88)
            )
            .At(128, 0)
            .Named("Ready");
        Skin.Button(buttons, "CANCEL", ButtonKind.Danger, () => window!.OnCancelPlay(), new Vector2(220, 88))
            .At(-128, 0)
            .Named("Cancel");
        window = root.Add(
            new ZB2OnlineMissionInfo
            {
                window = root,
                conStatus = status,
                questInfo = panels,
                questList = quest,
                CoopFishListPrefab = QuestEntry,
                readyButton = ready,
                gamemodeTitle = title,
                p1State = local,
                p2State = remote,
                statusMsg1 = first,
                statusMsg2 = dots,
            }
        );
        return window;
    }

    /// <summary>The quest: with whom, the species and their counts in a list that scrolls, the start depth and the time.</summary>
    private static (Node Panel, ScrollList List) CoopPanel(Node root)
    {
        var panel = root.Child("Coop").At(0, 110);
        Skin.Text(panel.Child("Title").At(0, 162), "", 30, new Vector2(500, 46));
        Skin.Well(panel.Child("Frame").At(0, 32), new Vector2(504, QuestListSize.Y + 16));
        var list = Skin.ScrollList(panel, "FishList", QuestListSize).At(0, 32 + (QuestListSize.Y / 2));
        // The start depth's line is the longer, so its well is the wider, and both lines keep one size.
        Dark(panel.Child("Depth").At(-104, -112), 292);
        Dark(panel.Child("Time").At(150, -112), 200);
        return (panel, list);
    }

    /// <summary>One species of the quest: its name on the left, its picture and count on the right.</summary>
    private static QuestFishEntry QuestEntry(Node row)
    {
        Skin.Row(row, new Vector2(QuestListSize.X - 16, QuestRowHeight - 6));
        var name = Skin.Text(row, "", 28, new Vector2(210, 40), Anchor.MiddleLeft).At(-220, 0, -0.1f);
        var group = row.Child("Group").At(100, 0, -0.1f);
        var sprite = Skin.BlankPicture(group, "Fish");
        var count = Skin.Text(group, "", 32, new Vector2(120, 44), Anchor.MiddleLeft);
        return row.Add(
            new QuestFishEntry
            {
                fishName = name,
                fishSprite = sprite,
                fishCount = count,
            }
        );
    }

    /// <summary>A line of light text on a dark well.</summary>
    private static void Dark(Node node, float width)
    {
        Skin.Well(node, new Vector2(width, 56));
        Skin.Caption(node, "", 25, new Vector2(width - 20, 46)).At(0, 0, -0.1f);
    }

    private static Node VersusPanel(Node root) => Panel(root, "Versus", VersusInstructions, 28, new(490, 150), 60, -70);

    private static Node KotoPanel(Node root) => Panel(root, "Koto", KotoInstructions, 25, new(510, 250), 50, -105);

    private static Node Panel(Node root, string name, string instructions, int size, Vector2 box, float y, float timeY)
    {
        var panel = root.Child(name).At(0, 110);
        panel.Child("FishList");
        Skin.Text(panel.Child("Title").At(0, y), instructions, size, box);
        Skin.Text(panel.Child("Depth").At(0, timeY + 30), "", 26, new Vector2(490, 40));

        // The match's length comes in light colours, for a dark ground.
        var time = panel.Child("Time").At(0, timeY);
        Skin.Well(time, new Vector2(400, 60));
        Skin.Caption(time, "", 30, new Vector2(380, 50)).At(0, 0, -0.1f);
        return panel;
    }
}
