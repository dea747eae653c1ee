using Zubalo.Desktop.Display;

namespace Zubalo.Desktop.Tests.Display;

public sealed class PageBudgetTests
{
    private const long Budget = 16;
    private const long Picture = 5;

    [Theory]
    [InlineData("a:10:5 b:4:3 c:4:1", 0, "c")] // the longest unseen goes first
    [InlineData("a:10:5 b:4:3 c:4:1", 6, "b c")] // newcomers push out more
    [InlineData("a:4:5 b:4:4", 4, "")] // all fit
    [InlineData("a:48:5 b:4:4", 0, "b")] // one on show stays, however large, and nothing else does
    [InlineData("a:48:5", 0, "")]
    [InlineData("c:4:1 a:10:5 b:4:3", 0, "c")] // whatever order the pages come in
    [InlineData("a:10:5 b:10:4 c:10:2", 0, "c", 4)] // nor one shown since a given picture
    public void PagesLeaveLongestUnseenFirstButNeverWhileOnShow(
        string pages,
        long incoming,
        string leaving,
        long shownSince = Picture
    )
    {
        var given = pages
            .Split(' ')
            .Select(page => page.Split(':'))
            .Select(parts => (parts[0], long.Parse(parts[1]), long.Parse(parts[2])));

        var left = PageBudget.Leaving(given, incoming, shownSince, Budget);

        Assert.Equal(leaving, string.Join(' ', left));
    }
}
