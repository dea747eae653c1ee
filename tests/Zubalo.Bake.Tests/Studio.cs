using System.Buffers.Binary;
using Zubalo.Bake.Drawings;
using Zubalo.Bake.Jobs;

namespace Zubalo.Bake.Tests;

/// <summary>A temporary art folder, and the folder that it is baked into.</summary>
internal sealed class Studio : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("zubalo-bake").FullName;

    public string Art => Path.Combine(_root, "art");
    public string Output => Path.Combine(_root, "baked");

    /// <summary>The colour of a sprite at a point in its own space, as premultiplied 0xRRGGBBAA.</summary>
    public static uint ColorAt(SpriteFrame frame, float x, float y)
    {
        var texel = frame.UvAt(new Vector2(x, y)) * new Vector2(frame.Texture.Width, frame.Texture.Height);
        var at = 4 * ((int)texel.Y * frame.Texture.Width + (int)texel.X);
        return BinaryPrimitives.ReadUInt32BigEndian(frame.Texture.ReadPixels().AsSpan(at));
    }

    public static void AssertNear(Rect expected, Rect actual, float tolerance = 0.02f) =>
        Assert.True(
            Vector2.Distance(expected.Min, actual.Min) <= tolerance
                && Vector2.Distance(expected.Max, actual.Max) <= tolerance,
            $"Expected {expected.Min} to {expected.Max}, found {actual.Min} to {actual.Max}."
        );

    public void Write(string file, string text)
    {
        var path = Path.Combine(Art, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    /// <summary>The body starts on the file's second line.</summary>
    public void Draw(string sprite, string viewBox, string body, string attributes = "") =>
        Write(
            $"{sprite}.svg",
            $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='{viewBox}' {attributes}>\n{body}\n</svg>"
        );

    /// <summary>Returns the collections that had to be baked.</summary>
    public string[] Bake() => [.. Baker.Run([.. CollectionJob.FindAll(Art)], Output).Order(StringComparer.Ordinal)];

    public BakedAssets BakeAndLoad()
    {
        Bake();
        return new BakedAssets(Output);
    }

    public string Fault() =>
        Assert
            .Single(Assert.Throws<AggregateException>(Bake).Flatten().InnerExceptions.OfType<BakeException>())
            .Message;

    public void Dispose() => Directory.Delete(_root, recursive: true);
}
