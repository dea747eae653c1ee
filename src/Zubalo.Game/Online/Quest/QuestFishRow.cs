namespace Zubalo.Game.Online;

/// <summary>A row that shows one quest species against what the quest needs; each change of a figure redraws it.</summary>
public abstract class QuestFishRow : Component
{
    private FISHES _fishType = FISHES.E_NOFISH;
    private int _required;
    private int _progress;
    private bool _met;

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

    /// <summary>
    /// Whether both players' slashes of the species together came to what the quest needed, which one player's own
    /// count seldom shows.
    /// </summary>
    public bool met
    {
        get => _met;
        set => Set(ref _met, value);
    }

    public bool isComplete => required > 0 && progress >= required;

    protected override void Start() => Adjust();

    protected void Set<T>(ref T field, T value)
    {
        field = value;
        Adjust();
    }

    protected abstract void Adjust();
}
