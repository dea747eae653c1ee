namespace Zubalo.Game.Online;

/// <summary>One row of the co-op cast summary: a species slashed in the cast, how many, and the quest's progress of it.</summary>
public sealed class ReqFishCoopResult : Component
{
    private FISHES _fishType = FISHES.E_NOFISH;
    private int _required;
    private int _progress;
    private int _catchCount;

    public Label? counterTxt { get; init; }
    public required Label progressTxt { get; init; }
    public Node? completeCheck { get; init; }
    public required Sprite fishIcon { get; init; }

    public FISHES fishType
    {
        get => _fishType;
        set => Set(ref _fishType, value);
    }

    public int required
    {
        get => _required;
        set => Set(ref _required, value);
    }

    public int progress
    {
        get => _progress;
        set => Set(ref _progress, value);
    }

    public int catchCount
    {
        get => _catchCount;
        set => Set(ref _catchCount, value);
    }

    public bool isComplete => required > 0 && progress >= required;

    protected override void Start() => Adjust();

    private void Set<T>(ref T field, T value)
    {
        field = value;
        Adjust();
    }

    private void Adjust()
    {
        var w = QuestFishIcon.Show(fishIcon, fishType);
        fishIcon.Node.LocalPosition = fishIcon.Node.LocalPosition with { X = -w / 2 - 0.1f };
        counterTxt?.Text = $"x {catchCount}";
        progressTxt.Node.Active = required != 0;
        if (required != 0)
        {
            progressTxt.Text = $"({Math.Min(progress, required)}/{required})";
        }
        completeCheck?.Active = isComplete;
    }
}
