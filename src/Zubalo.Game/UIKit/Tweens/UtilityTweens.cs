/*
 * Each helper adds a new tween component to the node, initializes it and returns it, leaving
 * tweens already there running. The tween then drives itself from its own updates, calls onFinish
 * at the end and, unless selfDestruct is cleared, destroys itself.
 */
namespace Zubalo.Game.UIKit;

/// <summary>Starts the interface's tweens on a node, as <see cref="Utility"/> helpers.</summary>
public static class UtilityTweens
{
    extension(Utility)
    {
        // Takes no delay; a caller that wants one sets startTime on the returned tween.
        public static ZB_UIAnimator CreateUIAnim(
            Node node,
            int id,
            ZB_UIAnimator.AnimDirection dir,
            byte attribute,
            ulong tick,
            float scalar,
            Action<ZB_UIAnim>? onFinish
        )
        {
            var tween = node.Add(new ZB_UIAnimator());
            tween.Initialize(id, dir, attribute, tick, scalar, onFinish);
            return tween;
        }

        public static ZB_UITranslator CreateUITranslator(
            Node node,
            int id,
            Vector3 p0,
            Vector3 p1,
            ulong start,
            ulong tick,
            Ease easing,
            Action<ZB_UIAnim>? onFinish
        )
        {
            var tween = node.Add(new ZB_UITranslator());
            tween.Initialize(id, p0, p1, start, tick, easing, onFinish);
            return tween;
        }

        // The path is fixed only when the tween starts, from the node's position then: at x 2 with
        // displacement 3, it runs from 5 back to 2.
        public static ZB_UITranslator CreateUITranslator(
            Node node,
            int id,
            Vector3 displacement,
            ulong start,
            ulong tick,
            Ease easing,
            Action<ZB_UIAnim>? onFinish
        )
        {
            var tween = node.Add(new ZB_UITranslator());
            tween.InitializeRelative(id, displacement, start, tick, easing, onFinish);
            return tween;
        }
    }
}
