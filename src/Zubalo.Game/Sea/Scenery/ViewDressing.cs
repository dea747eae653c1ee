namespace Zubalo.Game.Sea;

/// <summary>
/// Scenery that rides on the farthest camera and is posed from the main camera's depth, so that the same few pictures
/// dress the whole sea.
/// </summary>
internal abstract class ViewDressing : Component
{
    private const float DarkestDepth = 400;

    private readonly Camera _main;

    protected ViewDressing(Camera main) => (_main, UpdateOrder) = (main, ZB2ParallaxCamera.Order + 1);

    /// <summary>The view, in this node's space.</summary>
    protected Rect View => _main.Extents;

    /// <summary>The depth in the middle of the view, which is also the sea line's height in this node's space.</summary>
    protected float Depth => -_main.Node.Position.Y;

    /// <summary>The tint that keeps a far shape darker than the water, as that darkens.</summary>
    protected Color Shade => Color.Lerp(Color.White, new Color(0.15f, 0.15f, 0.25f), Depth / DarkestDepth);

    /// <summary>0 up to <paramref name="from"/> and 1 from <paramref name="to"/> on; the two may be reversed.</summary>
    protected static float Ramp(float value, float from, float to) => Math.Clamp((value - from) / (to - from), 0, 1);

    protected abstract override void LateUpdate();
}
