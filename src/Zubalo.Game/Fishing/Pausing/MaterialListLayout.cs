/*
 * Builds the window of wanted goods once and fits it to its rows at each opening. Create wires the
 * close button to the list. InGameMaterialList.Open adds headings and rows first and calls
 * FitToRows last, because the fit reads the height of the content.
 */
namespace Zubalo.Game.Fishing;

/// <summary>The window that lists what the village and the shrine are waiting for.</summary>
public static class MaterialListLayout
{
    private const float Width = 590;
    private const float HeaderHeight = 50;
    private const float FooterHeight = 142;
    private const float TallestList = 708;
    private const float HeadingHeight = 76;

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
        // Wired up only now, since the button has to exist before the list that it closes.
        close.Item.Clicked += list.Close;
        return list;
    }

    /// <summary>Makes the window as tall as its rows, up to where they have to scroll.</summary>
    internal static void FitToRows(InGameMaterialList panel)
    {
        // Capped at 708, which makes the tallest window 50 + 708 + 142 = 900.
        panel.List.Size = panel.List.Size with { Y = MathF.Min(panel.List.ContentHeight, TallestList) };
        // Half the window's height, measured from its centre. Rows of 300 give (50 + 300 + 142) /
        // 2 = 246: the window is 492 tall, the list is placed at 196 and the button at -164.
        var top = (HeaderHeight + panel.List.Size.Y + FooterHeight) / 2;
        panel.Panel.Window.FindInChildren<SlicedSprite>(includeInactive: true)?.Size = new Vector2(Width, 2 * top);
        panel.Panel.Title.Node.Parent?.At(0, top);
        panel.List.At(0, top - HeaderHeight);
        panel.CloseButton.At(0, 82 - top);
    }

    internal static void AddHeading(ScrollList list, string title)
    {
        var plank = Skin.Plank(list.AddRow(title, HeadingHeight), new Vector2(WantedRowLayout.Width, 58)).Node;
        Skin.Caption(plank, title, 32, new Vector2(WantedRowLayout.Width - 60, 46))
            .At(0, 1, WantedRowLayout.TextDepth)
            .OutlineColor = Palette.GoEdge;
    }
}
