/*
 * Moves the game clock while the player is away and checks which building notifications the device
 * shows. WithBuildingsReadyIn prepares the buildings, losing focus starts the absence, and a step
 * after each clock change lets due notifications appear.
 */
namespace Zubalo.Game.Tests.Services;

public sealed class NotificationTests
{
    [Fact]
    public void ReadyBuildingsAreAnnouncedTwoHoursApartUntilThePlayerReturns()
    {
        using var player = WithBuildingsReadyIn(-5, -1, 30, 60, 180, 600).LoseFocus();

        player.Clock.Now += TimeSpan.FromMinutes(29);
        Assert.Empty(player.Step().Device.Notifications);
        player.Clock.Now += TimeSpan.FromHours(3);
        // Two buildings were ready at the start, so the one at minute 30 shows badge 3. Minute 60
        // comes too soon after it and is skipped, and minute 180 shows badge 5, which counts the
        // skipped one.
        Assert.Equal([3, 5], player.Step().Device.Notifications.Select(shown => shown.BadgeNumber));

        // A day would also pass the building due at minute 600, so an empty list shows that the
        // return cancelled it.
        player.RegainFocus().Clock.Now += TimeSpan.FromDays(1);
        Assert.Empty(player.Step().Device.Notifications);
    }

    [Fact]
    public void APlayerWhoChoseSilenceGetsNone()
    {
        using var player = WithBuildingsReadyIn(30);
        GameConfig.Instance.silentNotif = true;

        player.LoseFocus().Clock.Now += TimeSpan.FromDays(1);

        Assert.Empty(player.Step().Device.Notifications);
    }

    private static Player WithBuildingsReadyIn(params int[] minutes)
    {
        var player = ServicePlayers.Start();
        var data = GameData.Instance;
        data.fishopedia.Fill((int)FISHES.E_NUMFISH, GameData.FishViewed);
        foreach (var (building, wait) in minutes.Index())
        {
            var ready = Utility.ConvertToUnixTimestamp(GameSession.GlobalTime.AddMinutes(wait));
            data.buildingCompleted[building] = 1;
            // Setting the start back by the earning interval makes the building ready exactly the
            // given minutes from now; a negative wait means that it is ready already.
            data.buildingStartBuildTime[building] = ready - Constants.BUILDING[building].earningInterval;
        }
        return player;
    }
}
