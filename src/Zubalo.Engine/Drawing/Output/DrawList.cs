using System.Runtime.InteropServices;

namespace Zubalo.Engine.Drawing;

/// <summary>A frame's picture: triangles in screen space, back to front, all for premultiplied-alpha blending.</summary>
public sealed class DrawList
{
    // An array, because unoptimised code allocates each time it makes a span of literals.
    private static readonly short[] QuadIndices = [0, 1, 2, 2, 1, 3];

    private readonly List<ScreenVertex> _vertices = [];
    private readonly List<short> _indices = [];
    private readonly List<DrawBatch> _batches = [];

    public ReadOnlySpan<ScreenVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<short> Indices => CollectionsMarshal.AsSpan(_indices);
    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>What to clear the screen to first.</summary>
    public Color Background { get; internal set; }

    /// <summary>From the space of what is added next to the screen.</summary>
    internal Matrix3x2 Transform { get; set; }

    /// <summary>The part of the screen that what is added next may touch, as its masks leave it.</summary>
    internal Rect Clip { get; set; }

    /// <summary>Whether what is added next only adds light.</summary>
    internal bool Additive { get; set; }

    /// <summary>Corners go lower left, lower right, upper left, upper right.</summary>
    public void Quad(Texture? texture, in Vertex a, in Vertex b, in Vertex c, in Vertex d) =>
        Triangles(texture, [a, b, c, d], QuadIndices);

    /// <summary>An upright quad, shaded from its bottom edge to its top.</summary>
    public void Quad(Texture? texture, Rect area, Vector2 uvLowerLeft, Vector2 uvUpperRight, Color bottom, Color top) =>
        Quad(
            texture,
            new Vertex(area.Min, uvLowerLeft, bottom),
            new Vertex(new Vector2(area.Right, area.Bottom), new Vector2(uvUpperRight.X, uvLowerLeft.Y), bottom),
            new Vertex(new Vector2(area.Left, area.Top), new Vector2(uvLowerLeft.X, uvUpperRight.Y), top),
            new Vertex(area.Max, uvUpperRight, top)
        );

    /// <summary>Stretches a part of a sprite, given in the sprite's own space, over <paramref name="target"/>.</summary>
    public void Region(SpriteFrame frame, Rect source, Rect target, Color color)
    {
        var inked = source.Intersect(frame.Bounds);
        if (!inked.IsEmpty)
        {
            var area = target.Part(Rect.At(source.FractionOf(inked.Min), inked.Size / source.Size));
            Quad(frame.Texture, area, frame.UvAt(inked.Min), frame.UvAt(inked.Max), color, color);
        }
    }

    public void Triangles(Texture? texture, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<short> indices)
    {
        if (vertices.IsEmpty)
        {
            return;
        }

        var first = _vertices.Count;
        var (min, max) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        foreach (ref readonly var vertex in vertices)
        {
            var position = Vector2.Transform(vertex.Position, Transform);
            (min, max) = (Vector2.Min(min, position), Vector2.Max(max, position));
            _vertices.Add(new ScreenVertex(new Vector3(position, 0), Pack(vertex.Color), vertex.Uv));
        }

        ref var batch = ref BatchFor(texture, first, vertices.Length, min, max);
        foreach (var index in indices)
        {
            _indices.Add((short)(batch.VertexCount + index));
        }

        batch.VertexCount += vertices.Length;
        batch.IndexCount += indices.Length;
    }

    internal void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
        _batches.Clear();
        Background = Color.Black;
    }

    /// <summary>The batch for triangles whose vertices, from <paramref name="first"/> on, are already added.</summary>
    /// <remarks>They lie between <paramref name="min"/> and <paramref name="max"/>.</remarks>
    private ref DrawBatch BatchFor(Texture? texture, int first, int vertexCount, Vector2 min, Vector2 max)
    {
        var clipping = Clipping.Of(Clip, min, max);
        var batches = CollectionsMarshal.AsSpan(_batches);
        if (
            batches is [.., var last]
            && last.Texture == texture
            && last.VertexCount + vertexCount <= short.MaxValue
            && last.Clipping.TryJoin(clipping, out var joined)
        )
        {
            batches[^1].Clipping = joined;
        }
        else
        {
            _batches.Add(new DrawBatch(texture, clipping, first, 0, _indices.Count, 0));
        }

        return ref CollectionsMarshal.AsSpan(_batches)[^1];
    }

    private uint Pack(Color color)
    {
        // Premultiplied light with no alpha hides nothing behind it, so additive drawing needs no batch of its own.
        var c = Vector4.Clamp(color.ToVector(), Vector4.Zero, Vector4.One);
        var bytes = (c * new Vector4(c.W, c.W, c.W, Additive ? 0 : 1) * 255) + new Vector4(0.5f);
        return (uint)bytes.X | ((uint)bytes.Y << 8) | ((uint)bytes.Z << 16) | ((uint)bytes.W << 24);
    }
}
