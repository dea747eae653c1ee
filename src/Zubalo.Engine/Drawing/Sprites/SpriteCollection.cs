namespace Zubalo.Engine.Drawing;

/// <summary>The sprites of one folder of drawings, by name.</summary>
public sealed class SpriteCollection(string name, IEnumerable<SpriteFrame> frames)
{
    private readonly Dictionary<string, SpriteFrame> _frames = frames.ToDictionary(frame => frame.Name);

    public string Name => name;
    public IReadOnlyCollection<SpriteFrame> Frames => _frames.Values;

    /// <summary>A sprite that ought to exist: a miss is logged as an error.</summary>
    public SpriteFrame? this[string sprite]
    {
        get
        {
            if (!_frames.TryGetValue(sprite, out var frame))
            {
                Log.Error($"The collection '{name}' has no sprite '{sprite}'.");
            }

            return frame;
        }
    }

    public bool Contains(string sprite) => _frames.ContainsKey(sprite);
}
