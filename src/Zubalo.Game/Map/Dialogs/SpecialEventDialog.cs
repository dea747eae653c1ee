namespace Zubalo.Game.Map;

/// <summary>Introduces the seasonal event in force, page by page.</summary>
public sealed class SpecialEventDialog : BaseDialogInput
{
    private IReadOnlyList<EventPresentation.Page> _pages = [];
    private int currentPage = 1;

    public Action? OnClosed { get; set; }

    public required Sprite seIcon { get; init; }
    public required Label seTitle { get; init; }
    public required Label seDescription { get; init; }
    public required Node prevButton { get; init; }
    public required Node nextButton { get; init; }

    /// <summary>Slides it in on a page, counted from 1. An event with nothing to say shows nothing.</summary>
    public void Open(SE_TYPE specialEvent, int page)
    {
        _pages = EventPresentation.Of(specialEvent)?.Pages ?? [];
        if (!UpdatePage(page))
        {
            return;
        }

        SlideOpen(StockMotion.Slow);
        if (specialEvent == SE_TYPE.SE_XMAS)
        {
            Audio.Play("JINGLE_BELLS");
        }
    }

    public void NextPage() => UpdatePage(currentPage + 1);

    public void PrevPage() => UpdatePage(currentPage - 1);

    /// <summary>Slides it out over a dimmer that stays until it has gone.</summary>
    public void Close() => SlideClosed(StockMotion.Slow, OnClosed, keepsDimmer: true);

    /// <summary>Turns to a page; false when there is no such page.</summary>
    public bool UpdatePage(int page)
    {
        if (_pages.ElementAtOrDefault(page - 1) is not { } shown)
        {
            return false;
        }

        currentPage = page;
        seIcon.Show(shown.Icon);
        seTitle.Text = TextConst.SafeGet(shown.TitleId);
        seDescription.Text = TextConst.SafeGet(shown.DescriptionId);
        (prevButton.Active, nextButton.Active) = (page > 1, page < _pages.Count);
        return true;
    }
}
