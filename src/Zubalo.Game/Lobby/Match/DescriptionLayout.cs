/*
 * Builds one card per mode, all in the same place under the header's body, and hands their nodes
 * and labels to a DescriptionDropDown. Create calls Mode three times; Mode lays out the picture,
 * the rules and a rewards box, with sizes worked from DescriptionDropDown.EntryHeightFor so that
 * card and fold agree. The reward labels start empty and the cards overlap, so
 * DescriptionDropDown.Initialize has to run before the body is shown.
 */
namespace Zubalo.Game.Lobby;

/// <summary>The three descriptions of the modes, under the map page's folding header.</summary>
internal static class DescriptionLayout
{
    private const string Art = OnlineMenuLayout.Art;
    private const float Width = VenueFrame.RowWidth;

    /// <summary>Between the card and what follows it.</summary>
    private const float Gap = 40;

    private const string Coop =
        "Team up with another angler. You share one quest: between you, slice as many of each fish on its list as it asks before the clock runs out. Every slice counts for both of you, and both of you win.";

    /// <summary>
    /// The two minutes are plain text, not read from a setting, so a change of match length needs a
    /// change here too.
    /// </summary>
    private const string Versus =
        "Two anglers, one stretch of sea, two minutes. Cast, hook and slice as fast as you can: whoever brings in more gold when time is up wins the match.";

    private const string Koto =
        "Three treasure chests lie deep below, watched by their guardians. Hook a free chest to claim it, bring it up and slice out its treasure: a chest you lose is free for your rival. Two treasures make you King of the Ocean at once; when time runs out, more treasures win, then more gold.";

    public static DescriptionDropDown Create(SectionHeader header)
    {
        var body = header.Body;
        header.Note.Text = "Rules and rewards";
        var coop = Mode(body, GAMEMODES.MODE_COOP, "mode_coop", Coop, "Quest done", "Time's up");
        var versus = Mode(body, GAMEMODES.MODE_COMP, "mode_versus", Versus, "Winner", "Loser");
        var koto = Mode(body, GAMEMODES.MODE_KOTO, "mode_koto", Koto, "King", "Loser");
        // The component goes on the section, not on the body, which is the part that folds.
        return header.Section.Add(
            new DescriptionDropDown(header)
            {
                CooperativePrefab = coop.Node,
                CompetitivePrefab = versus.Node,
                KotoPrefab = koto.Node,
                CooperativeReward = coop.Win,
                CooperativeLoseReward = coop.Lose,
                CoopLosingInfo = coop.Info,
                CompetitiveReward = versus.Win,
                CompetitiveLoseReward = versus.Lose,
                CompetitiveLosingInfo = versus.Info,
                KotOReward = koto.Win,
                KotOLoseReard = koto.Lose,
                KotOLosingInfo = koto.Info,
            }
        );
    }

    private static (Node Node, Label Win, Label Lose, Label Info) Mode(
        Node body,
        GAMEMODES mode,
        string picture,
        string text,
        string winner,
        string loser
    )
    {
        var node = body.Child(mode.ToString());
        var height = DescriptionDropDown.EntryHeightFor(mode) - Gap;
        // The card's top edge is at -10. For co-op the height is 560 - 40 = 520, so the card is
        // centred at -270 and ends at -530, leaving 30 free below.
        var card = Skin.Row(node, new Vector2(Width, height)).Node.At(0, -10 - (height / 2));
        var top = height / 2;
        Skin.Picture(card, Art, picture).At(0, top - 88).FitInto(new Vector2(150, 130)).Node.Add(new Bob { Tilt = 2 });
        // What is left for the rules after 170 above them and 180 below: 170 in a card of 520, 220
        // in KOTO's 570.
        var words = height - 350;
        Skin.Text(card, text, 26, new Vector2(480, words)).At(0, top - 170 - (words / 2));
        // Measured from the card's bottom edge, which is at -top. In a card of 520 the box is
        // centred at -160 and runs from -85 to -235, just under the rules, which end at -80.
        var rewards = Skin.Well(card, new Vector2(480, 150)).Node.At(0, 100 - top);
        Skin.Text(rewards, "REWARDS", 24, new Vector2(200, 30)).At(0, 52).Tinted(Palette.FaintText);
        // Each word ends where its prize begins, so that the longest, "Quest done", clears its gems.
        Skin.Text(rewards, winner, 28, new Vector2(150, 36), Anchor.MiddleLeft).At(-214, 14);
        var win = Skin.Caption(rewards, "", 34, new Vector2(76, 40)).At(-22, 14);
        Skin.Text(rewards, loser, 28, new Vector2(130, 36), Anchor.MiddleLeft).At(36, 14);
        var lose = Skin.Caption(rewards, "", 34, new Vector2(76, 40)).At(200, 14);
        var info = Skin.Text(rewards, "", 22, new Vector2(450, 30)).At(0, -42).Tinted(Palette.FaintText);
        return (node, win, lose, info);
    }
}
