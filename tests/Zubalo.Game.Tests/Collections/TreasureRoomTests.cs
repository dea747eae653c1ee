/*
 * Plays the treasure room through a simulated player: each test enters it with a save filled in by
 * a callback, then checks labels, boxes or the save itself.
 */
using Zubalo.Game.Collections;
using Zubalo.Playtest.Presets;

namespace Zubalo.Game.Tests.Collections;

public sealed class TreasureRoomTests
{
    [Fact]
    public void AFoundTreasureHasItsStarsAndTheRestAreSilhouettes()
    {
        using var player = Venues.Enter(TreasureRoomLayout.Create, data => data.AddTreasure(TREASURES.T_PIZZABOX));

        Assert.StartsWith("2/", player.Find<TreasureRoom>().totalStarsLabel.Text);
        var all = Enumerable.Range(0, GameData.TreasureKinds).Select(Utility.JunkType);
        // Except leaves the kinds that have no box, so this fails both when another kind lacks one
        // and when T_RADIOACTIVE gains one.
        Assert.Equal([TREASURES.T_RADIOACTIVE], all.Except(Boxes(player).Select(box => box.Type)));
        // A silhouette is an icon coloured pure black; exactly one box may have any other colour.
        var found = Assert.Single(Boxes(player), box => box.icon.Color != Color.Black);
        Assert.Equal(TREASURES.T_PIZZABOX, found.Type);
        // One star row is active, and its two children match the "2/" at the start of the total.
        Assert.Equal(2, Assert.Single(found.starsObj, row => row.Active).Children.Count);
    }

    [Fact]
    public void ANewTreasureIsMarkedUntilItsListIsClosed()
    {
        using var player = Venues.Enter(
            TreasureRoomLayout.Create,
            data =>
            {
                data.AddTreasure(TREASURES.T_OLDBOOT);
                data.SetTreasureState(TREASURES.T_OLDBOOT, TREASURESTATE.NEW);
            }
        );

        player.Sees("NEW").Click("Trusty Boat").Click("Trusty Boat").SeesThing("Shelf").DoesNotSee("NEW");

        // The save is checked too, as hiding the mark on screen alone would leave the treasure
        // new.
        Assert.False(player.Data.NewTresure(TREASURES.T_OLDBOOT));
    }

    [Fact]
    public void TheRoomOpensAtTheEquippedBoat()
    {
        using var player = Venues.Enter(
            TreasureRoomLayout.Create,
            data =>
            {
                PreparedSaves.Own(data, UPGRADES.E_SHIP_DUCK);
                data.equipedBoat = UPGRADES.E_SHIP_DUCK;
            }
        );

        player.Sees("Rubber Ducky").SeesThing("Shelf").DoesNotSee("Trusty Boat");
    }

    /// <summary>
    /// Inactive boxes are included, or kinds whose box is hidden would count as missing.
    /// </summary>
    private static List<TreasureBox> Boxes(Player player) =>
        player.Find<TreasureRoom>().Node.FindAllInChildren<TreasureBox>(includeInactive: true);
}
