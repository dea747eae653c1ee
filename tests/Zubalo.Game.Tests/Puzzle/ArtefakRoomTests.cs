/*
 * Plays the shrine puzzle on Poseidon's island, from finding pieces at sea to dropping them on
 * their places and collecting the final reward. Most tests arrive with a prepared save and let a
 * Restorer enter the room and drag pieces, while an Angler plays the fishing runs; others open the
 * room alone to check the tray and an interrupted reward. Results are read from the player's saved
 * data as well as from the screen, so both must agree.
 */
using Zubalo.Game.Fishing;
using Zubalo.Game.Puzzle;
using Zubalo.Game.Sea;
using Zubalo.Playtest.Presets;
using static Zubalo.Game.Tables.PUZZLEPIECE;

namespace Zubalo.Game.Tests.Puzzle;

public sealed class ArtefakRoomTests
{
    private const int MostRuns = 8;

    [Fact]
    public void ElevenArtefactsDraggedHomePayTheirPricesThenTheRewardAndCalmTheIsland()
    {
        using var player = Angler.Arrive(ISLANDS.ISLAND_POSEIDON, Restorer.Found(ArtefakRoom.SlotID.Values));
        var (restorer, gold) = (new Restorer(player).Enter(), player.Data.money);
        Assert.True(Shows(player, "skyline_pre"));

        foreach (var piece in ArtefakRoom.SlotID.Values)
        {
            restorer.Drop(piece);
            // The thousands are divided out and ",000" is written back, so this expects prices in
            // whole thousands.
            player.Sees("You've Found").Sees($"{Constants.OceanRuins[piece].price / 1000},000~");
            restorer.TakeReward();
        }

        // The eleven prices add up to 57,000; the 50,000 reward comes on top only after the next
        // screen is clicked away, giving 107,000.
        Assert.Equal(gold + 57_000, player.Data.money);
        player.Sees("Poseidon Shrine Restored!").Sees("50,000~").Click(Screen.Size / 2).Wait(1.5f);
        Assert.Equal((true, false), (Shows(player, "skyline_post"), player.CanClick("Shrine")));
        Assert.Equal(gold + 107_000, player.Data.money);

        new Angler(player).PlayRun(dodgeTo: 10);
        // Read again here because the run can change the money; the restart must then leave it
        // alone, which shows the reward is not paid twice.
        var afterRun = player.Data.money;
        Assert.Equal(afterRun, player.RestartGame().Wait(1).Data.money);
    }

    [Fact]
    public void APieceCutFromARuinAtSeaWaitsInTheTray()
    {
        var save = PreparedSaves.Equipped(ISLANDS.ISLAND_POSEIDON, line: 250, weight: 0, [.. ShopLists.Katanas]);
        using var player = Angler.Arrive(ISLANDS.ISLAND_POSEIDON, save);
        var (angler, found) = (new Angler(player), player.Data.CollectedPuzzle);

        // The list is fetched once before the loop, so the test relies on the game adding to that
        // same list. If no run yields a piece, taking the first one below fails the test.
        for (var run = 0; run < MostRuns && found.Count == 0; run++)
        {
            angler
                .Cast()
                .Dodge(150)
                .Chase<ZB2Ruin>(until: () => false, only: ruin => !ruin.isRuin)
                .Slice()
                .AwaitSummary();
            player.Click("FISH AGAIN").Wait(1);
        }

        var piece = found[0];
        new Restorer(player).Enter().Drop(piece);

        Assert.Equal([piece], player.Data.OwnedPuzzle);
    }

    [Fact]
    public void OnlyAFoundPieceOnItsOwnPlaceCountsAndOnlyOnce()
    {
        using var player = Angler.Arrive(ISLANDS.ISLAND_POSEIDON, Restorer.Found(HARP, HARP));
        var (restorer, gold) = (new Restorer(player).Enter(), player.Data.money);

        // Neither drop may count: SHIELD was not among the found pieces, and HARP lands on the
        // place for NECKLACES.
        restorer.Drop(SHIELD).Drop(HARP, on: NECKLACES);
        Assert.Empty(player.Data.OwnedPuzzle);

        restorer.Drop(HARP).TakeReward().Drop(HARP);
        // The second HARP earns nothing: the room is back to IDLE and money has risen by one price
        // of 5,000.
        Assert.Equal((ArtefakRoom.States.IDLE, gold + 5_000), (restorer.Room.State, player.Data.money));
        Assert.Equal([HARP], player.Data.OwnedPuzzle);
        Assert.Equal([HARP], player.Data.CollectedPuzzle);

        player.Click("close");
        restorer.Enter();
        player.Sees("1/11").Click("close").Wait(1);
        Assert.Equal(VI2RadaingLogic.States.SUMMARY, new Angler(player).PlayRun(dodgeTo: 10).Logic.State);
    }

    [Fact]
    public void AGameSavedBetweenTheLastPieceAndItsRewardIsPaidOnceWhenLoaded()
    {
        using var player = RoomAlone();
        var gold = player.Data.money;
        new Restorer(player).Drop(WARIORHELMET);
        // Saved after the drop but before the reward is taken, so the next load has to pay what is
        // owed: the 50,000 reward and 5,000 for the piece. The second restart proves the debt is
        // cleared.
        player.Data.Save();

        player.RestartGame(launch: new() { Place = Places.WorldMap }).ReachesMap();
        Assert.Equal(gold + 55_000, player.Data.money);

        player.RestartGame(launch: new() { Place = Places.WorldMap }).ReachesMap();
        Assert.Equal(gold + 55_000, player.Data.money);
    }

    /// <summary>
    /// Rest positions are multiples of 1.5, one piece each. A stroke of -100 moves on to -1.5,
    /// while -60 falls back to 0; pulling right stops at 0, and five long strokes stop at -10.5,
    /// seven pieces along.
    /// </summary>
    [Theory]
    [InlineData(-100, 1, -1.5f)]
    [InlineData(-60, 1, 0)]
    [InlineData(300, 1, 0)]
    [InlineData(-300, 5, -10.5f)]
    public void TheTrayComesToRestOnAWholePieceWithinItsEnds(float stroke, int times, float rest)
    {
        using var player = RoomAlone();

        for (var i = 0; i < times; i++)
        {
            player.Drag(new Vector2(320, 82), new Vector2(320 + stroke, 82)).Wait(0.5f);
        }

        Assert.Equal(rest, player.Find<PuzzleDashboard>().scrollPos, 0.001f);
    }

    [Fact]
    public void TheTrayClosesTheGapThatARemovedPieceLeaves()
    {
        using var player = RoomAlone();
        var tray = player.Find<PuzzleDashboard>();
        var (removed, next) = (tray.Items[1], tray.Items[2]);
        // Taken before the removal, because the next piece must already stand here when RemoveItem
        // returns, with no step in between.
        var gap = removed.Node.Position;

        tray.RemoveItem(removed);

        Assert.Equal(gap, next.Node.Position);
        Assert.False(player.Step().CanSeeThing(removed.PieceID.Key()));
    }

    /// <summary>
    /// The piece's centre stays 1.25 from the finger, normally straight above. With a half size of
    /// 0.75, the limits for its centre are 2.45 across and 4.93 up. At x = -3.2 it is held at
    /// -2.45, so 0.75 is used sideways and 1 is left for height. A finger too far off to bring it
    /// on screen, as at -20, gets it straight towards the screen: -18.75.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 1.25f)]
    [InlineData(-3.2f, 0, -2.45f, 1)]
    [InlineData(3.2f, 0, 2.45f, 1)]
    [InlineData(1, 4.18f, 0, 4.93f)]
    [InlineData(-1, 4.18f, 0, 4.93f)]
    [InlineData(-20, 0, -18.75f, 0)]
    [InlineData(1, 20, 1, 18.75f)]
    public void ADraggedPieceSwingsAboutTheFingerToStayOnScreen(float x, float y, float pieceX, float pieceY)
    {
        var screen = Rect.Around(Vector2.Zero, Screen.SizeInUnits);

        var position = ArtefakRoom.GetItemDragPos(new Vector2(x, y), new Vector2(1.5f), screen);

        Assert.Equal(0, Vector2.Distance(new Vector2(pieceX, pieceY), position), 0.001f);
    }

    private static bool Shows(Player player, string sprite) =>
        player.World.Scenes.FindAll<Sprite>().Any(shown => shown.Frame?.Name == sprite);

    /// <summary>
    /// Builds the room directly in an empty scene with its own initializer, without travelling to
    /// the island, and steps twice before a test touches it.
    /// </summary>
    private static Player RoomAlone() =>
        Player
            .InGame(scene =>
            {
                var room = ArtefakRoomLayout.Create(MainUiCamera.Create(scene.Root, Layers.UI | Layers.UI2));
                scene.Root.Add(new ARoomInitializer(room));
            })
            .Step(2);
}
