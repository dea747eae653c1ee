namespace Zubalo.Game.Online;

/// <summary>Lays out the window after each cast of a match, hidden, on the layer that the run opens for it.</summary>
public static class OnlineSummaryLayout
{
    private const float TextDepth = -0.2f;
    private static readonly Vector2 WindowSize = new(560, 720);
    internal static readonly Vector2 ListSize = new(460, 300);

    public static ZB2OlFishingSummary Create(UiCamera camera, Action fishAgain)
    {
        var root = camera.Node.Child("CastSummary", z: Modal.DefaultDepth / 2);
        (root.Active, root.Layer) = (false, Layers.UI2);
        Skin.Blocker(root);
        Skin.TitledWindow(root, "THE CATCH", WindowSize);
        var name = Skin.Text(root, "", 30, new Vector2(300, 40), Anchor.MiddleLeft).At(-230, 270, TextDepth);
        var clock = Skin.Well(root, new Vector2(150, 48)).Node.At(170, 270, -0.1f);
        var time = Skin.Caption(clock, "", 28, new Vector2(136, 40)).At(0, 1, TextDepth);

        var gold = Skin.Plate(root.Child("Gold").At(0, -188), new Vector2(300, 60)).Node;
        var totalGold = Skin.Caption(gold, "0~", 34, new Vector2(270, 48)).At(0, 1, TextDepth);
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
            }
        );
    }

    /// <summary>A co-op row: the species' picture, this cast's count, the quest's progress and a check once it is met.</summary>
    public static ReqFishCoopResult QuestRow(Node row)
    {
        var icon = Skin.BlankPicture(row, "Icon");
        icon.Node.LocalZ = -0.1f;
        // The check follows the widest progress, a two-digit one, and stays within the list.
        var count = Skin.Text(row, "", 28, new Vector2(64, 44), Anchor.MiddleLeft).At(4, 0, TextDepth);
        var progress = Skin.Text(row, "", 28, new Vector2(120, 44), Anchor.MiddleLeft).At(70, 0, TextDepth);
        var check = Skin.Icon(row, "check").At(200, 0, TextDepth);
        return row.Add(
            new ReqFishCoopResult
            {
                fishIcon = icon,
                counterTxt = count,
                progressTxt = progress,
                completeCheck = check.Node,
            }
        );
    }

    private static (ScrollList List, Label Total, Label Treasure, Label Treasures, Label Nothing) Mode(
        Node root,
        int mode
    )
    {
        var node = root.Child(((GAMEMODES)mode).ToString());
        node.Active = false;
        Skin.Well(node.Child("Frame").At(0, 60), ListSize + new Vector2(24, 24));
        var list = Skin.ScrollList(node, "Catch", ListSize).At(0, 60 + (ListSize.Y / 2));
        var nothing = Skin.Text(node, "No Fish Caught!", 34, new Vector2(400, 100)).At(0, 60, TextDepth);
        var total = Skin.Text(node, "", 30, new Vector2(460, 44)).At(0, -126, TextDepth);
        var treasure = Skin.Text(node, "", 30, new Vector2(140, 44), Anchor.MiddleLeft).At(160, -188, TextDepth);
        var treasures = Skin.Text(node, "", 26, new Vector2(200, 40)).At(0, 222, TextDepth);
        return (list, total, treasure, treasures, nothing);
    }
}
