/*
 * Drives the trophy room as a player would: each test enters it with a prepared save, clicks and
 * scrolls, and checks the texts that are shown or missing. The last test also opens the treasure
 * room and goes past the screen to the node tree, where it measures labels and looks for pictures.
 * Each player lives for one test and is disposed with it.
 */
using Zubalo.Engine.Text;
using Zubalo.Game.Collections;
using Zubalo.Playtest.Presets;

namespace Zubalo.Game.Tests.Collections;

public sealed class TrophyRoomTests
{
    [Fact]
    public void ACaughtFishShowsItsNameAndWorthAndIsNewOnlyOnce()
    {
        var fish = TrophyCollapsibleList.Entries(ISLANDS.ISLAND_TRANQUIL).First().fish;
        using var player = Venues.Enter(TrophyRoomLayout.Create, data => data.fishopedia[(int)fish] = GameData.FishNew);
        var info = GameConst.Fish(fish);

        player.Sees("Fish Count: 1/").Click("Tranquil Island").Sees(TextConst.TEXT[info.fishStrAssetName]);
        player.Sees($"{info.price}~").Sees("NEW").Sees("? ? ?");

        // The second visit runs on the same save, so the missing mark shows that the first viewing
        // was recorded.
        player.Click("BACK").Wait(1).Visit(TrophyRoomLayout.Create).Click("Tranquil Island").DoesNotSee("NEW");
    }

    [Fact]
    public void AnIslandOutOfReachSaysHowToGetThere()
    {
        using var player = Venues.Enter(TrophyRoomLayout.Create);

        player.Click("Dino Island").Sees("You need a Time Machine").DoesNotSee("? ? ?");
    }

    [Fact]
    public void AHintHoldsTheRoomUntilItIsTappedAway()
    {
        using var player = Venues.Enter(TrophyRoomLayout.Create, PreparedSaves.Rich);

        player.Click("Open Water").Wheel(-3).Wait(1).Click("hint").Hears("CLICK2");
        player.Sees("Find open water fishing locations in a treasure chest!").Wait(0.5f);
        // The hint blocks the buttons behind it, so the room cannot be left while it is open.
        Assert.False(player.CanClick("BACK"));

        player.Click(new Vector2(20, 20)).DoesNotSee("Find open water").Click("BACK");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFullCollectionIsPicturedAndReadable(bool isTrophyRoom)
    {
        using var player = isTrophyRoom
            ? Venues.Enter(TrophyRoomLayout.Create, PreparedSaves.Complete)
            : Venues.Enter(TreasureRoomLayout.Create, PreparedSaves.Complete);
        var room = player.Find<UiCamera>().Node;

        var tooSmall = room.FindAllInChildren<Label>(includeInactive: true).Where(label => label.FittedSize < 20);
        // Joining the texts instead of counting the labels makes a failure name the ones that are
        // too small.
        Assert.Equal("", string.Join('\n', tooSmall.Select(label => label.Text)));
        Assert.DoesNotContain(room.FindAllInChildren<FishTrophy>(true), cell => cell.fishSp.Frame is null);
    }
}
