using Zubalo.Game.Fishing;

namespace Zubalo.Game.Online;

/// <summary>
/// The line of a match: one segment from the rod's tip down to the water, and once it is in, a second one that hangs
/// straight down to the hook. A struggling fish drags only the end of the second.
/// </summary>
/// <remarks>Each segment is a cord with a paler core that shares its points, as on the line of a run alone.</remarks>
public sealed class OnlineFishingLine(
    Polyline surfaceLine,
    Polyline surfaceCore,
    Polyline underwaterLine,
    Polyline underwaterCore
) : Component, IFishingLine
{
    /// <summary>The hook's sorting order in the water.</summary>
    public const int InWater = 49;

    /// <summary>The hook's sorting order in the air.</summary>
    public const int InAir = 66;

    /// <summary>Where the surface segment stops, below the sea entrance.</summary>
    private const float SurfaceDrop = 1.2f;

    private Node? _rodTip;
    private Node? _hook;
    private Vector3 _seaEntrance;
    private Vector3 _underwaterTip;

    /// <summary>Shifts the end at the hook sideways, with the drill's wobble.</summary>
    public float deltaX { get; set; }

    /// <summary>How far above the sea entrance the underwater segment begins.</summary>
    public float surfaceToUnderwaterDelta { get; init; }

    public bool bSeaEntrance { get; private set; }

    /// <summary>A fish is pulling: the top of the underwater segment stays, and its end follows the hook.</summary>
    public bool PulledbyFish { get; set; }

    public Vector3 HookSnapPos { get; set; }

    /// <summary>Where the line leaves the rod, or the origin before there is a rod.</summary>
    public Vector2 rodTip => _rodTip?.Position.XY ?? Vector2.Zero;

    /// <summary>Where the line ends, once it is tied to a hook.</summary>
    public Node hook => _hook ?? Node;

    public int sortingOrder
    {
        get => surfaceLine.SortingOrder;
        set => surfaceLine.SortingOrder = surfaceCore.SortingOrder = value;
    }

    public void Init() => bSeaEntrance = false;

    public void SetRodTip(Node rodTip) => _rodTip = rodTip;

    public void SetHook(Node hook) => _hook = hook;

    /// <summary>Enters the water right above the hook.</summary>
    public void SetSeaEntrance(float y) => SetSeaEntrance(new Vector3(_hook?.Position.X ?? 0, y, Node.Position.Z));

    public void SetSeaEntrance(Vector3 position)
    {
        _seaEntrance = position;
        _underwaterTip = new Vector3(position.X, position.Y + surfaceToUnderwaterDelta, Node.Position.Z);
        bSeaEntrance = true;
    }

    public void ChangeColor(Color color)
    {
        var core = color == Color.Black ? Color.White : Color.Lerp(color, Color.White, 0.3f);
        (surfaceLine.Color, underwaterLine.Color) = (color, color);
        (surfaceCore.Color, underwaterCore.Color) = (core, core);
    }

    /// <summary>The hook is drawn behind the waves once it is in the water, and in front of the boat in the air.</summary>
    public static void SetHookSortingOreder(int state, FishingHook hook)
    {
        if (state is 0 or 1)
        {
            hook.anim.SortingOrder = state == 1 ? InWater : InAir;
        }
    }

    public void Reset()
    {
        bSeaEntrance = false;
        var tip = _rodTip?.Position.XY ?? Vector2.Zero;
        Place(surfaceLine.Points, tip, tip);
        Place(underwaterLine.Points, Vector2.Zero, Vector2.Zero);
    }

    protected override void LateUpdate()
    {
        var surface = surfaceLine.Points;
        var underwater = underwaterLine.Points;
        var end = _hook is null ? Vector2.Zero : _hook.Position.XY + new Vector2(deltaX, 0);
        if (_rodTip is not null)
        {
            Place(surface, _rodTip.Position.XY, bSeaEntrance ? new Vector2(end.X, _seaEntrance.Y - SurfaceDrop) : end);
        }

        if (_hook is null)
        {
            return;
        }

        var bottom = new Vector2(end.X, MathF.Min(end.Y, 0));
        if (!bSeaEntrance)
        {
            Place(underwater, bottom, bottom);
        }
        else if (PulledbyFish)
        {
            underwater[1] = bottom;
        }
        else
        {
            Place(underwater, new Vector2(end.X, _underwaterTip.Y), bottom);
        }
    }

    private static void Place(List<Vector2> points, Vector2 first, Vector2 second)
    {
        points.Clear();
        points.Add(first);
        points.Add(second);
    }
}
