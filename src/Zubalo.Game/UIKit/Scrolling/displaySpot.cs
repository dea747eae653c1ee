namespace Zubalo.Game.UIKit;

/// <summary>How an entry of the carousel looks at one place on its ring.</summary>
public readonly record struct displaySpot(Vector3 pos, float scale, Color color)
{
    public static displaySpot Lerp(displaySpot a, displaySpot b, float t)
    {
        t = Math.Clamp(t, 0, 1);
        return new displaySpot(
            Vector3.Lerp(a.pos, b.pos, t),
            float.Lerp(a.scale, b.scale, t),
            Color.Lerp(a.color, b.color, t)
        );
    }
}
