namespace Zubalo.Game.Sea;

/// <summary>
/// How a find lives on the stage: it floats about its spot, swings on the hook that caught it, and flies once it has
/// been tossed, until it falls out of the view.
/// </summary>
internal sealed class FindLife(Vector3 gravity)
{
    private readonly HookSwing _swing = new();
    private Bobbing _bobbing;

    public Flight Flight { get; } = new(gravity);

    /// <summary>The spot that it floats about.</summary>
    public Vector3 Home => _bobbing.Home;

    public void FloatAbout(Vector3 home) => _bobbing = Bobbing.Heavily(home);

    /// <summary>Where it floats, some seconds after it began to.</summary>
    public void Bob(Node node, float seconds) => node.LocalPosition = _bobbing.At(seconds);

    public void Hook(IHookable find, Node hook, float zOrder)
    {
        find.HangOn(hook, zOrder);
        _swing.Begin();
    }

    /// <summary>How it hangs, some seconds after it was hooked.</summary>
    public void Swing(Node node, float seconds) => node.Angle = _swing.AngleAt(seconds);

    /// <summary>Throws it from a local position, at an angle in degrees and a spin in degrees per second.</summary>
    public void Launch(Node node, IStage stage, Vector3 start, Vector3 velocity, float angle, float spin)
    {
        Flight.Launch(start, velocity, angle, spin, stage.screenRect.Right);
        Flight.Place(node);
    }

    /// <summary>Throws it upright from where the hook let go, from just below the view if it would show at once.</summary>
    public void Toss(Node node, IStage stage, Vector3 start, Vector3 velocity, float spin, float halfHeight)
    {
        Flight.Launch(start, velocity, angle: 0, spin, stage.screenRect.Right);
        Flight.StartBelow(stage.cameraRect, halfHeight);
        Flight.Place(node);
    }

    /// <summary>Moves it on through the air; true once it has fallen out of the view.</summary>
    public bool FlyOut(Node node, IStage stage)
    {
        Flight.Advance(node);
        return Flight.HasFallenOutOf(stage.cameraRect);
    }
}
