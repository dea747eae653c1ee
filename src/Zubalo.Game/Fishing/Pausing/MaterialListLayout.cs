namespace Zubalo.Game.Fishing;

/// <summary>The window that lists what the village and the shrine are waiting for.</summary>
public static class MaterialListLayout
{
    private const float Width = 590;
    private const float HeaderHeight = 50;
    private const float FooterHeight = 142;
    private const float TallestList = 708;
    private const float RowWidth = 520;
    private const float RowHeight = 100;
    private const float HeadingHeight = 76;

    // All rows share these, so that the pictures and the texts take a draw call each.
    private const float PictureDepth = -0.1f;
    private const float TextDepth = -0.2f;

    /// <summary>Adds the list to the run's interface, hidden.</summary>
    public static InGameMaterialList Create(UiCamera camera)
    {
        var modal = Skin.Modal(camera.Node, "MaterialList", "WANTED", new Vector2(Width), Layers.UI2);
        var close = Skin.Button(modal.Window, "CLOSE", ButtonKind.Go, null);
        var list = modal.Holder.Add(
            new InGameMaterialList
            {
                uiCamera = camera,
                Panel = modal,
                List = Skin.ScrollList(modal.Window, "Materials", new Vector2(546, TallestList)),
                CloseButton = close.Node,
            }
        );
        close.Item.Clicked += list.Close;
        return list;
    }

    /// <summary>Makes the window as tall as its rows, up to where they have to scroll.</summary>
    internal static void FitToRows(InGameMaterialList panel)
    {
        panel.List.Size = panel.List.Size with { Y = MathF.Min(panel.List.ContentHeight, TallestList) };
        var top = (HeaderHeight + panel.List.Size.Y + FooterHeight) / 2;
        panel.Panel.Window.FindInChildren<SlicedSprite>(includeInactive: true)?.Size = new Vector2(Width, 2 * top);
        panel.Panel.Title.Node.Parent?.At(0, top);
        panel.List.At(0, top - HeaderHeight);
        panel.CloseButton.At(0, 82 - top);
    }

    internal static void AddHeading(ScrollList list, string title)
    {
        var plank = Skin.Plank(list.AddRow(title, HeadingHeight), new Vector2(RowWidth, 58)).Node;
        Skin.Caption(plank, title, 32, new Vector2(RowWidth - 60, 46)).At(0, 1, TextDepth).OutlineColor =
            Palette.GoEdge;
    }

    internal static void AddRow(ScrollList list, Wanted wanted)
    {
        var row = list.AddRow(wanted.Name, RowHeight);
        Skin.Row(row, new Vector2(RowWidth, RowHeight - 4)).Show(wanted.IsComplete ? "row_chosen" : "row");
        Skin.Tile(row, 76).At(-196, 2).Size = new Vector2(108, 76);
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

        Skin.Text(row, $"{wanted.Brought}/{wanted.Total}", 30, new Vector2(130, 38)).At(180, 19, TextDepth);
        Skin.Bar(row, new Vector2(128, 26), Palette.Leaf).At(180, -17).pctValue = (float)wanted.Brought / wanted.Total;
    }
}
