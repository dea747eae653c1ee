/*
 * Shows the leaderboards in a service window, one page for each board. Open loads them and picks
 * the starting board, and Fill builds all the pages at once, hidden. The two arrow buttons then
 * only switch which page is active, so turning asks the server for nothing. Page lays out one
 * board, and Row draws a single score both in the top list and in the player's own place.
 */
using Zubalo.Protocol;

namespace Zubalo.Game.Services;

/// <summary>One leaderboard to a page: the top ten, and the player's own place below them.</summary>
internal static class LeaderboardsLayout
{
    private const float Height = 930;
    private const float RowHeight = 62;
    private const float FirstRowY = 272;
    private const int Rows = 10;
    private const int Podium = 3;

    /// <param name="firstId">The board to open on; the first, when there is none of that identifier.</param>
    public static void Open(ServerClient server, string firstId)
    {
        var window = ServiceWindow.Open("Leaderboards", Height);
        window.Load(
            server.GetLeaderboards(),
            boards =>
            {
                // With no boards there is no page to show, and Turn would index an empty array.
                if (boards.Length > 0)
                {
                    // FindIndex gives -1 for an unknown identifier, which becomes 0, the first
                    // board.
                    Fill(window.Body, boards, Math.Max(0, Array.FindIndex(boards, board => board.Id == firstId)));
                }
            }
        );
    }

    private static void Fill(Node body, Leaderboard[] boards, int shown)
    {
        var pages = Array.ConvertAll(boards, board => Page(body, board));
        Skin.IconButton(body, "back", ButtonKind.Info, () => Turn(-1)).Named("previous board").At(-226, 362);
        Skin.IconButton(body, "next", ButtonKind.Info, () => Turn(1)).Named("next board").At(226, 362);
        // A turn by 0 hides and shows the same page, which brings up the starting one.
        Turn(0);

        void Turn(int by)
        {
            pages[shown].Active = false;
            // Adding the length keeps the remainder from going negative: with 3 pages, back from
            // page 0 is (0 - 1 + 3) % 3 = 2. The captured parameter remembers the page between
            // clicks.
            shown = (shown + by + pages.Length) % pages.Length;
            pages[shown].Active = true;
        }
    }

    private static Node Page(Node body, Leaderboard board)
    {
        var page = body.Child(board.Id);
        page.Active = false;
        Skin.Text(page, board.Title, 36, new(360, 46)).At(0, 380);
        Skin.Text(page, board.Description, 22, new(360, 30)).At(0, 342).Tinted(Palette.FaintText);
        // Centred on the ten rows: their middles run from 272 down to -286, so the well sits at
        // 272 - 279 = -7.
        Skin.Well(page, new(ServiceWindow.InnerWidth + 8, (Rows * RowHeight) + 16))
            .At(0, FirstRowY - ((Rows - 1) * RowHeight / 2));

        if (board.Top.Count == 0)
        {
            ServiceWindow.Explain(page, "trophy", "No scores yet.\nThe top spot is yours to take!");
        }
        // Null entries are dropped before the ten are taken and numbered, so they leave no gap:
        // rows sit at 272, 210, 148 and so on.
        foreach (var (index, score) in board.Top.OfType<Score>().Take(Rows).Index())
        {
            // Scores compare by value, so the player's entry is found even when it is a separate
            // object from Own. Without an own score no row is marked.
            Row(page.Child("Score").At(0, FirstRowY - (index * RowHeight)), score, isOwn: score == board.Own);
        }

        var own = page.Child("Own score").At(0, -368);
        if (board.Own is { } ownScore)
        {
            // The name changes only in a copy, so the same score in the top list keeps the
            // player's name.
            Row(own, ownScore with { Player = "You" }, isOwn: true);
        }
        else
        {
            Skin.Text(own, "You have no score here yet.", 24, new(ServiceWindow.InnerWidth, 34))
                .Tinted(Palette.FaintText);
        }
        return page;
    }

    private static void Row(Node row, Score score, bool isOwn)
    {
        Skin.Row(row, new(ServiceWindow.InnerWidth - 8, RowHeight - 2)).Show(isOwn ? "row_chosen" : "row");
        // Ranks 1 to 3 get a picture behind the number; a rank of 0 or less gets the number alone.
        if (score.Rank is > 0 and <= Podium)
        {
            Skin.Picture(row, ServiceWindow.Art, $"rank_{score.Rank}").FitInto(new(50)).At(-222, 0);
        }
        Skin.Text(row, $"{score.Rank}", 26, new(68, 34)).At(-222, 2);
        Skin.Text(row, score.Player, 26, new(210, 34), Anchor.MiddleLeft).At(-180, 2).ColorCodes = false;
        Skin.Text(row, score.FormattedValue, 26, new(200, 34), Anchor.MiddleRight).At(244, 2);
    }
}
