/*
 * Lays out a card with a heading, a score, a medal that carries the rank, and a picture that tells
 * whether an answer has come. The LeaderboardHandler added to the card fills these in and does its
 * own asking, so a caller only has to place what it gets back.
 */
namespace Zubalo.Game.Settings;

/// <summary>A card with the player's standing on one leaderboard.</summary>
public static class LeaderboardPanelLayout
{
    private const string Art = ServiceWindow.Art;

    /// <summary>The card is 500 by 140 design pixels. The formats are those of a score of one and of more.</summary>
    public static LeaderboardHandler Create(
        Node parent,
        GameServiceManager.LEADERBOARDS board,
        string heading,
        string single = "",
        string plural = ""
    )
    {
        var card = Skin.Row(parent, new Vector2(500, 140)).Named("Standing").Node;
        Skin.Text(card, heading, 24, new Vector2(220, 34), Anchor.MiddleLeft).At(-116, 26).Tinted(Palette.FaintText);
        // Both labels can start empty, as the handler's Start writes "N/A" and "No score" into
        // them. The toggle's two pictures share one spot, where the trophy stands for an answer
        // that has come.
        return card.Add(
            new LeaderboardHandler
            {
                leaderBoard = board,
                customStringFormatSingle = single,
                customStringFormatPlural = plural,
                scoreToggle = card.Add(
                    new ToggleControl
                    {
                        onStateGO = Skin.Picture(card, Art, "trophy").At(-182, 2).FitInto(new Vector2(104)).Node,
                        offStateGO = Skin.Picture(card, Art, "emblem_time").At(-182, 2).Node,
                    }
                ),
                userScore = Skin.Text(card, "", 34, new Vector2(220, 48), Anchor.MiddleLeft).At(-116, -16),
                userRank = Skin.Caption(
                    Skin.Picture(card, Art, "medal_won").At(180, 2).Node,
                    "",
                    32,
                    new Vector2(76, 46)
                ),
            }
        );
    }
}
