namespace Zubalo.Desktop.Display;

/// <summary>Decides which pages of their own leave the GPU, so that those kept and those coming fit a budget.</summary>
public static class PageBudget
{
    /// <summary>
    /// The pages that leave, longest unseen first: the most recently shown are kept while they fit with the newcomers,
    /// and none shown since a given picture ever leaves, however large.
    /// </summary>
    /// <param name="pages">Each with its bytes and the number of the last picture that showed it.</param>
    /// <param name="incoming">The bytes of the pages about to be made.</param>
    /// <param name="shownSince">The number of the earliest picture whose pages all stay.</param>
    public static List<T> Leaving<T>(
        IEnumerable<(T Page, long Bytes, long LastUse)> pages,
        long incoming,
        long shownSince,
        long budget
    )
    {
        var (leaving, bytes) = (new List<T>(), incoming);
        foreach (var (page, size, lastUse) in pages.OrderByDescending(page => page.LastUse))
        {
            bytes += size;
            if (bytes > budget && lastUse < shownSince)
            {
                leaving.Add(page);
            }
        }

        return leaving;
    }
}
