/*
 * Shows the player's achievements in a service window. Open creates the window and hands it the
 * request to the server, with Fill as what to do with the answer. Fill draws the total at the top
 * and then a scrolling row for each achievement, through FillRow and Medal. IsWon alone decides
 * what counts as unlocked, so the total, the row's look and the medal agree.
 */
using Zubalo.Protocol;

namespace Zubalo.Game.Services;

/// <summary>The list of achievements, each with its medal and how far the player has come.</summary>
internal static class AchievementsLayout
{
    private const float Height = 930;
    private const float RowHeight = 132;
    private const float TextLeft = -142;
    private const float TextWidth = 384;

    public static void Open(ServerClient server)
    {
        var window = ServiceWindow.Open("Achievements", Height);
        window.Load(server.GetAchievements(), all => Fill(window, all));
    }

    private static void Fill(ServiceWindow window, Achievement[] all)
    {
        var won = all.Count(IsWon);
        Skin.Picture(window.Body, ServiceWindow.Art, "trophy").FitInto(new(68)).At(-222, 374);
        var total = Skin.Bar(window.Body, new(436, 40), Palette.Gold).At(42, 374);
        // An empty list divides 0 by 1 and leaves the bar empty, where 0 by 0 would give NaN.
        total.pctValue = won / (float)Math.Max(1, all.Length);
        Skin.Caption(total.Node, $"{won} of {all.Length} unlocked", 26);

        var list = Skin.ScrollList(window.Body, "Achievement list", new(ServiceWindow.InnerWidth + 16, 752)).At(0, 330);
        list.Content.Layer = Layers.Overlay;
        list.Scroller.camera2d = window.Node.Get<Camera>();
        // Puts unlocked ones first and then the nearest to done; the sort is stable, so equals
        // keep the server's order.
        foreach (var achievement in all.OrderByDescending(each => each.Percent))
        {
            FillRow(list.AddRow(achievement.Id, RowHeight), achievement);
        }
    }

    private static void FillRow(Node row, Achievement achievement)
    {
        var isWon = IsWon(achievement);
        Skin.Row(row, new(ServiceWindow.InnerWidth - 8, RowHeight - 8)).Show(isWon ? "row_chosen" : "row");
        Medal(row.Child("Medal").At(-202, 2), achievement.Id, isWon);
        Skin.Text(row, achievement.Title, 28, new(TextWidth, 36), Anchor.MiddleLeft).At(TextLeft, 35);
        Skin.Text(row, achievement.Description, 22, new(TextWidth, 30), Anchor.MiddleLeft)
            .At(TextLeft, 4)
            .Tinted(Palette.FaintText);

        if (isWon)
        {
            Skin.Picture(row, ServiceWindow.Art, "tick").FitInto(new(32)).At(TextLeft + 16, -30);
            Skin.Text(row, "UNLOCKED", 24, new(200, 32), Anchor.MiddleLeft)
                .At(TextLeft + 40, -30)
                .Tinted(Palette.GoodText);
            return;
        }

        // Progress below zero shows as none. No upper limit is needed, since a complete
        // achievement has returned above.
        var percent = Math.Max(0, achievement.Percent);
        // The offset of 156 is half the bar's width of 312, which lines its left end up with the
        // text.
        Skin.Bar(row, new(312, 28), Palette.Leaf).At(TextLeft + 156, -30).pctValue = (float)(
            percent / Achievement.Complete
        );
        // The cast cuts off the fraction, so 99.6 reads 99% and progress is not rounded up.
        Skin.Text(row, $"{(int)percent}%", 24, new(66, 32), Anchor.MiddleRight).At(TextLeft + TextWidth, -30);
    }

    private static void Medal(Node parent, string id, bool isWon)
    {
        Skin.Picture(parent, ServiceWindow.Art, isWon ? "medal_won" : "medal_open");
        // An achievement without a matching rule in the game still gets its medal, only with no
        // emblem on it.
        if (AchievementRule.All.FirstOrDefault(rule => rule.Key == id) is { } known)
        {
            Skin.Picture(parent, ServiceWindow.Art, $"emblem_{known.Emblem}")
                .FitInto(new(60))
                .Tinted(isWon ? Color.White : Color.Hex(0xb4bdd6));
        }
    }

    private static bool IsWon(Achievement achievement) => achievement.Percent >= Achievement.Complete;
}
