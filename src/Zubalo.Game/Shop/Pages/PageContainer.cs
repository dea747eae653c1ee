/*
 * Keeps the open pages in a list whose last entry is on top, and moves between them with a small
 * state machine. OpenPage and CloseActivePage only change state: the enter handlers set a slide
 * up, the update handlers move the two pages, and the exit handlers make the page now on top the
 * active one. Cutting a slide short therefore still leaves a settled page. Beneath the top page,
 * each page has its scroll position in savedScrolls.
 */
namespace Zubalo.Game.Shop;

/// <summary>Shows a stack of pages in one scroll view, sliding each new page in over the last.</summary>
/// <remarks>At rest the view scrolls the active page. During a slide it stands still, and each page carries its own offset.</remarks>
public sealed class PageContainer : Component
{
    private const float SlideSeconds = 0.5f;

    private readonly SimpleFSM<States> fsm = new();
    private readonly List<ShopPage> pages = [];
    private readonly Stack<float> savedScrolls = [];
    private readonly ScrollList scrollView;

    public PageContainer(ScrollList view)
    {
        scrollView = view;
        fsm.Initialize(
            new()
            {
                [States.OPENING] = new(OnEnter: OPENING_Enter, OnUpdate: OPENING_Update, OnExit: OPENING_Exit),
                [States.CLOSING] = new(OnEnter: CLOSING_Enter, OnUpdate: CLOSING_Update, OnExit: CLOSING_Exit),
            }
        );
        fsm.ChangeState(States.EMPTY);
    }

    /// <summary>Raised with the new active page when a slide has ended.</summary>
    public event Action<ShopPage>? onPageChanged;

    public enum States
    {
        OPENING,
        CLOSING,
        READY,
        EMPTY,
    }

    /// <summary>The page that is scrolled; none until the first has arrived.</summary>
    public ShopPage? activePage { get; private set; }

    public int pageDepth => pages.Count;

    private static float SlideWidth => Screen.SizeInUnits.X;

    private ScrollingControl Scroller => scrollView.Scroller;

    /// <summary>
    /// Eased share of the slide, held at 1 once time is up: after 0.25 s the linear share is 0.5
    /// and the cubic curve gives 0.875.
    /// </summary>
    private float Progress => Ease.CubicEaseOut.At(MathF.Min(fsm.StateElapsed / SlideSeconds, 1));

    /// <summary>Where the top page opens: as near to its wish as its height allows.</summary>
    private float OpeningScroll => MathF.Max(pages[^1].initialScroll, Scroller.scrollMinLimit);

    public void OpenPage(ShopPage pg)
    {
        // A page can be on the stack only once, and one that is still sliding out counts until its
        // slide ends.
        if (pages.Contains(pg))
        {
            return;
        }

        // Ends any slide that is still going.
        fsm.ChangeState(States.READY);
        // The exit handlers act on pages[^1], so a running slide has to end before pg is added.
        // Initialize comes before the slide because the slide needs the page's height and
        // initialScroll.
        pg.Node.Active = true;
        pg.Initialize();
        pages.Add(pg);
        fsm.ChangeState(States.OPENING);
    }

    public void CloseActivePage()
    {
        // The bottom page stays: there is nothing beneath it to return to.
        if (activePage is not null && pages.Count > 1)
        {
            fsm.ChangeState(States.CLOSING);
        }
    }

    /// <summary>
    /// Refresh must not open a page, as List.ForEach throws when the list changes under it.
    /// </summary>
    public void RefreshPages() => pages.ForEach(page => page.Refresh());

    protected override void Update() => fsm.Update();

    private void OPENING_Enter()
    {
        if (activePage is not null)
        {
            // Must come before BeginSlide, which sets the scroll position to 0.
            savedScrolls.Push(Scroller.scrollPos);
        }

        BeginSlide(pages[^1]);
        PlaceOpening(0);
    }

    private void OPENING_Update()
    {
        PlaceOpening(Progress);
        EndSlideWhenDue();
    }

    private void OPENING_Exit() => Activate(OpeningScroll);

    private void CLOSING_Enter()
    {
        BeginSlide(pages[^2]);
        pages[^2].Node.Active = true;
        // Peek, not Pop: the entry is needed again in CLOSING_Exit, when it becomes the real
        // scroll position.
        pages[^2].Node.LocalPosition = new Vector3(-SlideWidth, -savedScrolls.Peek(), 0);
    }

    private void CLOSING_Update()
    {
        pages[^1].Node.LocalX = SlideWidth * Progress;
        pages[^2].Node.LocalX = SlideWidth * (Progress - 1);
        EndSlideWhenDue();
    }

    private void CLOSING_Exit()
    {
        // The closed page has to go first, since Activate takes whatever is last in the list.
        pages.RemoveAt(pages.Count - 1);
        Activate(savedScrolls.Pop());
    }

    private void PlaceOpening(float progress)
    {
        var item = pages[^1];
        if (activePage is null)
        {
            // The first page has no neighbour to push out, so it drops in from its own height
            // above. At takes design pixels, as height does, while the sideways slide below is in
            // world units.
            item.Node.At(0, (1 - progress) * item.height);
            return;
        }

        activePage.Node.LocalX = -SlideWidth * progress;
        item.Node.LocalPosition = new Vector3(SlideWidth * (1 - progress), -progress * OpeningScroll, 0);
    }

    private void BeginSlide(ShopPage arriving)
    {
        if (activePage is not null)
        {
            activePage.onHeightChanged -= UpdateHeight;
            activePage.onPageFinished -= PageFinished;
            // Moves the scroll offset onto the page itself before scrollPos is cleared, so nothing
            // jumps: a scroll of -3 becomes a LocalY of 3.
            activePage.Node.LocalY = -Scroller.scrollPos;
        }

        (scrollView.TouchArea.Enabled, Scroller.scrollPos) = (false, 0);
        UpdateHeight(arriving);
    }

    private void EndSlideWhenDue()
    {
        if (fsm.StateElapsed >= SlideSeconds)
        {
            fsm.ChangeState(States.READY);
        }
    }

    private void Activate(float scrollPos)
    {
        activePage?.Node.Active = false;
        activePage = pages[^1];
        activePage.Node.At(0, 0);
        activePage.onHeightChanged += UpdateHeight;
        activePage.onPageFinished += PageFinished;
        // Read again because a height changed during the slide had no listener.
        UpdateHeight(activePage);
        (scrollView.TouchArea.Enabled, Scroller.scrollPos) = (true, scrollPos);
        onPageChanged?.Invoke(activePage);
    }

    private void UpdateHeight(ShopPage page) => scrollView.ContentHeight = page.height;

    private void PageFinished(ShopPage page) => CloseActivePage();
}
