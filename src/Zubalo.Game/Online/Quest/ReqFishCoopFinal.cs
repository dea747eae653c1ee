namespace Zubalo.Game.Online;

/// <summary>
/// One row of the co-op result: a species' picture and a player's slashes of it against what the quest needed, with a
/// check once both players' slashes together met it.
/// </summary>
public sealed class ReqFishCoopFinal : QuestFishRow
{
    public required Label progressTxt { get; init; }
    public required ClippedSprite fishIcon { get; init; }

    /// <summary>Shown on a quest species that the match had enough of; may be absent.</summary>
    public Node? completeCheck { get; init; }

    /// <summary>In units; a wider picture is cut on the right.</summary>
    public float maxIconWidth { get; init; } = 1;

    /// <summary>
    /// A cut picture keeps its part where that part lies in the whole one, left of the whole one's middle; the part is
    /// moved so that it, not the whole, ends where a narrower picture ends, at the count.
    /// </summary>
    protected override void Adjust()
    {
        QuestFishIcon.ClipRight(fishIcon, 1);
        var w = QuestFishIcon.Show(fishIcon, fishType);
        var x = -w / 2 + 0.035f;
        if (maxIconWidth <= w && w > 0)
        {
            QuestFishIcon.ClipRight(fishIcon, maxIconWidth / w);
            var shown = fishIcon.LocalBounds;
            x = (shown.Width / 2) - 1 - shown.Center.X;
        }
        fishIcon.Node.LocalPosition = fishIcon.Node.LocalPosition with { X = x };
        progressTxt.Text = $"({progress}/{(required == 0 ? "-" : required)})";
        completeCheck?.Active = met && required > 0;
    }
}
