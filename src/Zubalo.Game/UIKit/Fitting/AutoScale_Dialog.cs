namespace Zubalo.Game.UIKit;

/// <summary>Shrinks a dialog that would not fit on the screen.</summary>
public sealed class AutoScale_Dialog : Component
{
    public Camera? camera2D { get; init; }
    public required SlicedSprite dialogBG { get; init; }

    /// <summary>The share of the screen's width and height that the dialog may take.</summary>
    public float margin { get; init; } = 0.85f;

    public float maxScale { get; private set; } = 1;

    public void Adjust()
    {
        var room = MainUiCamera.SizeOf(camera2D) * margin / dialogBG.Size;
        maxScale = MathF.Min(MathF.Min(room.X, room.Y), 1);
        Node.LocalScale = new Vector3(maxScale);
    }

    protected override void Start() => Adjust();
}
