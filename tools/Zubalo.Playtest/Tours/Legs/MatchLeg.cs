using Zubalo.Playtest.Matches;

namespace Zubalo.Playtest.Tours.Legs;

/// <summary>A whole versus match between two games on a server of their own, with both screens at each step.</summary>
public sealed class MatchLeg : ITourLeg
{
    public void Walk(PlayerOptions options)
    {
        using (var server = LoopbackServer.For(options))
        {
            new VersusMatchPlay(server, options, options).Play();
        }

        using var lone = Player.Start(new GameLaunch { Place = Places.OnlineVersus }, options with { Server = null });
        lone.Sees("Connection Fail!").Screenshot("no-server");
    }
}
