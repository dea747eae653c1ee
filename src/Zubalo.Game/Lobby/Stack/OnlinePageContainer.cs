namespace Zubalo.Game.Lobby;

/// <summary>The online menu's stack of pages in one scroll view: each new page slides in from the right over the last.</summary>
/// <remarks>
/// At rest the view scrolls the active page, and covered pages wait one screen to the left. During a slide the view
/// stands still, each page carries its own offset, and nothing takes touches.
/// </remarks>
public sealed class OnlinePageContainer : Component
{
    private const float SlideSeconds = 0.5f;

    private readonly SimpleFSM<States> fsm = new();
    private readonly List<OnlinePage> pages = [];
    private readonly List<float> savedScrolls = [];

    public OnlinePageContainer()
    {
        fsm.Initialize(
            new()
            {
                [States.OPENING] = new(OnEnter: OPENPAGE_Enter, OnUpdate: OPENPAGE_Update, OnExit: OPENPAGE_Exit),
                [States.CLOSING] = new(OnEnter: CLOSEPAGE_Enter, OnUpdate: CLOSEPAGE_Update, OnExit: CLOSEPAGE_Exit),
                [States.READY] = new(OnEnter: READY_Enter),
            }
        );
        fsm.ChangeState(States.EMPTY);
    }

    /// <summary>Raised with the new active page after every slide.</summary>
    public event Action<OnlinePage>? onPageChanged;

    public enum States
    {
        OPENING,
        CLOSING,
        READY,
        EMPTY,
    }

    public required ScrollList scrollView { get; init; }

    /// <summary>The menu that the pages belong to.</summary>
    public OnlineMenu? Menu { get; set; }

    /// <summary>Raised once, after the next close has slid away.</summary>
    public Action? onPageClosed { get; set; }

    /// <summary>Raised once, as the next opening slide begins.</summary>
    public Action? onPageOpening { get; set; }

    /// <summary>Raised once, when the next opening slide has ended.</summary>
    public Action? onPageOpened { get; set; }

    /// <summary>A page to open as soon as the stack is at rest again.</summary>
    public O_PAGES PageToOpen { get; set; } = O_PAGES.P_NONE;

    /// <summary>The page on top once its slide is over; none before the first has arrived.</summary>
    public OnlinePage? activePage { get; private set; }

    public int pageDepth => pages.Count;

    /// <summary>Everything on the pages under the touch that began the last press, nearest first.</summary>
    public IReadOnlyList<Collider> hits => Scroller.PressHits;

    public States State => fsm.State;

    private static float SlideWidth => Screen.SizeInUnits.X;

    private ScrollingControl Scroller => scrollView.Scroller;

    private float Progress => Ease.CubicEaseOut.At(MathF.Min(fsm.StateElapsed / SlideSeconds, 1));

    private OnlinePage Top => pages[^1];

    /// <summary>Pushes a page, unless it is on the stack already or the stack is closing one.</summary>
    /// <returns>Whether the page is on its way in.</returns>
    public bool OpenPage(OnlinePage? pg, int param)
    {
        if (pg is null || pages.Contains(pg) || fsm.State == States.CLOSING)
        {
            return false;
        }

        // A slide that is still going ends here, so that no page is left halfway.
        if (fsm.State == States.OPENING)
        {
            fsm.ChangeState(States.READY);
        }

        if (activePage is not null)
        {
            savedScrolls.Add(Scroller.scrollPos);
        }

        if (Menu is not null)
        {
            (Menu.IsShopping, Menu.IsDressingCharacter) = (pg.IsShopPage, pg.IsDressingPage);
            Menu.RefreshUI();
        }

        pg.Node.Active = true;
        pg.SetUp();
        pg.Initialize(param);
        pages.Add(pg);
        fsm.ChangeState(States.OPENING);
        return true;
    }

    /// <summary>Pops the active page, once the stack is at rest and something lies below it.</summary>
    public void CloseActivePage()
    {
        if (activePage is null || pages.Count <= 1 || fsm.State != States.READY)
        {
            return;
        }

        PageToOpen = O_PAGES.P_NONE;
        var below = pages[^2];
        if (Menu is not null)
        {
            Menu.IsShopping = below.IsShopPage;
            Menu.IsDressingCharacter |= below.IsDressingPage;
        }

        activePage.Leaving(this);
        Menu?.RefreshUI();
        fsm.ChangeState(States.CLOSING);
    }

    public void RefreshPages() => pages.ForEach(page => page.Refresh());

    protected override void Update() => fsm.Update();

    protected override void LateUpdate() => fsm.LateUpdate();

    private void OPENPAGE_Enter()
    {
        HoldStill();
        Fit(Top);
        Top.Node.LocalPosition = new Vector3(activePage is null ? 0 : SlideWidth, 0, Top.Node.LocalZ);
        Top.UIBorderObject?.AdjustMask();
        Once(onPageOpening, () => onPageOpening = null);
        PlaceOpening(0);
    }

    private void OPENPAGE_Update()
    {
        PlaceOpening(Progress);
        EndSlideWhenDue();
    }

    private void OPENPAGE_Exit()
    {
        Activate(OpeningScroll());
        Once(onPageOpened, () => onPageOpened = null);
    }

    private void READY_Enter()
    {
        if (PageToOpen != O_PAGES.P_NONE)
        {
            PageToOpen = O_PAGES.P_NONE;
            Menu?.OpenCustomizationPage();
        }
    }

    private void CLOSEPAGE_Enter()
    {
        HoldStill();
        var below = pages[^2];
        Fit(below);
        below.Node.LocalPosition = new Vector3(-SlideWidth, -SavedScroll(), below.Node.LocalZ);
    }

    private void CLOSEPAGE_Update()
    {
        var (closing, below) = (pages[^1], pages[^2]);
        SlideTo(closing, SlideWidth * Progress);
        SlideTo(below, SlideWidth * (Progress - 1));
        EndSlideWhenDue();
    }

    private void CLOSEPAGE_Exit()
    {
        pages.RemoveAt(pages.Count - 1);
        var scroll = SavedScroll();
        if (savedScrolls.Count > 0)
        {
            savedScrolls.RemoveAt(savedScrolls.Count - 1);
        }

        Activate(scroll);
        Once(onPageClosed, () => onPageClosed = null);
    }

    private float SavedScroll() => savedScrolls.Count > 0 ? savedScrolls[^1] : 0;

    /// <summary>Where the top page opens: as near to its wish as its height allows.</summary>
    private float OpeningScroll() => MathF.Max(Top.initialScroll, Scroller.scrollMinLimit);

    private void PlaceOpening(float progress)
    {
        if (activePage is null)
        {
            Top.Node.LocalY = (1 - progress) * Top.height / Screen.PixelsPerUnit;
            SlideTo(Top, 0);
            return;
        }

        SlideTo(activePage, -SlideWidth * progress);
        SlideTo(Top, SlideWidth * (1 - progress));
        Top.Node.LocalY = -progress * OpeningScroll();
    }

    /// <summary>Moves a page across, and what goes with it.</summary>
    private static void SlideTo(OnlinePage page, float x)
    {
        page.Node.LocalX = x;
        page.PageElementsLink?.Node.LocalX = x;
        page.FooterElement?.LocalX = x;
    }

    /// <summary>Stops the view, and leaves the active page where the view had it.</summary>
    private void HoldStill()
    {
        if (activePage is not null)
        {
            activePage.onHeightChanged -= UpdateHeight;
            activePage.onPageFinished -= PageFinished;
            activePage.Node.LocalY = -Scroller.scrollPos;
        }

        (scrollView.TouchArea.Enabled, Scroller.scrollPos) = (false, 0);
    }

    private void Activate(float scrollPos)
    {
        activePage = Top;
        SlideTo(activePage, 0);
        activePage.Node.LocalY = 0;
        activePage.onHeightChanged += UpdateHeight;
        activePage.onPageFinished += PageFinished;
        Fit(activePage);
        scrollView.TouchArea.Enabled = !activePage.ModifyInputReceiver && activePage.Scrollable();
        Scroller.scrollPos = scrollPos;
        onPageChanged?.Invoke(activePage);
    }

    private void EndSlideWhenDue()
    {
        if (fsm.StateElapsed >= SlideSeconds)
        {
            fsm.ChangeState(States.READY);
        }
    }

    /// <summary>Fits the scroll limits to a page. A page shorter than the view does not scroll.</summary>
    private void Fit(OnlinePage page)
    {
        scrollView.ContentHeight = page.height;
        if (page is { ModifyInputReceiver: true, scrollViewModifier: { } own })
        {
            Scroller.scrollMinLimit = -MathF.Max(page.height - own.Size.Y, 0) / Screen.PixelsPerUnit;
        }
    }

    /// <summary>The view glides back by itself when the limits shrink from under it.</summary>
    private void UpdateHeight(OnlinePage page) => Fit(page);

    private void PageFinished(OnlinePage page)
    {
        if (page == activePage)
        {
            CloseActivePage();
        }
    }

    private static void Once(Action? handler, Action clear)
    {
        clear();
        handler?.Invoke();
    }
}
