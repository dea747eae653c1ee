/*
 * Builds a labelled box for each treasure it accepts and keeps the row centred as it grows.
 */
namespace Zubalo.Game.Collections;

/// <summary>A row of up to four treasures, which stand centred.</summary>
public sealed class TreasureShelf : Component
{
    public const int Capacity = 4;

    // In design pixels.
    public const float Height = 216;
    private const float Spacing = 134;

    private readonly List<TreasureBox> boxes = [];

    public void AddTreasure(TREASURES treasure)
    {
        // A fifth treasure, or one that cannot be collected, is dropped without a word.
        if (boxes.Count == Capacity || !GameData.IsCollectable(treasure))
        {
            return;
        }

        boxes.Add(TreasureBoxLayout.Labelled(Node));
        boxes[^1].SetTreasure(treasure, bForceUnlock: false);
        // Each addition shifts the centre, so earlier boxes move too: two stand at -67 and 67,
        // four at -201, -67, 67 and 201.
        foreach (var (index, box) in boxes.Index())
        {
            box.At((index - ((boxes.Count - 1) / 2f)) * Spacing, 20);
        }
    }

    public void SetNotNew() => boxes.ForEach(box => box.SetNew(false));
}
