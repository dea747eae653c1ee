using Zubalo.Game.Online;
using static Zubalo.Game.Tables.FISHES;

namespace Zubalo.Game.Tests.Online;

public sealed class CastSummaryTests : IDisposable
{
    private readonly Player _player;
    private readonly ZB2OlFishingSummary _window;
    private readonly ONLINESUMMARY _cast = new();

    public CastSummaryTests()
    {
        _player = Player.InGame(scene =>
            OnlineSummaryLayout.Create(MainUiCamera.Create(scene.Root, Layers.UI2), () => { }).Node.Active = true
        );
        _window = _player.Find<ZB2OlFishingSummary>();
    }

    public void Dispose() => _player.Dispose();

    [Fact]
    public void VersusListsEachKindOnceWithItsCountAndValueAndTheTotal()
    {
        _cast.AddKill(FISH_CLOWNFISH, 10.2f);
        _cast.AddKill(FISH_MINNOW, 3);
        _cast.AddKill(FISH_CLOWNFISH, 10.2f);

        _window.ComposeForGameMode((int)GAMEMODES.MODE_COMP, _cast);

        var (clown, minnow) = (Utility.FishPrice(FISH_CLOWNFISH), Utility.FishPrice(FISH_MINNOW));
        _player.Step().Sees($"x 2 = {2 * clown:N0}~").Sees($"x 1 = {minnow:N0}~");
        _player.Sees(
            $"Total Catch = {(2 * RemoteVariables.FishPrice(FISH_CLOWNFISH)) + RemoteVariables.FishPrice(FISH_MINNOW):N0}~"
        );
        _player.DoesNotSee("No Fish Caught!").Sees("FISH AGAIN");
        Assert.Equal(25, _cast.earning);
    }

    [Theory]
    [InlineData(GAMEMODES.MODE_COMP, false, "No Fish Caught!")]
    [InlineData(GAMEMODES.MODE_KOTO, false, "No Fish Caught!")]
    [InlineData(GAMEMODES.MODE_KOTO, true, "Treasure Guardian!")]
    public void ACastThatBroughtNothingSaysSo(GAMEMODES mode, bool guardian, string notice)
    {
        _cast.catchedByGuardian = guardian;
        _cast.AddKill(FISH_MINNOW, 3);
        if (!guardian)
        {
            _cast.Reset();
        }

        _window.ComposeForGameMode((int)mode, _cast);

        _player.Step().Sees(notice).Sees("Total Catch = 0~");
    }
}
