/*
 * Checks what the game session does across scenes, dates, restarts and resets. Each test starts
 * its own player and reaches the session through GameSession.Instance, which is read again after a
 * restart. Time comes from the player's clock, so a test can choose the day.
 */
using System.Globalization;

namespace Zubalo.Game.Tests.Core;

public sealed class MainControllerTests : IDisposable
{
    private readonly Player _player = Player.Start(new() { Place = "" });

    public void Dispose() => _player.Dispose();

    [Fact]
    public void AChangeOfPlaceGoesThroughTheLoadingScene()
    {
        // An empty scene under the menu's name gives the loading scene something to load, since
        // the world map is reached through it.
        _player.World.Scenes.Register(SceneNames.MainMenu, _ => { });

        GameSession.Instance.GoTo(Places.WorldMap);

        _player.Sees("LOADING").SeesThing("Porthole");
        _player.WaitUntil(() => _player.World.Scenes.Loaded is [{ Name: SceneNames.MainMenu }], seconds: 0.5f);
        Assert.Equal(Places.WorldMap, GameSession.Instance.currentScene);
    }

    /// <summary>
    /// The days count from 25 December across the new year: 31 December is the seventh, 1 January
    /// the eighth and 5 January the twelfth. The rows on either side check that nothing is offered
    /// outside them.
    /// </summary>
    [Theory]
    [InlineData("2026-12-24", TREASURES.T_NOTHING)]
    [InlineData("2026-12-25", TREASURES.T_DAY1)]
    [InlineData("2026-12-31", TREASURES.T_DAY7)]
    [InlineData("2027-01-01", TREASURES.T_DAY8)]
    [InlineData("2027-01-05", TREASURES.T_DAY12)]
    [InlineData("2027-01-06", TREASURES.T_NOTHING)]
    public void EachOfTheTwelveWinterDaysOffersItsTreasureOnce(string day, TREASURES treasure)
    {
        var controller = GameSession.Instance;
        _player.Clock.Now = DateTime.Parse(day, CultureInfo.InvariantCulture).AddHours(12);
        // The date alone offers nothing; the event has to be on as well.
        Assert.Equal(TREASURES.T_NOTHING, controller.CurrentTwelveDaysTreasure);

        controller.SetSpecialEvent(SE_TYPE.SE_XMAS);
        Assert.Equal(treasure, controller.CurrentTwelveDaysTreasure);

        // Owning the treasure withdraws the offer for that day.
        GameData.Instance.AddTreasure(treasure);
        Assert.Equal(TREASURES.T_NOTHING, controller.CurrentTwelveDaysTreasure);
    }

    [Fact]
    public void ANewEventIsRememberedAndAnnouncedOnce()
    {
        GameSession.Instance.SetSpecialEvent(SE_TYPE.SE_SUMMER);
        Assert.Equal(1, Preferences.GetInt(GameSession.SpecialEventPopUpKey));
        // Cleared by hand, so that a second announcement would show as a 1 at the end.
        Preferences.Set(GameSession.SpecialEventPopUpKey, 0);

        _player.RestartGame();
        Assert.Equal(SE_TYPE.SE_SUMMER, GameSession.Instance.SpecialEventState);
        GameSession.Instance.SetSpecialEvent(SE_TYPE.SE_SUMMER);

        Assert.Equal(0, Preferences.GetInt(GameSession.SpecialEventPopUpKey));
    }

    [Fact]
    public void TheChosenStartSurvivesAPurchaseButNotAReset()
    {
        var controller = GameSession.Instance;
        controller.ChooseStartDepth(ISLANDS.ISLAND_TRANQUIL, 100);
        // A deeper start of 200 is now owned, yet refreshing keeps the chosen 100.
        GameData.Instance.Island_startDepth[0] = 200;

        controller.RefreshStartingDepth();
        Assert.Equal(100, controller.StartDepth(ISLANDS.ISLAND_TRANQUIL));

        // The reset takes the owned depth away, so the choice of 100 no longer holds and the
        // refresh falls back to the initial depth.
        GameData.Instance.Initialize();
        controller.RefreshStartingDepth();
        Assert.Equal(Constants.INIT_STARTDEPTH, controller.StartDepth(ISLANDS.ISLAND_TRANQUIL));
    }
}
