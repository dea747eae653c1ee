namespace Zubalo.Playtest.Driver;

/// <summary>Starts a play inside a venue, without the screen that would open it.</summary>
public static class Venues
{
    private const float ArrivalSeconds = 0.6f;

    public static Player Enter<T>(Func<Node, T> layout, Action<GameData>? prepare = null, PlayerOptions? options = null)
        where T : Venue =>
        Player.InGame(scene => MainUiCamera.Create(scene.Root, Layers.UI), prepare, options).Visit(layout);

    /// <summary>Opens a venue over whatever is on screen, and waits for it to arrive.</summary>
    public static Player Visit<T>(this Player player, Func<Node, T> layout)
        where T : Venue
    {
        new VenueVisit().Begin(layout);
        return player.Wait(ArrivalSeconds);
    }
}
