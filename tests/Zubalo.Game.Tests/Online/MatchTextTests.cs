/*
 * Checks the texts that a match builds from names, counts, gold and time. Each case calls one
 * formatter directly; only the gold count needs a scene, because it writes to a label.
 */
using Zubalo.Game.Online;

namespace Zubalo.Game.Tests.Online;

public sealed class MatchTextTests
{
    /// <summary>
    /// The cut is at 12 UTF-16 units and drops a fish emoji that would be split, leaving 11. The
    /// space after a caret is added after the cut, so that row shows 13 characters.
    /// </summary>
    [Theory]
    [InlineData("ABCDEFGHIJKLMNO", "ABCDEFGHIJKL")]
    [InlineData("Ann", "Ann")]
    [InlineData("ABCDEFGHIJK\U0001F41F", "ABCDEFGHIJK")]
    [InlineData("^CFF0000FFRed", "^ CFF0000FFRe")]
    [InlineData("a55hole", "*******")]
    public void ANameFromTheOtherPlayerIsMaskedCutWholeAndColourless(string sent, string shown) =>
        Assert.Equal(shown, OnlineNames.Shown(sent));

    [Fact]
    public void AConsoleLineTakesTheNameAsPlainTextAndTheCountAsANumber()
    {
        // Were the name put into the pattern before the numbers, its "{1}" would be replaced by
        // the count.
        Assert.Equal(
            "{1}{2} has just hit their 5th Mines!",
            ZB2OnlinePlayer.ConstructConsoleMessage("{1}{2}", (int)ZB2OnlineMatch.MSGCONSTRUCT.HIT_X_MINES, 5, 0)
        );
        Assert.Equal(
            "Ann has just reached 150m depth!",
            ZB2OnlinePlayer.ConstructConsoleMessage("Ann", (int)ZB2OnlineMatch.MSGCONSTRUCT.REACHED_X_DEPTH, 150, 0)
        );
    }

    [Theory]
    [InlineData("eel", "an")]
    [InlineData("Urchin", "a")]
    [InlineData("unicornfish", "an")]
    [InlineData("ulua", "an")]
    [InlineData("Tuna", "a")]
    public void TheArticleOfAFishFollowsItsFirstLetters(string noun, string article) =>
        Assert.Equal(article, ZB2OnlinePlayer.GetIndefinateArticle(noun));

    /// <summary>
    /// The rows follow gold times the cube of the elapsed time, which is held to 1: 0.125 x 9,880 =
    /// 1,235, and 0.125 x 7 = 0.875 rounds up to 1.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 7, "1~")]
    [InlineData(0.95f, 3, "3~")]
    [InlineData(0.5f, 9_880, "1,235~")]
    [InlineData(0, 500, "0~")]
    [InlineData(1.4f, 1_234, "1,234~")]
    public void AResultsCountUpRoundsEachStepToTheNearestCoin(float elapsed, int gold, string shown)
    {
        Label? score = null;
        using var _ = Player.InScene(scene => score = scene.Root.Child("Score").Add(new Label()));
        ScoreResultView.ShowCount(score!, elapsed, gold, "~");
        Assert.Equal(shown, score!.Text);
    }

    /// <summary>
    /// The fraction of a second is dropped, not rounded: 119.5 reads as 1:59.
    /// </summary>
    [Theory]
    [InlineData(240, "0:04:00")]
    [InlineData(119.5f, "0:01:59")]
    [InlineData(3725, "1:02:05")]
    public void TheMatchTimeReadsAsHoursMinutesAndSeconds(float seconds, string shown) =>
        Assert.Equal(shown, ZB2OnlineMatch.FormatHours(seconds));
}
