namespace Zubalo.Game.UIKit;

/// <summary>A plain colour over all that a camera sees, in front of the stage. It starts opaque black.</summary>
public class ScreenCover : Renderer
{
    private const int InFrontOfTheStage = 1000;
    private const float Overhang = 0.1f;

    private Rect _area;

    public ScreenCover() => (SortingOrder, Color) = (InFrontOfTheStage, Color.Black);

    public Camera? camera2d { get; set; }

    public Color color
    {
        get => Color;
        set
        {
            Color = value;
            if (_area.IsEmpty)
            {
                Rebuild();
            }
        }
    }

    public override Rect LocalBounds => _area;

    public void Rebuild() => _area = camera2d?.Extents.Grown(Overhang) ?? default;

    protected override void OnCreated() => Rebuild();

    protected override void Draw(DrawList picture) => picture.Quad(null, _area, default, default, Color, Color);
}
