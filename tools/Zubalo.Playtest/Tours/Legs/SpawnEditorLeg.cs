/*
 * Opens the spawn editor over a run in edit mode, steps through its entries, and applies a new
 * density to the first. It then scrolls the camera down to picture the changed water.
 */
using Zubalo.Game.Developer;
using Zubalo.Game.Fishing;
using Zubalo.Game.Sea;
using Zubalo.Playtest.Presets;

namespace Zubalo.Playtest.Tours;

/// <summary>The spawn editor over a run in edit mode: the window, a question, and the water after a denser entry is applied.</summary>
public sealed class SpawnEditorLeg : ITourLeg
{
    public void Walk(PlayerOptions options)
    {
        // Works on copies of the options and their settings, so edit mode doesn't carry over to
        // the caller's.
        var editMode = options with
        {
            Settings = options.Settings with { Developer = new DevSettingsSO { bEditMode = true } },
        };
        using var player = Angler.Arrive(ISLANDS.ISLAND_TRANQUIL, PreparedSaves.Rich, editMode);
        player.Wait(1).Screenshot("edit-button").Click("EDIT").Sees("ENTRY 1/36").Wait(0.3f).Screenshot("window");
        player.Click("NextEntry").Click("NextFish").Wait(0.3f).Screenshot("next-fish");
        player.Click("DELETE").Sees("Confirm delete?").Screenshot("confirm").Click("CANCEL");
        // Steps back to the first entry, because the density typed next applies to the entry on
        // show.
        player.Click("PrevFish").Click("PrevEntry").Sees("ENTRY 1/36");
        // Eight backspaces clear the old value, up to eight characters long, before the 2.
        player.Click("Density").Type(new string('\b', 8) + "2").Tap(Key.Enter).Click("APPLY").Wait(0.5f);
        var camera = player.Find<Stage>().mainCamera.Node;
        // The limit of 60 turns ends the loop even if the camera never gets down to -60.
        for (var notch = 0; camera.LocalY > -60 && notch < 60; notch++)
        {
            player.Wheel(-1).Wait(0.2f);
        }

        player.Wait(1.5f).Screenshot("denser-water");
    }
}
