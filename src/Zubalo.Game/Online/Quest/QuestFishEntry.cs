namespace Zubalo.Game.Online;

/// <summary>One species of the quest in the mission window: its name, its picture and how many the quest needs.</summary>
public sealed class QuestFishEntry : Component
{
    public const float space = 0.05f;

    private FISHES _fishType = FISHES.E_NOFISH;
    private int _count;

    public required Label fishName { get; init; }
    public required Sprite fishSprite { get; init; }
    public required Label fishCount { get; init; }

    public FISHES fishType
    {
        get => _fishType;
        set
        {
            _fishType = value;
            QuestFishIcon.Show(fishSprite, value);
            fishName.Text = Utility.GetStrAsset(GameConst.Fish(value).fishStrAssetName);
            Adjust();
        }
    }

    public int count
    {
        get => _count;
        set
        {
            _count = value;
            fishCount.Text = $"x {value}";
            Adjust();
        }
    }

    /// <summary>Centres the picture, a gap and the count on the row's origin; the name keeps its place.</summary>
    private void Adjust()
    {
        var a = fishCount.Measure(fishCount.Text).Width / 2;
        var w = fishSprite.LocalBounds.Width;
        var total = (2 * a) + w + space;
        var spriteX = (w - total) / 2;
        fishSprite.Node.LocalPosition = fishSprite.Node.LocalPosition with { X = spriteX };
        fishCount.Node.LocalPosition = fishCount.Node.LocalPosition with { X = spriteX + (w / 2) + space };
    }
}
