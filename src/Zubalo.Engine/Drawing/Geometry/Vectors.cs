namespace Zubalo.Engine.Drawing;

/// <summary>Moves between the plane and space, and turns vectors in the plane. Angles are degrees, counter-clockwise.</summary>
public static class Vectors
{
    extension(Vector3 vector)
    {
        public Vector2 XY => new(vector.X, vector.Y);

        public Vector3 Rotated(float degrees) => new(vector.XY.Rotated(degrees), vector.Z);
    }

    extension(Vector2 vector)
    {
        /// <summary>The direction, measured from the x axis.</summary>
        public float Angle => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

        public Vector3 WithZ(float z) => new(vector, z);

        public Vector2 Rotated(float degrees) =>
            Vector2.Transform(vector, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));

        /// <summary>The unit vector in this direction, or zero when there is no direction.</summary>
        public Vector2 Normalized() => vector.LengthSquared() > 1e-10f ? Vector2.Normalize(vector) : Vector2.Zero;
    }
}
