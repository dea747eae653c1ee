namespace Zubalo.Playtest.Tours;

/// <summary>The picture that greets the player, at the end of its fade.</summary>
public sealed class LoadingLeg : ITourLeg
{
    public void Walk(PlayerOptions options)
    {
        using var player = Player.Start(options: options);
        player.WaitUntil(() => player.World.Scenes.Find<SceneLoader>() is { Enabled: false }).Screenshot("start");
    }
}
