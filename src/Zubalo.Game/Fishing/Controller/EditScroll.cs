using Zubalo.Game.Sea;

namespace Zubalo.Game.Fishing;

/// <summary>Lets a designer drag or wheel the camera through the water, in place of fishing.</summary>
internal sealed class EditScroll(Stage stage)
{
    /// <summary>Metres of water for each unit of drag.</summary>
    private const float Leverage = 10;

    private readonly ScrollMotion _motion = new()
    {
        Max = float.MaxValue,
        RubberBand = 0.025f,
        SlowDown = 1000,
    };
    private float _touchStart;

    private static float Touch => World.Current.Input.Pointer.Y / Screen.PixelsPerUnit;

    public void Reset()
    {
        _motion.Min = -Constants.MAXDEPTH[stage.island];
        _motion.JumpTo(0);
    }

    public void Press()
    {
        _touchStart = Touch;
        _motion.BeginDrag();
    }

    public void Release() => _motion.EndDrag();

    public void Update()
    {
        var wheel = World.Current.Input.Wheel;
        if (_motion.IsDragging)
        {
            _motion.Drag((Touch - _touchStart) * Leverage);
        }
        else if (wheel != 0)
        {
            // Turning the wheel towards the designer looks deeper.
            _motion.GlideBy(wheel * ScrollMotion.UnitsPerNotch * Leverage);
        }

        _motion.Advance();
        stage.mainCamera.Node.LocalY = _motion.Position;
    }
}
