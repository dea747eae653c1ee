/*
 * Photographs the loading scene at startup and again on a journey to the world map, using the same
 * wait for both.
 */
namespace Zubalo.Playtest.Tours;

/// <summary>Both loading scenes, at the end of their fades.</summary>
public sealed class LoadingLeg : ITourLeg
{
    public void Walk(PlayerOptions options)
    {
        using var player = Player.Start(options: options);
        ShootOnceFadedIn(player, "start");

        using var traveller = Player.Start(new() { Place = "" }, options);
        GameSession.Instance.GoTo(Places.WorldMap);
        ShootOnceFadedIn(traveller, "between-places");
    }

    /// <summary>
    /// Needs a loader that exists and is disabled; a missing one doesn't match and the wait goes
    /// on.
    /// </summary>
    private static void ShootOnceFadedIn(Player player, string name) =>
        player.WaitUntil(() => player.World.Scenes.Find<SceneLoader>() is { Enabled: false }).Screenshot(name);
}
