namespace Zubalo.Game.Online;

/// <summary>
/// One row of the co-op cast summary: a species slashed in the cast, how many, and the player's progress of it, with a
/// check once the player or both players together met it.
/// </summary>
public sealed class ReqFishCoopResult : QuestFishRow
{
    private int _catchCount;

    public Label? counterTxt { get; init; }
    public required Label progressTxt { get; init; }
    public Node? completeCheck { get; init; }
    public required Sprite fishIcon { get; init; }

    /// <summary>The box, in design pixels, into which the fish's picture is fitted.</summary>
    public Vector2 iconBox { get; init; } = QuestFishIcon.Box;

    public int catchCount
    {
        get => _catchCount;
        set => Set(ref _catchCount, value);
    }

    protected override void Adjust()
    {
        var w = QuestFishIcon.Show(fishIcon, fishType, iconBox);
        fishIcon.Node.LocalPosition = fishIcon.Node.LocalPosition with { X = -w / 2 - 0.1f };
        counterTxt?.Text = $"x {catchCount}";
        progressTxt.Node.Active = required != 0;
        if (required != 0)
        {
            progressTxt.Text = $"({Math.Min(progress, required)}/{required})";
        }
        completeCheck?.Active = isComplete || (met && required > 0);
    }
}
