/*
 * Animates the summary of a booked run over one second. Prepare puts the labels at their starting
 * figures and leaves the clock at its end, so Update idles until Begin sets it to zero. From then
 * on Update passes an eased share of the elapsed time to Show, and Land closes the count. The
 * targets for money and career are read live from GameData, which must already hold the tally's
 * gold, so Prepare has to be given a tally that Book has returned.
 */
namespace Zubalo.Game.Summary;

/// <summary>Counts a run's figures up while its coins fly to the purse, and cheers a record at the end.</summary>
public sealed class CountUp : Component
{
    private const float Seconds = 1;
    private const string Gold = " ~";

    /// <summary>How much the figure being counted has grown by the time it lands.</summary>
    private const float Swell = 0.12f;

    private RunTally? _tally;
    private float elapsed = Seconds;

    public required Label depthTxt { get; init; }
    public required Label earnTxt { get; init; }
    public required Label bonusTxt { get; init; }
    public required Label careerTxt { get; init; }
    public required Label moneyTxt { get; init; }
    public required Label MultTxt { get; init; }
    public required Node Star { get; init; }
    public required Sprite Creel { get; init; }
    public required Node BestCatchBadge { get; init; }
    public required Node DeepestBadge { get; init; }
    public required CoinStream Coins { get; init; }
    public required ParticleEmitter Confetti { get; init; }

    /// <summary>Shows the figures as they stood before the run.</summary>
    public void Prepare(RunTally tally)
    {
        (_tally, elapsed) = (tally, Seconds);
        depthTxt.Text = "0 M";
        earnTxt.Text = bonusTxt.Text = careerTxt.Text = "0 ~";
        // The balance already includes the run's gold, so it is taken off again here: with 500 in
        // the purse after a run of 300, the count starts at 200.
        moneyTxt.SetGold(GameData.Instance.money - tally.totalGold);
        MultTxt.SetNumber(tally.bonusMultiplier, suffix: "x");
        Creel.Show(tally.Earning > 0 ? "creel" : "creel_empty");
        BestCatchBadge.Active = DeepestBadge.Active = false;
    }

    public void Begin()
    {
        elapsed = 0;
        Star.Bounce(1000, 0.25f);
        Coins.Pour(_tally?.totalGold ?? 0);
    }

    public void ShowBalance() => moneyTxt.SetGold(GameData.Instance.money);

    protected override void Update()
    {
        if (_tally is null || elapsed >= Seconds)
        {
            return;
        }

        // The cap makes the last share come from a full second exactly, and the next Update then
        // stops at the guard, so Land runs once for a finished count.
        elapsed = MathF.Min(elapsed + Time.Delta, Seconds);
        Show(_tally, Ease.CubicEaseOut.At(elapsed / Seconds));
        if (elapsed >= Seconds)
        {
            Land(_tally);
        }
    }

    // In double precision, or a career of millions would not end on its exact total.
    private static long Part(long whole, double share) => (long)Math.Round(whole * share);

    private void Show(RunTally tally, float share)
    {
        var data = GameData.Instance;
        var counted = Part(tally.totalGold, share);
        var toCome = tally.totalGold - counted;
        depthTxt.SetNumber(Part(tally.Depth, share), suffix: " M");
        moneyTxt.SetGold(data.money - toCome);
        // With a multiplier the run's own earning stands still and the bonus label climbs to the
        // total: 100 gold at 3x shows 100 throughout the count, while the bonus goes from 0 to
        // 300. Without one, the earning label itself counts and the bonus label keeps its text
        // from Prepare.
        if (tally.bonusMultiplier > 1)
        {
            earnTxt.SetNumber(tally.Earning, suffix: Gold);
            bonusTxt.SetGold(counted);
            careerTxt.SetGold(data.totalEarnings - toCome);
        }
        else
        {
            earnTxt.SetNumber(counted, suffix: Gold);
            careerTxt.SetGold(Part(data.totalEarnings, share));
        }
        earnTxt.Node.LocalScale = new Vector3(tally.totalGold > 0 ? 1 + (Swell * share) : 1);
    }

    private void Land(RunTally tally)
    {
        if (tally.totalGold > 0)
        {
            earnTxt.Node.Bounce(700, -2 * Swell);
        }
        Cheer(BestCatchBadge, tally.IsBestCatch);
        Cheer(DeepestBadge, tally.IsDeepest);
    }

    private void Cheer(Node badge, bool isRecord)
    {
        if (isRecord)
        {
            badge.Active = true;
            badge.Bounce(800, 1);
            Confetti.Play();
        }
    }
}
