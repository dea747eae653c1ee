namespace Zubalo.Engine.Skeletons;

/// <summary>Draws a picture as a strip with a wave running down it, still at the joint and widest at the free end.</summary>
internal static class BendingStrip
{
    private const int SegmentsPerWave = 16;
    private const int FewestSegments = 10;
    private const int MostSegments = 40;

    public static void Draw(DrawList picture, SpriteFrame frame, RigSlot slot, in SlotPose pose, Color color)
    {
        var segments = Math.Clamp((int)(pose.Waves * SegmentsPerWave), FewestSegments, MostSegments);
        var (along, across) = slot.Bend == BendAxis.X ? (Vector2.UnitX, Vector2.UnitY) : (Vector2.UnitY, Vector2.UnitX);
        Span<Vertex> vertices = stackalloc Vertex[2 * (segments + 1)];
        Span<short> indices = stackalloc short[6 * segments];
        for (var i = 0; i <= segments; i++)
        {
            var near = frame.Bounds.PointAt(along * i / segments);
            var far = near + (across * frame.Bounds.Size);
            var swing = across * slot.Reach * Swing(Vector2.Dot(near, along) / slot.Reach, pose);
            vertices[2 * i] = new Vertex(near + swing, frame.UvAt(near), color);
            vertices[(2 * i) + 1] = new Vertex(far + swing, frame.UvAt(far), color);
        }

        // Each triangle is three vertices in a row.
        for (var i = 0; i < indices.Length; i++)
        {
            indices[i] = (short)((i / 3) + (i % 3));
        }

        picture.Triangles(frame.Texture, vertices, indices);
    }

    /// <summary>The sideways shift at a signed distance from the joint, both as fractions of the strip's reach.</summary>
    private static float Swing(float distance, in SlotPose pose)
    {
        // A short wave is a tail's beat, which leaves the front stiff; a long one moves the whole body.
        var stiffness = pose.Waves < 1 ? MathF.Pow(Math.Abs(distance), 1 - pose.Waves) : 1;
        return pose.Bend
            * distance
            * stiffness
            * MathF.Sin(MathF.Tau * (pose.Phase - (Math.Abs(distance) * pose.Waves)));
    }
}
