using System.Runtime.InteropServices;

namespace Zubalo.Engine.Drawing;

/// <summary>A corner as the GPU takes it: a screen position (z is 0), premultiplied RGBA bytes, and texture coordinates.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct ScreenVertex(Vector3 Position, uint Color, Vector2 Uv);
