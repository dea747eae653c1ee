namespace Zubalo.Game.Sea;

/// <summary>One layer of things that drift in the distance.</summary>
/// <param name="Count">How many there are, of which about a third are in view.</param>
/// <param name="Parallax">The share of the camera's speed at which they pass.</param>
/// <param name="Speed">The fastest that they move sideways, in units per second.</param>
/// <param name="FirstDepth">The metres above which none is seen.</param>
internal sealed record DriftStyle(
    string Collection,
    string[] Sprites,
    int Count,
    float Parallax,
    float Speed,
    Between Scale,
    float FirstDepth
)
{
    /// <summary>The colour of things that shine; null for dark shapes.</summary>
    public Color? Glow { get; init; }

    /// <summary>How much of its brightness each loses and regains as it glimmers.</summary>
    public float Glimmer { get; init; }
}
