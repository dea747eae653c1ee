/*
 * Feeds one line to the console several times and reads back the label on the same node, which
 * must hold it once.
 */
namespace Zubalo.Game.Tests.UIKit;

public sealed class TextConsoleTests : BlankScreen
{
    /// <summary>
    /// The count replaces "a" or "an" only before a name. "A few of" and a line without an article
    /// stay unchanged, however often they repeat.
    /// </summary>
    [Theory]
    [InlineData("Ann has just hooked a Minnow!", 2, "Ann has just hooked 2 x Minnow!")]
    [InlineData("Ann has hit an Underwater Mine!", 3, "Ann has hit 3 x Underwater Mine!")]
    [InlineData("Ann has just hooked a few of Rainbow Fishes!", 2, "Ann has just hooked a few of Rainbow Fishes!")]
    [InlineData("Ann has just reached 50m depth!", 2, "Ann has just reached 50m depth!")]
    public void ARepeatedLineShowsOnceWithItsCountInPlaceOfTheArticleOfAName(string line, int repeats, string shown)
    {
        var console = Root.Child("console").Add(new Label()).Node.Add(new TextConsole());
        for (var i = 0; i < repeats; i++)
        {
            console.Insert(line);
        }

        Player.Step();

        Assert.Equal($"^CFFFFFFFF{shown}\n", console.Node.Get<Label>().Text);
    }
}
