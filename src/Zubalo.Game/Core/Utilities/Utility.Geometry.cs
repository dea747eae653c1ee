namespace Zubalo.Game.Core;

public static partial class Utility
{
    /// <summary>The direction from the first point to the second, in degrees: below zero only when it points down.</summary>
    public static float VectorAngle(Vector2 vec1, Vector2 vec2)
    {
        // Straight left is 180, even when the difference of two equal heights comes out as minus zero.
        var angle = MathF.Abs((vec2 - vec1).Angle);
        return vec2.Y < vec1.Y ? -angle : angle;
    }

    /// <summary>Where <paramref name="value"/> lies between the two ends. Not clamped.</summary>
    public static float InverseLerp(float a, float b, float value) => (value - a) / (b - a);

    /// <summary>Where the endless line through two points crosses a circle, the farther crossing first.</summary>
    public static bool CircleLineIntersection(
        Vector2 p1,
        Vector2 p2,
        Vector2 centre,
        float radius,
        out Vector2[] points
    )
    {
        var direction = p2 - p1;
        var a = direction.LengthSquared();
        var b = 2 * Vector2.Dot(direction, p1 - centre);
        var c = Vector2.DistanceSquared(p1, centre) - radius * radius;
        var discriminant = b * b - 4 * a * c;
        if (a == 0 || discriminant < 0)
        {
            points = [];
            return false;
        }

        var root = MathF.Sqrt(discriminant);
        points = [p1 + direction * ((-b + root) / (2 * a)), p1 + direction * ((-b - root) / (2 * a))];
        return true;
    }

    /// <summary>Whether a segment passes through the inside of a box.</summary>
    public static bool LineIntersectAABB(Vector2 p1, Vector2 p2, float minX, float minY, float maxX, float maxY)
    {
        var (low, high) = (Vector2.Min(p1, p2), Vector2.Max(p1, p2));
        if (high.X <= minX || high.Y <= minY || low.X >= maxX || low.Y >= maxY)
        {
            return false;
        }

        var slope = (p2.Y - p1.Y) / (p2.X - p1.X);
        return CrossesSide(minX) || CrossesSide(maxX) || CrossesLevel(minY) || CrossesLevel(maxY);

        bool CrossesSide(float x) => IsBetween(p1.Y + (x - p1.X) * slope, minY, maxY);
        bool CrossesLevel(float y) => IsBetween(p1.X + (y - p1.Y) / slope, minX, maxX);
        static bool IsBetween(float value, float min, float max) => value > min && value < max;
    }
}
