using Zubalo.Game.Sea;

namespace Zubalo.Game.Fishing;

/// <summary>The line from the rod's tip to the hook, which hangs straight down once it is in the water.</summary>
/// <remarks>The <paramref name="core"/> shares the points of the cord, and keeps a black line in sight over dark water.</remarks>
public sealed class FishingLine(Stage stage, Polyline cord, Polyline core, Node eye) : Component, IFishingLine
{
    /// <summary>The update order that lets the rod's tip move first.</summary>
    public const int AfterTheRodTip = 100;

    /// <summary>The colour of a line that is about to run out.</summary>
    public static readonly Color Taut = new(1, 0, 0);

    private float? _seaEntrance;

    public float deltaX { get; set; }

    /// <summary>On the hero, whose rig is new whenever the boat or the outfit changes.</summary>
    public Vector2 rodTip => stage.rodTipPosition.XY;

    public Node hook => eye;

    public void Reset()
    {
        (_seaEntrance, deltaX) = (null, 0);
        cord.Points.Clear();
        ChangeColor(Color.Black);
    }

    public void SetSeaEntrance(float y) => _seaEntrance = y;

    public void ChangeColor(Color color) =>
        (cord.Color, core.Color) = (color, color == Color.Black ? Color.White : Color.Lerp(color, Color.White, 0.3f));

    protected override void LateUpdate()
    {
        var end = eye.Position.XY + new Vector2(deltaX, 0);
        cord.Points.Clear();
        cord.Points.Add(rodTip);
        if (_seaEntrance is { } y && end.Y < y)
        {
            cord.Points.Add(end with { Y = y });
        }

        cord.Points.Add(end);
    }
}
