namespace Zubalo.Game.Sea;

/// <summary>Moves the background cameras after the main one, and has the stage switch its bands as that travels.</summary>
public sealed class ZB2ParallaxCamera : Component, IPausable
{
    /// <summary>The height at which the backdrop stops following the camera up into the sky.</summary>
    public const float defaultMaxScroll = 5.7f;

    /// <summary>Later than whatever moves the main camera.</summary>
    public const int Order = 100;

    private const float SeaDepth = 20.4f;
    private const float OpenSeaDepth = 31.4f;
    private const float SightDistance = 12;
    private const float RecullDistance = 1;

    private readonly List<ZB2SceneObject> _resting = [];
    private float _lastCullHeight;

    public ZB2ParallaxCamera() => UpdateOrder = Order;

    /// <summary>The corals, then the sea and sky.</summary>
    public required ZB2ParallaxLayer[] layers { get; init; }
    public required Node worldRoot { get; init; }

    public Stage? stage { get; set; }

    // Between these heights the layers keep exactly to the main camera, so that their waterlines stay together.
    public float rootMin { get; set; } = -6;
    public float rootMax { get; set; } = defaultMaxScroll;
    public float def_rootMin { get; set; }
    public float def_rootMax { get; set; }

    /// <summary>Sets the clamps for the stage's island. Call it once the stage is built.</summary>
    public void Initialize()
    {
        var view = Node.Get<Camera>().Extents;
        layers[1].clampMin = (view.Height / 2) - (stage?.island == ISLANDS.ISLAND_OPENWATER ? OpenSeaDepth : SeaDepth);
        rootMax = view.Top - (Screen.SizeInUnits.Y / 2) + defaultMaxScroll;
        foreach (var layer in layers)
        {
            layer.clampMax = rootMax;
        }
        foreach (var sceneObject in worldRoot.FindAllInChildren<ZB2SceneObject>().Where(it => !IsInSight(it)))
        {
            sceneObject.BecameInvisible();
            _resting.Add(sceneObject);
        }
    }

    /// <summary>Switches on what lies round the camera, and off what does not.</summary>
    public void EnumerateWorld()
    {
        if (stage is not { isReady: true })
        {
            return;
        }
        MoveLayers();
        stage.SetFocalPoint(Node.Position);
        stage.SetCoralFocalPoint(layers[0].camera.Node.Position);
        WakeNeighbours();
        _lastCullHeight = Node.LocalY;
    }

    protected override void LateUpdate()
    {
        MoveLayers();
        if (MathF.Abs(Node.LocalY - _lastCullHeight) > RecullDistance)
        {
            EnumerateWorld();
        }
    }

    private void MoveLayers()
    {
        var height = Node.Position.Y;
        var bound = Math.Clamp(height, rootMin, rootMax);
        foreach (var layer in layers)
        {
            var lagging = bound + ((height - bound) * layer.speed);
            layer.camera.Node.LocalY =
                height == bound ? height : MathF.Max(MathF.Min(lagging, layer.clampMax), layer.clampMin);
        }
    }

    private void WakeNeighbours()
    {
        for (var i = _resting.Count - 1; i >= 0; i--)
        {
            if (IsInSight(_resting[i]))
            {
                _resting[i].BecameVisible();
                _resting.RemoveAt(i);
            }
        }
    }

    private bool IsInSight(ZB2SceneObject sceneObject) =>
        MathF.Abs(sceneObject.Node.Position.Y - Node.Position.Y) <= SightDistance;
}
