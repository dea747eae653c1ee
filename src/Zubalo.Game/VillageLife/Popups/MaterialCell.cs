namespace Zubalo.Game.VillageLife;

/// <summary>One of a building's three materials: what it is, where it is found, and how many are needed.</summary>
public sealed record MaterialCell(SlicedSprite Face, Sprite matSprite, Label Name, Label matIsland, Label matCount)
{
    private static readonly Vector2 PictureBox = new(132, 76);

    /// <param name="missing">How many are still to be brought; null before construction has begun.</param>
    public void Show(BuildingReqInfo material, int? missing)
    {
        var wanted = Wanted.Material(material, missing ?? material.total);
        Face.Show(wanted.IsComplete ? "row_chosen" : "row");
        matSprite.Frame = wanted.Picture;
        matSprite.FitInto(PictureBox, maxScale: 1.3f);
        Name.Text = wanted.Name;
        matIsland.Text = wanted.Source;
        matCount.Text = missing is null ? $"x{wanted.Total}" : $"{wanted.Brought}/{wanted.Total}";
        matCount.Color = wanted.IsComplete ? Palette.GoodText : Palette.Text;
    }
}
