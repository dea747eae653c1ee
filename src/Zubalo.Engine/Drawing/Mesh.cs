using System.Runtime.InteropServices;

namespace Zubalo.Engine.Drawing;

/// <summary>Free-form triangles, which their owner may rewrite at any time.</summary>
public sealed class Mesh : Renderer
{
    private readonly List<Vertex> _mapped = [];

    /// <summary>The picture, across which the vertices' coordinates run from (0, 0) at the lower left to (1, 1). Null is plain colour.</summary>
    public SpriteFrame? Frame { get; set; }

    public List<Vertex> Vertices { get; init; } = [];

    /// <summary>Three for each triangle.</summary>
    public List<short> Indices { get; init; } = [];

    public override Rect LocalBounds
    {
        get
        {
            var bounds = Rect.At(Vertices.Count > 0 ? Vertices[0].Position : default, Vector2.Zero);
            foreach (var vertex in Vertices)
            {
                bounds = bounds.Union(Rect.At(vertex.Position, Vector2.Zero));
            }

            return bounds;
        }
    }

    protected internal override void Draw(DrawList picture)
    {
        _mapped.Clear();
        foreach (var (position, uv, color) in Vertices)
        {
            _mapped.Add(new Vertex(position, Frame?.UvAt(Frame.Bounds.PointAt(uv)) ?? default, color * Color));
        }

        picture.Triangles(Frame?.Texture, CollectionsMarshal.AsSpan(_mapped), CollectionsMarshal.AsSpan(Indices));
    }
}
