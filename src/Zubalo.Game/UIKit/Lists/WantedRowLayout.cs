/*
 * Draws one wanted item as a fixed-height row at the end of a scroll list, ending in a check mark,
 * a plain total or a count with a bar.
 */
namespace Zubalo.Game.UIKit;

/// <summary>A list row for something wanted: its picture, where to find it, and how many are asked for or brought.</summary>
internal static class WantedRowLayout
{
    public const float Width = 520;

    public const float TextDepth = -0.2f;
    private const float PictureDepth = -0.1f;

    private const float Height = 100;

    /// <summary>
    /// Rows stack in the order of the calls, as each adds its height to the list. Completion is
    /// tested first, so a complete item gets its check whatever showsProgress says.
    /// </summary>
    public static void Add(ScrollList list, Wanted wanted, bool showsProgress = true)
    {
        var row = list.AddRow(wanted.Name, Height);
        Skin.Row(row, new Vector2(Width, Height - 4)).Show(wanted.IsComplete ? "row_chosen" : "row");
        Skin.Tile(row, new Vector2(108, 76)).At(-196, 2);
        row.Child("matSp")
            .At(-196, 2, PictureDepth)
            .Add(new Sprite { Frame = wanted.Picture, Anchor = Anchor.MiddleCenter })
            .FitInto(new Vector2(96, 66));
        Skin.Text(row, wanted.Name, 28, new Vector2(236, 36), Anchor.MiddleLeft).At(-128, 19, TextDepth);
        Skin.Text(row, wanted.Source, 22, new Vector2(236, 30), Anchor.MiddleLeft)
            .At(-128, -15, TextDepth)
            .Tinted(Palette.FaintText);
        if (wanted.IsComplete)
        {
            Skin.Icon(row, "check").Named("matCheck").At(180, 2).Tinted(Palette.Leaf);
            return;
        }

        if (!showsProgress)
        {
            Skin.Text(row, $"x{wanted.Total}", 42, new Vector2(130, 56)).At(180, 2, TextDepth);
            return;
        }

        Skin.Text(row, $"{wanted.Brought}/{wanted.Total}", 30, new Vector2(130, 38)).At(180, 19, TextDepth);
        // Brought is below Total here, so the share stays under 1: 2 of 5 fills 0.4. Without the
        // cast, integer division would give 0.
        Skin.Bar(row, new Vector2(128, 26), Palette.Leaf).At(180, -17).pctValue = (float)wanted.Brought / wanted.Total;
    }
}
