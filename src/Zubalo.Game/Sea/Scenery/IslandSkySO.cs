namespace Zubalo.Game.Sea;

/// <summary>A gradient that stands on the sea line.</summary>
/// <param name="Size">In world units.</param>
public sealed record IslandSkySO(Vector2 Size, Color TopColor, Color BottomColor)
{
    public Vector2 extents => Size / 2;

    /// <summary>Makes a mesh into its quad.</summary>
    public void Rebuild(Mesh mesh)
    {
        mesh.Vertices.Clear();
        mesh.Vertices.Add(new Vertex(new Vector2(-extents.X, Size.Y), default, TopColor));
        mesh.Vertices.Add(new Vertex(new Vector2(extents.X, Size.Y), default, TopColor));
        mesh.Vertices.Add(new Vertex(new Vector2(-extents.X, 0), default, BottomColor));
        mesh.Vertices.Add(new Vertex(new Vector2(extents.X, 0), default, BottomColor));
        mesh.Indices.Clear();
        mesh.Indices.AddRange([0, 1, 2, 2, 1, 3]);
    }
}
