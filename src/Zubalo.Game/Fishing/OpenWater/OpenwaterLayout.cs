/*
 * Builds the open water dialog and the chart inside it. The chart is a small scene of its own: a
 * clipped sea picture, landmarks that pan with it and a pin, placed under a scaled node whose
 * origin is the window's lower left corner. OpenwaterLocationMap receives these three parts and
 * moves them when a location is chosen.
 */
using Zubalo.Game.Map;

namespace Zubalo.Game.Fishing;

/// <summary>The dialog that shows a newly found stretch of open water.</summary>
public static class OpenwaterLayout
{
    private const string Art = "OpenWater";

    /// <summary>At which the chart is shown.</summary>
    private const float SCALE = 0.6f;
    private const float IslandScale = 0.72f;

    /// <summary>Of the window onto the chart, in design pixels.</summary>
    private const float Side = 492;

    /// <summary>Adds the dialog to the run's interface, hidden.</summary>
    public static OpenwaterDialog Create(UiCamera camera)
    {
        // Only the holder is inactive. The dimmer and window stay active beneath it, so switching
        // the holder alone shows or hides the whole dialog.
        var modal = Skin.Modal(camera.Node, "OpenWater", "SECRET SPOT!", new Vector2(580, 830), Layers.UI2);
        (modal.Holder.Active, modal.Dimmer.Active, modal.Window.Active) = (false, true, true);
        // The tile is 16 pixels larger than the chart's window, which leaves a frame of 8 on each
        // side.
        var dialog = modal.Holder.Add(
            new OpenwaterDialog
            {
                uiCamera = camera,
                Window = modal.Window,
                map = Chart(Skin.Tile(modal.Window, Side + 16).At(0, 104).Node),
            }
        );
        Skin.Text(
                modal.Window,
                "The map shows open water, full of rare fish. It won't stay there for long!",
                28,
                new Vector2(490, 100)
            )
            .At(0, -212);
        // The button takes the dialog's method, so the dialog has to exist before it.
        Skin.Button(modal.Window, "OK", ButtonKind.Confirm, dialog.CloseDialog).At(0, -326);
        return dialog;
    }

    private static OpenwaterLocationMap Chart(Node frame)
    {
        // Moves the origin from the frame's centre to its lower left corner, from which all chart
        // positions are measured.
        var node = frame.Child("Chart").At(-Side / 2, -Side / 2);
        node.LocalScale = new Vector3(SCALE);
        // Divided by SCALE because the node shrinks whatever is in it: 492 pixels on screen hold
        // 820 pixels of chart at 0.6.
        var window = new Vector2(Side / Screen.PixelsPerUnit / SCALE);
        node.Add(new ClipMask { Area = Rect.At(Vector2.Zero, window) });
        // The clip is a share of the whole picture, hence the division by MAPSIZE.
        // OpenwaterLocationMap reads this size back to centre the spot and stop at the edges, so
        // it must match the mask.
        var sea = node.Child("Sea")
            .Add(new ClippedSprWOffset(Art, "sea_chart") { clipTopRight = window / OpenwaterLocationMap.MAPSIZE });
        var landmarks = node.Child("Landmarks");
        foreach (var (_, rig, position) in ChartLayout.Sites)
        {
            // Sites are given in world map positions. The world's origin, for example, lands at
            // (0, 5.4), on the left edge and halfway up the chart.
            var point = OpenwaterLocationMap.ToChart(position);
            var island = landmarks.Child(rig, point.X, point.Y);
            island.LocalScale = new Vector3(IslandScale);
            island.Add(new Skeleton(WorldmapLayout.Art, rig) { Looping = "idle" });
        }

        // Kept outside Landmarks, because the map places the pin itself, relative to the window's
        // corner; under Landmarks it would be shifted twice.
        var pin = node.Child("Pin");
        Skin.Picture(pin, Art, "spot").Node.Add(new PulseScaleGameObject { Interval = 1.2f, DisplayTick = 0 });
        pin.Child("Marker")
            .At(0, 12)
            .Add(new Sprite(Art, "pin"))
            .Node.Add(new Bob { Amplitude = new(0, 0.12f), PeriodSeconds = 1.2f });
        return node.Add(
            new OpenwaterLocationMap
            {
                mapSprite = sea,
                Landmarks = landmarks,
                locationPin = pin,
            }
        );
    }
}
