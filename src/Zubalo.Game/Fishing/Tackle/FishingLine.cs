using Zubalo.Game.Sea;

namespace Zubalo.Game.Fishing;

/// <summary>The line from the rod's tip to the hook, which hangs straight down once it is in the water.</summary>
public sealed class FishingLine(Stage stage, Polyline cord, Node hook) : Component
{
    /// <summary>The update order that lets the rod's tip move first.</summary>
    public const int AfterTheRodTip = 100;

    /// <summary>The colour of a line that is about to run out.</summary>
    public static readonly Color Taut = new(1, 0, 0);

    private float? _seaEntrance;

    /// <summary>Shifts the wet part sideways.</summary>
    public float deltaX { get; set; }

    public void Reset()
    {
        (_seaEntrance, deltaX) = (null, 0);
        cord.Points.Clear();
        ChangeColor(Color.Black);
    }

    /// <summary>Bends the line at the height where it enters the water.</summary>
    public void SetSeaEntrance(float y) => _seaEntrance = y;

    public void ChangeColor(Color color) => cord.Color = color;

    protected override void LateUpdate()
    {
        var end = hook.Position.XY + new Vector2(deltaX, 0);
        cord.Points.Clear();
        cord.Points.Add(stage.rodTipPosition.XY);
        if (_seaEntrance is { } y && end.Y < y)
        {
            cord.Points.Add(end with { Y = y });
        }

        cord.Points.Add(end);
    }
}
