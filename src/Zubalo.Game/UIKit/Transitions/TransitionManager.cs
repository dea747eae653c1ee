namespace Zubalo.Game.UIKit;

/// <summary>Slides one set of nodes out to the left while another comes in from the right, and back again.</summary>
public sealed class TransitionManager : Component
{
    private readonly List<Node> exitObject = [];
    private readonly List<Node> enterObject = [];
    private States _state = States.IDLE;
    private float _elapsed;
    private float transitionTick;

    public delegate void OnFinishTransition();

    public enum States
    {
        TRANSITIONING,
        REV_TRANSITIONING,
        IDLE,
    }

    /// <summary>Runs at the end of every slide, in either direction, until the caller removes it.</summary>
    public OnFinishTransition? onFinishTransition { get; set; }

    public Camera? camera2d { get; set; }

    public void Init() => _state = States.IDLE;

    public void AddExit(Node node) => exitObject.Add(node);

    public void AddEnter(Node node) => enterObject.Add(node);

    public void BeginTransition(float tick) => Slide(States.TRANSITIONING, tick);

    public void ReverseTransition(float tick) => Slide(States.REV_TRANSITIONING, tick);

    /// <summary>Forgets the nodes and stops where it is, with no callback.</summary>
    public void CleanUp()
    {
        exitObject.Clear();
        enterObject.Clear();
        Init();
    }

    protected override void Update()
    {
        if (_state == States.IDLE)
        {
            return;
        }

        _elapsed += Time.Delta;
        Place(Ease.CubicEaseOut.At(_elapsed, 0, 1, transitionTick));
        if (_elapsed >= transitionTick)
        {
            onFinishTransition?.Invoke();
            _state = States.IDLE;
        }
    }

    private static void SetPos(List<Node> nodes, float x)
    {
        foreach (var node in nodes)
        {
            node.LocalX = x;
        }
    }

    private void Slide(States direction, float tick)
    {
        transitionTick = tick;
        if (_state != direction)
        {
            (_state, _elapsed) = (direction, 0);
            camera2d ??= MainUiCamera.Find();
            Place(0);
        }
    }

    private void Place(float progress)
    {
        var width = camera2d?.Extents.Width ?? Screen.SizeInUnits.X;
        var entered = _state == States.TRANSITIONING ? progress : 1 - progress;
        SetPos(exitObject, -width * entered);
        SetPos(enterObject, width * (1 - entered));
    }
}
