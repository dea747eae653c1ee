namespace Zubalo.Engine.Drawing;

/// <summary>A corner of a triangle in a renderer's own space. Texture coordinates run from the texture's top left.</summary>
public readonly record struct Vertex(Vector2 Position, Vector2 Uv, Color Color);
