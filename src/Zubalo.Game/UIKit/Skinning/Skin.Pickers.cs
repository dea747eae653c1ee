/*
 * Builds the controls through which a player enters text, picks from a list or turns a carousel,
 * and a message log. Each builder makes a touch area, button or caption, hangs the skin's pieces
 * on it, and returns the component that runs them. Choices and drags are wired here through
 * closures and the item's press and release events.
 */
namespace Zubalo.Game.UIKit;

public static partial class Skin
{
    private const float FieldHeight = 76;
    private const float FieldPadding = 24;

    public static TextField TextField(Node parent, string name, string hint, float width, int maxLength)
    {
        var item = TouchArea(parent, name, new Vector2(width, FieldHeight));
        Well(item.Node, new Vector2(width, FieldHeight));
        // A 400-wide field leaves a line of 352, placed from x = -176, so text starts 24 pixels
        // inside the well.
        var line = new Vector2(width - (2 * FieldPadding), 48);
        var label = Text(item.Node, "", 34, line, Anchor.MiddleLeft).At(-line.X / 2, 0);
        label.Wrap = false;
        return item.Node.Add(
            new TextField(item, label)
            {
                MaxLength = maxLength,
                Caret = item.Node.Child("Caret").Add(new Fill { Size = new Vector2(3, 38), Color = Palette.Text }),
                Placeholder = Text(item.Node, hint, 28, line, Anchor.MiddleLeft)
                    .At(-line.X / 2, 0)
                    .Tinted(Palette.FaintText),
            }
        );
    }

    /// <summary>A button that opens a list of choices below it, and takes the caption of the one picked.</summary>
    public static ObjectDropDown DropDown(Node parent, IReadOnlyList<string> choices, float width, Action<int> onPicked)
    {
        var size = new Vector2(width, FieldHeight);
        // Nearer than siblings at depth 0, so the open list covers them.
        var holder = parent.Child("DropDown", z: -1);
        var mask = holder.Child("Mask");
        // One row taller than the choices: three at width 300 give 360 by 304 pixels, converted to
        // world units.
        var listArea = Rect.Anchored(
            Anchor.UpperCenter,
            size * new Vector2(1.2f, choices.Count + 1) / Screen.PixelsPerUnit
        );
        mask.Add(new ClipMask { Area = listArea });
        // Needs at least one choice, as the first becomes the caption without a call to onPicked.
        // The click action is null because the toggle works through the header's item.
        var header = Button(holder, choices[0], ButtonKind.Go, null, size).At(0, 0, -0.1f).Named("Choice");
        Icon(header.Face.Node, "down").At((width / 2) - 36, FaceRise).FitInto(new Vector2(36));
        var toggle = holder.Add(new UiToggle(header.Item));
        var dropDown = holder.Add(new ObjectDropDown(toggle) { maskObj = mask, itemsRoot = mask.Child("Items") });
        foreach (var (index, choice) in choices.Index())
        {
            dropDown.AddItem(Button(mask, choice, ButtonKind.Info, Pick, size).Node);

            void Pick()
            {
                (header.Caption.Text, toggle.IsOn) = (choice, false);
                onPicked(index);
            }
        }

        dropDown.UpdateList();
        return dropDown;
    }

    /// <summary>An empty carousel that drags on it turn, its entries drawn at a scale.</summary>
    public static CarouselSelector Carousel(Node parent, string name, float scale = 1)
    {
        var item = TouchArea(parent, name, new Vector2(360, 160));
        var carousel = item.Node.Add(new CarouselSelector { scaleFactor = scale });
        item.Pressed += () =>
        {
            // A press without a touch that has just begun starts no tracking, though release ends
            // it regardless.
            if (World.Current.Input.TouchBegan)
            {
                carousel.StartTracking(null);
            }
        };
        item.Released += carousel.EndTracking;
        return carousel;
    }

    /// <summary>A message log that hangs from its top left corner.</summary>
    public static TextConsole Console(Node parent, float width) =>
        Caption(parent, "", 24, new Vector2(width, 0), Anchor.UpperLeft).Node.Add(new TextConsole());
}
