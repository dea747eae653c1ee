using static Zubalo.Game.UIKit.ZB_UIAnimator;

namespace Zubalo.Game.Collections;

/// <summary>A small window that tells where to find a fish. A tap anywhere closes it.</summary>
public sealed class FishSpecialDesc : Component
{
    // In design pixels.
    public const float Width = 550;
    private const float LeastHeight = 180;
    private const float Padding = 100;

    // In milliseconds.
    private const ulong OpenTime = 200;
    private const ulong CloseTime = 150;
    private const ulong UndimTime = 100;

    private Action? finishDelegate;

    public required SlicedSprite bgWindow { get; init; }
    public required Label descText { get; init; }
    public required Node overlay { get; init; }
    public required UiCamera uiCamera { get; init; }

    /// <summary>Leaves the camera taking no touches when it has closed, for <paramref name="onFinish"/> to hand on.</summary>
    public void Open(string message, Action onFinish)
    {
        (finishDelegate, uiCamera.Mask) = (onFinish, LayerMask.None);
        (overlay.Active, Node.Active, descText.Text) = (true, true, message);
        var textHeight = descText.LocalBounds.Height * Screen.PixelsPerUnit;
        bgWindow.Size = new Vector2(Width, MathF.Max(textHeight + Padding, LeastHeight));
        Animate(AnimDirection.ANIM_IN, OpenTime, OpenTime, () => uiCamera.Mask = Node.Layer);
    }

    public void Close()
    {
        uiCamera.Mask = LayerMask.None;
        Animate(AnimDirection.ANIM_OUT, UndimTime, CloseTime, Finish);
    }

    private void Animate(AnimDirection direction, ulong dimTime, ulong scaleTime, Action then)
    {
        Utility.CreateUIAnim(overlay, 0, direction, ATTR_ALPHA, dimTime, StockMotion.DimmerAlpha, null);
        Utility.CreateUIAnim(Node, 0, direction, ATTR_SCALE_X, scaleTime, 1, _ => then());
    }

    private void Finish()
    {
        finishDelegate?.Invoke();
        (overlay.Active, Node.Active) = (false, false);
    }
}
