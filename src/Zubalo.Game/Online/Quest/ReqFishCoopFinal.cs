namespace Zubalo.Game.Online;

/// <summary>One row of the co-op result: a species' picture and a player's slashes of it against what the quest needed.</summary>
public sealed class ReqFishCoopFinal : QuestFishRow
{
    public required Label progressTxt { get; init; }
    public required ClippedSprite fishIcon { get; init; }

    /// <summary>In units; a wider picture is cut on the right.</summary>
    public float maxIconWidth { get; init; } = 1;

    protected override void Adjust()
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
