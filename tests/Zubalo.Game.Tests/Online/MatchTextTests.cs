using Zubalo.Game.Online;

namespace Zubalo.Game.Tests.Online;

public sealed class MatchTextTests
{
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

    [Theory]
    [InlineData(240, "0:04:00")]
    [InlineData(119.5f, "0:01:59")]
    [InlineData(3725, "1:02:05")]
    public void TheMatchTimeReadsAsHoursMinutesAndSeconds(float seconds, string shown) =>
        Assert.Equal(shown, ZB2OnlineMatch.FormatHours(seconds));
}
