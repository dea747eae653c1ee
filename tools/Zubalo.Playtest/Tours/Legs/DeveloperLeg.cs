/*
 * Starts a player in the given developer scene and island on the Rich save and advances it one
 * step; the caller owns the player and must dispose it.
 */
using Zubalo.Game.Developer;
using Zubalo.Game.Fishing;
using Zubalo.Game.Sea;
using Zubalo.Playtest.Presets;

namespace Zubalo.Playtest.Tours;

internal static class DeveloperLeg
{
    public static Player Open(string scene, ISLANDS island, PlayerOptions options) =>
        Player
            .Start(
                new GameLaunch
                {
                    Place = scene,
                    Island = island,
                    Prepare = PreparedSaves.Rich,
                },
                options
            )
            .Step();
}
