using static Zubalo.Game.UIKit.ZB_UIAnimator;

namespace Zubalo.Game.UIKit;

/// <summary>The motions that every screen shares. Those that bring a node in activate it; those that take it out deactivate it.</summary>
public static class StockMotion
{
    public const ulong Quick = 300;
    public const ulong Slow = 500;
    public const float DimmerAlpha = 180f / 255;

    private const ulong Snap = 100;

    /// <summary>Where a sliding window rests. Any offset belongs on its parent.</summary>
    public static readonly Vector3 Rest = new(0, 0, 1);
    public static readonly Vector3 OffScreen = new(10, 0, 1);

    /// <summary>Where a window waits while the player is asked to confirm something in it.</summary>
    public static readonly Vector3 Aside = new(-10, 0, 1);

    // Just out of sight, for windows that push one another along.
    public static readonly Vector3 Left = Rest with { X = -Screen.SizeInUnits.X };
    public static readonly Vector3 Right = Rest with { X = Screen.SizeInUnits.X };

    extension(Node node)
    {
        public void SlideIn(ulong milliseconds = Slow, Action? then = null) =>
            node.SlideFrom(OffScreen, milliseconds, then);

        public void SlideOut(ulong milliseconds = Slow, Action? then = null) =>
            node.SlideTo(OffScreen, milliseconds, then);

        public void SlideFrom(Vector3 side, ulong milliseconds = Quick, Action? then = null)
        {
            node.Active = true;
            node.Move(side, Rest, milliseconds, then);
        }

        public void SlideTo(Vector3 side, ulong milliseconds = Quick, Action? then = null) =>
            node.Move(Rest, side, milliseconds, HideThen(node, then));

        public void StepAside() => node.Move(Rest, Aside, Quick);

        public void StepBack() => node.Move(Aside, Rest, Snap);

        public void Move(Vector3 from, Vector3 to, ulong milliseconds, Action? then = null) =>
            Utility.CreateUITranslator(node, 0, from, to, 0, milliseconds, Ease.CubicEaseOut, _ => then?.Invoke());

        public void FadeIn(ulong milliseconds = Quick, Action? then = null) =>
            Appear(node, ATTR_ALPHA, milliseconds, 1, then);

        public void FadeOut(ulong milliseconds = Quick, Action? then = null) => Vanish(node, milliseconds, 1, then);

        public void PopIn(ulong milliseconds, Action? then = null) => Appear(node, ATTR_SCALE, milliseconds, 1, then);

        /// <summary>Fades a dimmer in, taking over from any fade that it is still in.</summary>
        public void DimIn()
        {
            foreach (var fade in node.FindAll<ZB_UIAnimator>())
            {
                fade.Enabled = false;
                fade.Destroy();
            }

            Appear(node, ATTR_ALPHA, Quick, DimmerAlpha, null);
        }

        public void DimOut(Action? then = null) => Vanish(node, Quick, DimmerAlpha, then);

        /// <summary>Springs to its size from a share smaller; from larger, when the share is negative.</summary>
        public void Bounce(ulong milliseconds, float share) =>
            node.Add(new ZB_UIBounceScale()).Initialize(0, milliseconds, share, null);
    }

    private static void Appear(Node node, byte attribute, ulong milliseconds, float full, Action? then)
    {
        node.Active = true;
        Utility.CreateUIAnim(node, 0, AnimDirection.ANIM_IN, attribute, milliseconds, full, _ => then?.Invoke());
    }

    private static void Vanish(Node node, ulong milliseconds, float full, Action? then)
    {
        var finish = HideThen(node, then);
        Utility.CreateUIAnim(node, 0, AnimDirection.ANIM_OUT, ATTR_ALPHA, milliseconds, full, _ => finish());
    }

    private static Action HideThen(Node node, Action? then) =>
        () =>
        {
            node.Active = false;
            then?.Invoke();
        };
}
