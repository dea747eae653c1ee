/*
 * Pictures the artefact room in two visits, each with its own player and save. The first carries
 * one of two found pieces to its slot, and the second places the only piece missing, which
 * restores the shrine. In both, Carry leaves the piece in hand and Release sets it down.
 */
using Zubalo.Game.Puzzle;
using static Zubalo.Game.Tables.PUZZLEPIECE;

namespace Zubalo.Playtest.Tours.Legs;

/// <summary>The artefact room, from a ruin with two pieces to place to the restored shrine and its island.</summary>
public sealed class PuzzleLeg : ITourLeg
{
    public void Walk(PlayerOptions options)
    {
        PlaceTheFirst(options);
        PlaceTheLast(options);
    }

    private static void PlaceTheFirst(PlayerOptions options)
    {
        using var player = Angler.Arrive(ISLANDS.ISLAND_POSEIDON, Restorer.Found(WARIORSHIELD, POSEIDONHEAD), options);
        var restorer = new Restorer(player);
        player.Wait(1).Screenshot("storm").Click("Shrine").Wait(0.12f).Screenshot("arrives").Wait(3).Screenshot("ruin");
        restorer.Carry(POSEIDONHEAD, to: POSEIDONHEAD);
        // The picture has to come before Release, while the piece is still held a little way off
        // its slot.
        player.MoveTo(player.Pointer + new Vector2(60, -60), 0.1f).Screenshot("dragging").Release();
        player.Wait(1.1f).Screenshot("reward");
    }

    private static void PlaceTheLast(PlayerOptions options)
    {
        using var player = Angler.Arrive(ISLANDS.ISLAND_POSEIDON, AllButTheGrapes, options);
        var restorer = new Restorer(player).Enter().Carry(GRAPES, to: GRAPES);
        player.Release().Wait(0.25f).Screenshot("last-piece");
        restorer.TakeReward();
        player.Wait(2.8f).Screenshot("restored").Click(Screen.Size / 2).Wait(1.5f).Screenshot("calm");
    }

    private static void AllButTheGrapes(GameData data)
    {
        // Found returns an action, which is run on this save at once. The line after it marks the
        // other pieces as placed.
        Restorer.Found(GRAPES)(data);
        data.OwnedPuzzle.AddRange(ArtefakRoom.SlotID.Values.Except([GRAPES]));
    }
}
