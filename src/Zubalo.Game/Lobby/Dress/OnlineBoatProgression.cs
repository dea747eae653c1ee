namespace Zubalo.Game.Lobby;

/// <summary>
/// The upgrade bar of a boat: a fill that eases to the share of its upgrades owned, a mark for each step with the part
/// that it brings, and the boat's first and last look at either end. Lengths are design pixels.
/// </summary>
public sealed class OnlineBoatProgression : Component
{
    public const float MaximumFill = 420;
    public const float ProgressbarLength = 430;
    public const float AnimeTime = 1;
    public const float DeviderStartPos = -210;

    /// <summary>The width of an empty fill.</summary>
    public const float EmptyFill = 43;

    /// <summary>Of a boat with upgrades, its first and last look and the scale that they are shown at.</summary>
    private static readonly IReadOnlyDictionary<ONLINEBOATS, (string Lowest, string Max, float Scale)> progressIcon =
        new Dictionary<ONLINEBOATS, (string, string, float)>
        {
            [ONLINEBOATS.B_ORIENTAL] = ("boat_oriental_lv1", "boat_oriental_max", 0.4f),
        };

    private readonly SimpleFSM<BarStates> fsm = new();
    private float fillStartVal;
    private float fillDeltaVal;
    private float startpos = DeviderStartPos;

    public OnlineBoatProgression()
    {
        fsm.Initialize(
            new()
            {
                [BarStates.IDLE] = new(),
                [BarStates.ANIMATING] = new(OnEnter: ANIMATING_Enter, OnUpdate: ANIMATING_Update),
            }
        );
        fsm.ChangeState(BarStates.IDLE);
    }

    public enum BarStates
    {
        IDLE,
        ANIMATING,
    }

    /// <summary>Makes a step's mark under the root given.</summary>
    public required Func<Node, Sprite> DeviderPrefabs { get; init; }

    /// <summary>The box, in design pixels, that a step's part is shown in, as large as it fits.</summary>
    public required Vector2 StepIconBox { get; init; }

    public required Node MaxUpgradeInfo { get; init; }
    public required Node DeviderRoot { get; init; }
    public required SlicedSprite ProgressFill { get; init; }
    public required Sprite LowestLevelSprite { get; init; }
    public required Sprite MaxLevelSprite { get; init; }

    /// <summary>Percent, from 0 to 100.</summary>
    public float Progres { get; private set; }

    public BarStates State => fsm.State;

    public float progres
    {
        get => Progres;
        set
        {
            Progres = value;
            MaxUpgradeInfo.Active = value >= 100;
            fsm.ChangeState(BarStates.ANIMATING);
        }
    }

    public void Initialize(int division, ONLINEBOATS boat, IReadOnlyList<long> ids)
    {
        var hasUpgrades = Constants.OnlineBoatData.GetValueOrDefault(boat).hasUpgrades;
        LowestLevelSprite.Node.Active = MaxLevelSprite.Node.Active = hasUpgrades;
        if (
            hasUpgrades
            && progressIcon.TryGetValue(boat, out var icons)
            && GameConst.OnlineAssets.OnlineBoats is { } art
        )
        {
            LowestLevelSprite.Show(art, icons.Lowest);
            MaxLevelSprite.Show(art, icons.Max);
            LowestLevelSprite.Scale = MaxLevelSprite.Scale = new Vector2(icons.Scale);
        }

        if (division > 1)
        {
            startpos = DeviderStartPos;
            for (var k = 1; k < division && k <= ids.Count; k++)
            {
                DevideProgress(ProgressbarLength / division, ids[k - 1]);
            }
        }

        ProgressFill.Node.Active = Progres >= EmptyFill;
    }

    public void Reset()
    {
        ClearDevider();
        Progres = 0;
        ProgressFill.Size = ProgressFill.Size with { X = EmptyFill };
    }

    public void DevideProgress(float xpos, long progressid)
    {
        startpos += xpos;
        var mark = DeviderPrefabs(DeviderRoot.Child("Devider").At(startpos, 0));
        if (
            GameConst.OnlineAssets.OnlineBoats is { } art
            && Constants.onlineUpgList.TryGetValue(progressid, out var part)
        )
        {
            mark.Show(art, part.itemResName);
            mark.FitInto(StepIconBox, maxScale: 4);
        }
    }

    public void ClearDevider() => DeviderRoot.DestroyChildren();

    protected override void Update() => fsm.Update();

    private void ANIMATING_Enter()
    {
        fillStartVal = ProgressFill.Size.X;
        fillDeltaVal = (Progres / 100 * MaximumFill) - fillStartVal;
        if (Progres < 10)
        {
            fsm.ChangeState(BarStates.IDLE);
            return;
        }

        ProgressFill.Node.Active = true;
    }

    private void ANIMATING_Update()
    {
        var t = MathF.Min(fsm.StateElapsed, AnimeTime);
        var width = fillStartVal + (fillDeltaVal * Ease.QuartEaseOut.At(t / AnimeTime));
        ProgressFill.Size = ProgressFill.Size with { X = width };
        if (t >= AnimeTime)
        {
            fsm.ChangeState(BarStates.IDLE);
        }
    }
}
