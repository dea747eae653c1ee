namespace Zubalo.Game.Title;

/// <summary>Now and then throws a left-facing fish in an arc, from where it lies hidden under the water.</summary>
public sealed class Leap : TimedWidget
{
    private const float PeriodSeconds = 4.5f;
    private const float WaitSeconds = 1;
    private const float FlightSeconds = 1.5f;
    private const float Reach = 1.5f;
    private const float Height = 3.3f;

    private Vector3 _rest;

    protected override void Start() => _rest = Node.LocalPosition;

    protected override void Show(float seconds)
    {
        var time = ((seconds % PeriodSeconds) - WaitSeconds) / FlightSeconds;
        var fromApex = (2 * time) - 1;
        Node.Get<Skeleton>().Visible = MathF.Abs(fromApex) < 1.15f;
        Node.LocalPosition = _rest + new Vector3(-Reach * fromApex / 2, Height * (1 - (fromApex * fromApex)), 0);
        Node.Angle = float.RadiansToDegrees(MathF.Atan(2.5f * fromApex));
    }
}
