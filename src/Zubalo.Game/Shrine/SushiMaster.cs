/*
 * Gives the shopkeeper a looping animation and a line of speech to match, chosen by the order's
 * state in Greet or fixed in Thank and Doze.
 */
namespace Zubalo.Game.Shrine;

/// <summary>The keeper of the shrine at his counter: what he does, and what he says.</summary>
public sealed class SushiMaster(Skeleton rig, Label speech)
{
    public void Greet(OrderState state)
    {
        var (clip, words) = state switch
        {
            OrderState.Offered => ("idle", "Today's menu calls for these. Will you fetch them?"),
            OrderState.Accepted => ("idle", "The rice is ready. All I lack is your catch!"),
            OrderState.Filled => ("cheer", "Such freshness! Your gold is well earned."),
            _ => ("idle", "I only order fish that you have met."),
        };
        Act(clip, words);
    }

    /// <summary>
    /// Separate from Greet because SushiShrine.Claim has already cleared the order by now, so its
    /// state no longer tells of a delivery.
    /// </summary>
    public void Thank() => Act("cheer", "A feast for the spirits. Come again!");

    public void Doze() => Act("sleep", "Zzz... good rice cannot be rushed... zzz");

    private void Act(string clip, string words)
    {
        rig.Play(clip, loop: true);
        speech.Text = words;
    }
}
