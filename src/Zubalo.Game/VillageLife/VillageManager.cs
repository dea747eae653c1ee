namespace Zubalo.Game.VillageLife;

/// <summary>Turns the village's pages: every drag or turn of the wheel settles on a whole one, and the sky follows more slowly.</summary>
public sealed class VillageManager : Component
{
    public const float pageWidth = 6.4f;
    public const int PlotsPerPage = 4;
    public const int totalPages = (GameData.BuildingCount + PlotsPerPage - 1) / PlotsPerPage;

    /// <summary>A drag longer than this, in world units, turns the page.</summary>
    private const float TurnDistance = 1;
    private const float SkyParallax = 0.2f;

    private float lastScrollPos;

    public required ScrollingControl Scroller { get; init; }
    public required Node skyBgObject { get; init; }
    public required Label pageLabel { get; init; }
    public required Button PreviousButton { get; init; }
    public required Button NextButton { get; init; }

    /// <summary>The page that is shown, or being scrolled to.</summary>
    public int curPage { get; private set; }

    public void NextPage() => ScrollToPage(curPage + 1);

    public void PrevPage() => ScrollToPage(curPage - 1);

    public void ScrollToPage(int page)
    {
        curPage = Math.Clamp(page, 0, totalPages - 1);
        Scroller.Motion.GlideTo(curPage * pageWidth);
        pageLabel.Text = $"{curPage + 1} / {totalPages}";
        PreviousButton.Interactable = curPage > 0;
        NextButton.Interactable = curPage < totalPages - 1;
    }

    protected override void Start()
    {
        Scroller.scrollMaxLimit = (totalPages - 1) * pageWidth;
        Scroller.OnBeginScrolling += _ => lastScrollPos = Scroller.scrollPos;
        Scroller.OnFinishScrolling += _ => Settle(Scroller.scrollPos - lastScrollPos);
        ScrollToPage(0);
    }

    protected override void Update()
    {
        // Turning the wheel towards the player shows the page further right, as on every sideways surface.
        if (Input.Wheel != 0 && !Scroller.Motion.IsDragging && Scroller.IsFedBy(World.Touches.ItemAt(Input.Pointer)))
        {
            ScrollToPage(curPage - MathF.Sign(Input.Wheel));
        }
    }

    protected override void LateUpdate() => skyBgObject.LocalX = -Scroller.scrollPos * SkyParallax;

    private void Settle(float travel) =>
        ScrollToPage(MathF.Abs(travel) < TurnDistance ? curPage : curPage + MathF.Sign(travel));
}
