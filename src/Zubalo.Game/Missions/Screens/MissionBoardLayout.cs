namespace Zubalo.Game.Missions;

/// <summary>The three mission buttons, side by side in 320 by 134 pixels.</summary>
public static class MissionBoardLayout
{
    public const string Art = "Missions";

    /// <summary>From one medal to the next.</summary>
    public const float Pitch = 108;

    /// <summary>The buttons are centred on <paramref name="parent"/>; their dialog goes under the camera that it gates.</summary>
    public static MissionBoard Create(Node parent, UiCamera background, float dialogDepth = Modal.DefaultDepth)
    {
        var node = parent.Child("Missions");
        var board = new MissionBoard
        {
            DailyMissionButtons = [.. Enum.GetValues<QuestDifficutly>().Select(difficulty => Medal(node, difficulty))],
            DailyQuestDialog = MissionDialogLayout.Create(background.Node, background, dialogDepth),
        };
        foreach (var button in board.DailyMissionButtons)
        {
            button.Node.Get<UiItem>().Clicked += () => board.OpenQuestDialog(button);
        }

        return node.Add(board);
    }

    private static DailyQuestButton Medal(Node parent, QuestDifficutly difficulty)
    {
        var metal = DailyQuestButton.animNames[(int)difficulty];
        var node = Skin.TouchArea(parent, $"{metal} mission", new Vector2(Pitch - 4, 124))
            .At(((int)difficulty - 1) * Pitch, 0)
            .Node;
        var shine = Skin.Picture(node, Art, "shine").At(0, -12).Node;
        shine.Add(new Spin(-40));
        var medal = node.Child("Medal").Add(new Skeleton(Art, "medal"));
        node.Add(new ZB_UIButton { scaleGameObject = medal.Node, scaleOnButtonDown = 1.1f });
        return node.Add(new DailyQuestButton(difficulty, medal) { Shine = shine });
    }
}
