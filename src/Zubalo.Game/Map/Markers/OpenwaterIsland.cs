namespace Zubalo.Game.Map;

/// <summary>Marks the open water on the chart, and counts down until it is gone.</summary>
public sealed class OpenwaterIsland : Component
{
    private const int ClipsPerRest = 3;

    private int animationCounter;

    /// <summary>The island whose fish swim there.</summary>
    public required ISLANDS habitat { get; init; }
    public required Label displayTimer { get; init; }
    public required Skeleton skelAnim { get; init; }

    protected override void Start()
    {
        skelAnim.Play("loop");
        skelAnim.Completed += _ => skelAnim.Play(++animationCounter % ClipsPerRest == 0 ? "freeze" : "loop");
    }

    protected override void Update()
    {
        var remaining = GameData.Instance.OpenWaterRemaining;
        displayTimer.SetCountdown(remaining);
        Node.Active = remaining > TimeSpan.Zero;
    }
}
