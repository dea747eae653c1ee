namespace Zubalo.Game.UIKit;

/// <summary>Swells a node and lets it settle, in the last part of every cycle.</summary>
public sealed class PulseScaleGameObject : TimedWidget
{
    public float Interval { get; init; } = 3;

    /// <summary>How long it rests at the start of a cycle.</summary>
    public float DisplayTick { get; init; } = 2;

    public float Scale { get; init; } = 0.1f;

    /// <summary>The widget's own node unless set.</summary>
    public Node? targetObject { get; init; }

    protected override void Show(float seconds)
    {
        var target = targetObject ?? Node;
        var swell = target.IsActive ? MathF.Max((seconds % Interval) - DisplayTick, 0) / (Interval - DisplayTick) : 0;
        target.LocalScale = new Vector3(1 + (Scale * float.SinPi(swell)));
    }
}
