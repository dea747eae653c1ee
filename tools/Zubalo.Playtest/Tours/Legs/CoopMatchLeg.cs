using Zubalo.Playtest.Matches;

namespace Zubalo.Playtest.Tours.Legs;

/// <summary>
/// A whole co-op match between two games on a server of their own, with both screens at each step: the quest in the
/// mission window, the quest's buttons in the picker and a promise, a cast's summary, and the result.
/// </summary>
public sealed class CoopMatchLeg : ITourLeg
{
    public void Walk(PlayerOptions options)
    {
        using var server = LoopbackServer.For(options);
        new CoopMatchPlay(server, options, options).Play();
    }
}
