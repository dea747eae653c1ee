namespace Zubalo.Game.Puzzle;

/// <summary>The reward chest. The events of its opening clip set off the coins and the count of the gold.</summary>
public sealed class ArtefakAnimEvt : Component
{
    private const float CountSeconds = 0.5f;
    private const float NotCounting = -1;

    private float rewardAnimationTick = NotCounting;
    private int rewardCount;

    /// <summary>Holds the chest, its rays and its figure.</summary>
    public required Node Prize { get; init; }

    public required Skeleton TreasureAnimation { get; init; }
    public required ParticleEmitter particle { get; init; }
    public required Label rewardText { get; init; }
    public required Label rewardPrompt { get; init; }

    /// <summary>Sets what the chest will say, and count up to, when it is next shown.</summary>
    public void Announce(string prompt, int gold) => (rewardPrompt.Text, rewardCount) = (prompt, gold);

    public void ShowOverTray() => Show(promptY: 0, prizeY: -160, scale: 1);

    /// <summary>Keeps to the top and bottom of the screen, and leaves the middle to the shrine.</summary>
    public void ShowAroundShrine() => Show(promptY: 478, prizeY: -424, scale: 0.75f);

    public void Hide() => Node.Active = false;

    protected override void OnCreated() => TreasureAnimation.EventRaised += OnClipEvent;

    protected override void Update()
    {
        if (rewardAnimationTick < 0)
        {
            return;
        }

        var tick = MathF.Min(rewardAnimationTick + Time.Delta, CountSeconds);
        rewardText.SetNumber((int)Ease.CubicEaseOut.At(tick, 0, rewardCount, CountSeconds), "N0", suffix: "~");
        rewardAnimationTick = tick < CountSeconds ? tick : NotCounting;
    }

    private void Show(float promptY, float prizeY, float scale)
    {
        (Node.Active, rewardText.Text, rewardAnimationTick) = (true, "", NotCounting);
        Prize.At(0, prizeY).LocalScale = new Vector3(scale);
        rewardPrompt.At(0, promptY).Node.Bounce(600, 0.6f);
        TreasureAnimation.Play("OpenAnimation");
    }

    private void OnClipEvent(TrackEntry entry, string name)
    {
        if (name == nameof(OnRewardAnimation))
        {
            OnRewardAnimation();
        }
        else if (name == nameof(BeginCounting))
        {
            BeginCounting();
        }
    }

    private void OnRewardAnimation()
    {
        particle.Play();
        Audio.Play("COLLECT_COIN");
    }

    private void BeginCounting() => rewardAnimationTick = 0;
}
