namespace Zubalo.Game.Online;

/// <summary>
/// A quest species' button in the chat picker: both players' count of it against the quest's, and a tap that promises
/// more of it in words that follow how far the count has got. Once the count is met it shows a check and takes no taps.
/// </summary>
/// <remarks>It hangs from its left edge: the counter on the left, the fish on the right.</remarks>
public sealed class ReqFishChatButton : Component, IChatQuestButton
{
    public const float baseSize = 120;
    public const float baseHeight = 80;

    /// <summary>The widest part of a fish that the button shows, in units.</summary>
    private const float WidestIcon = 1;

    /// <summary>Where the fish begins, right of the counter, in units.</summary>
    private const float IconStart = 1.05f;

    private FISHES _fishType = FISHES.E_NOFISH;

    public required Label counterTxt { get; init; }
    public required Node completeCheck { get; init; }
    public required ClippedSprite fishIcon { get; init; }
    public required SlicedSprite slotBg { get; init; }
    public required BoxCollider area { get; init; }
    public ZB2CoopMatch? match { get; set; }

    public FISHES fishType
    {
        get => _fishType;
        set
        {
            _fishType = value;
            Adjust();
        }
    }

    public bool completed { get; private set; }
    public int progress { get; private set; }
    public int required { get; private set; }

    public float width => slotBg.Size.X / Screen.PixelsPerUnit;
    public bool isComplete => completed;

    public CoopNotification.CATCHLEVEL catchLvl =>
        progress == 0 ? CoopNotification.CATCHLEVEL.NONE
        : progress < 0.25f * required ? CoopNotification.CATCHLEVEL.JUST_STARTED
        : progress < 0.75f * required ? CoopNotification.CATCHLEVEL.MIDDLE_PROGRESS
        : CoopNotification.CATCHLEVEL.NEAR_COMPLETION;

    public void SetCount(int cur, int req)
    {
        (progress, required, completed) = (cur, req, cur >= req && req > 0);
        counterTxt.Text = $"{cur}/{req}";
    }

    /// <summary>Reads both players' count from the match; a met count shows the check and keeps its last figures.</summary>
    public void RefreshCounter()
    {
        if (match is not { } coop)
        {
            return;
        }
        var total = coop.TotalCatch(fishType);
        var req = (int)coop.ObjectiveReq(fishType);
        var open = total < req;
        if (open)
        {
            SetCount(total, req);
        }
        completeCheck.Active = !open;
        counterTxt.Node.Active = open;
        area.Enabled = open;
    }

    protected override void Start() => Adjust();

    /// <summary>A fish wider than a unit is cut on the right, and the button grows with the fish up to that.</summary>
    private void Adjust()
    {
        QuestFishIcon.ClipRight(fishIcon, 1);
        var w = QuestFishIcon.Show(fishIcon, fishType);
        var bgWidth = baseSize + (100 * WidestIcon);
        if (w < WidestIcon)
        {
            bgWidth = baseSize + (100 * w);
        }
        else if (w > 0)
        {
            QuestFishIcon.ClipRight(fishIcon, WidestIcon / w);
        }
        fishIcon.Node.LocalPosition = fishIcon.Node.LocalPosition with { X = (w / 2) + IconStart, Y = 0 };
        slotBg.Size = new Vector2(bgWidth, baseHeight);
        (area.Offset, area.Size) = (new Vector2(bgWidth * 0.005f, 0), new Vector2(bgWidth * 0.01f, baseHeight * 0.01f));
    }
}
