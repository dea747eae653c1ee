namespace Zubalo.Game.Online;

/// <summary>One row of the co-op result: a species' picture and a player's slashes of it against what the quest needed.</summary>
public sealed class ReqFishCoopFinal : Component
{
    private FISHES _fishType = FISHES.E_NOFISH;
    private int _required;
    private int _progress;

    public required Label progressTxt { get; init; }
    public required ClippedSprite fishIcon { get; init; }

    /// <summary>In units; a wider picture is cut on the right.</summary>
    public float maxIconWidth { get; init; } = 1;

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

    public bool isComplete => required > 0 && progress >= required;

    protected override void Start() => Adjust();

    private void Set<T>(ref T field, T value)
    {
        field = value;
        Adjust();
    }

    private void Adjust()
    {
        QuestFishIcon.ClipRight(fishIcon, 1);
        var w = QuestFishIcon.Show(fishIcon, fishType);
        var x = -w / 2 + 0.035f;
        if (maxIconWidth <= w && w > 0)
        {
            QuestFishIcon.ClipRight(fishIcon, maxIconWidth / w);
            x = (fishIcon.LocalBounds.Width / 2) - 1;
        }
        fishIcon.Node.LocalPosition = fishIcon.Node.LocalPosition with { X = x };
        progressTxt.Text = $"({progress}/{(required == 0 ? "-" : required)})";
    }
}
