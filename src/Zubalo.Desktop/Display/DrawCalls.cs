/*
 * Turns a picture's batches into as few draw calls as joining neighbours allows. Build has the
 * textures admitted to their pages, copies the vertices and indices into reused buffers, then
 * passes each batch that has indices to Add, which extends the last call or opens a new one. Add
 * rewrites indices and texture coordinates in those copies, so the picture stays unchanged. The
 * results hold until the next Build.
 */
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;

namespace Zubalo.Desktop.Display;

/// <summary>A picture as the GPU takes it: its batches joined wherever they lie on one page and one clip serves them.</summary>
internal sealed class DrawCalls(TextureCache textures)
{
    private readonly List<DrawCall> _calls = [];

    public ReadOnlySpan<DrawCall> All => CollectionsMarshal.AsSpan(_calls);
    public VertexPositionColorTexture[] Vertices { get; private set; } = [];
    public short[] Indices { get; private set; } = [];

    /// <param name="pixelsPerUnit">Of the screen, where the picture will be drawn largest.</param>
    public void Build(DrawList picture, float pixelsPerUnit)
    {
        // Must come first, since the loop below looks up each texture's slot.
        textures.Admit(picture, pixelsPerUnit);
        // The cast only reinterprets bytes, so ScreenVertex must keep the field layout of
        // VertexPositionColorTexture.
        Vertices = Holding(Vertices, MemoryMarshal.Cast<ScreenVertex, VertexPositionColorTexture>(picture.Vertices));
        Indices = Holding(Indices, picture.Indices);
        _calls.Clear();
        foreach (ref readonly var batch in picture.Batches)
        {
            if (batch.IndexCount > 0)
            {
                Add(batch, batch.Texture is null ? null : textures[batch.Texture]);
            }
        }
    }

    private static T[] Holding<T>(T[] buffer, ReadOnlySpan<T> items)
    {
        // Growing to twice the need spares later pictures an allocation: 300 items in a buffer of
        // 200 give one of 600. It never shrinks, and entries past the items are stale, so readers
        // must go by the calls' counts.
        buffer = buffer.Length < items.Length ? new T[2 * items.Length] : buffer;
        items.CopyTo(buffer);
        return buffer;
    }

    private void Add(in DrawBatch batch, TextureSlot? slot)
    {
        var end = batch.FirstVertex + batch.VertexCount;
        var calls = CollectionsMarshal.AsSpan(_calls);
        // Only the last call is tried, which keeps the drawing order. The vertex limit keeps the
        // shifted indices within a short.
        if (
            calls is [.., var last]
            && last.Page == slot?.Page
            && end - last.FirstVertex <= short.MaxValue
            && last.Clipping.TryJoin(batch.Clipping, out var joined)
        )
        {
            calls[^1].Clipping = joined;
        }
        else
        {
            _calls.Add(new DrawCall(slot?.Page, batch.Clipping, batch.FirstVertex, 0, batch.FirstIndex, 0));
        }

        // Fetched afresh, because adding to the list may have moved its array. A new call starts
        // with counts of 0, so the same sums serve both cases.
        ref var call = ref CollectionsMarshal.AsSpan(_calls)[^1];
        (call.VertexCount, call.IndexCount) = (end - call.FirstVertex, call.IndexCount + batch.IndexCount);
        // Indices count from their batch's first vertex and must count from the call's: a batch at
        // vertex 104 joined to a call at 100 has 4 added.
        foreach (ref var index in Indices.AsSpan(batch.FirstIndex, batch.IndexCount))
        {
            index += (short)(batch.FirstVertex - call.FirstVertex);
        }

        var area = slot?.Area ?? Rect.Unit;
        foreach (ref var vertex in Vertices.AsSpan(batch.FirstVertex, batch.VertexCount))
        {
            vertex.TextureCoordinate = area.PointAt(vertex.TextureCoordinate.ToNumerics());
        }
    }
}
