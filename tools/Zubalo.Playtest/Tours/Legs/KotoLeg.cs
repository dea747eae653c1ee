using Zubalo.Playtest.Matches;

namespace Zubalo.Playtest.Tours.Legs;

/// <summary>
/// A whole contest for the chests between two games on a server of their own, with both screens at each step: the
/// mission, the chests near the floor, a guardian, a chest taken, a treasure in the air, the summary and the result.
/// </summary>
public sealed class KotoLeg : ITourLeg
{
    public void Walk(PlayerOptions options)
    {
        using var server = LoopbackServer.For(options);
        new KotoMatchPlay(server, options, options).Play();
    }
}
