namespace Zubalo.Game.Sea;

/// <summary>A background camera, and how it follows the main one.</summary>
public sealed class ZB2ParallaxLayer(Camera layerCamera)
{
    public Camera camera => layerCamera;

    /// <summary>The share of the main camera's movement that it makes outside the band round the surface.</summary>
    public float speed { get; set; } = 1;
    public float clampMin { get; set; } = float.MinValue;
    public float clampMax { get; set; } = float.MaxValue;

    // The clamps at zoom 1.
    public float def_clampMin { get; set; }
    public float def_clampMax { get; set; }
}
