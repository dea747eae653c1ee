/*
 * Pictures each water in Constants.MAXDEPTH at the surface and at four depths. Dive does the work
 * on a BareStage, moving the camera by hand with no fishing. Poseidon's water is dived a second
 * time with a complete save, under another name so that the pictures stay apart.
 */
using Zubalo.Game.Sea;

namespace Zubalo.Playtest.Tours;

/// <summary>Every water at the surface and on the way down, and Poseidon's again once its shrine is restored.</summary>
public sealed class WatersLeg : ITourLeg
{
    private const int ZoomedOutDepth = 215;

    private static readonly int[] Depths = [16, 120, 420, 1050];

    public void Walk(PlayerOptions options)
    {
        foreach (var island in Constants.MAXDEPTH.Keys)
        {
            Dive(island, GameConst.IslandFolder(island)!, PreparedSaves.Rich, options);
        }
        Dive(ISLANDS.ISLAND_POSEIDON, "restored", PreparedSaves.Complete, options);
    }

    private static void Dive(ISLANDS island, string name, Action<GameData> save, PlayerOptions options)
    {
        // The island's number shifts the seed, so waters differ from one another but repeat
        // between tours: seed 7 and island 3 give 10.
        using var sea = new BareStage(island, save, options with { Seed = options.Seed + (int)island });
        sea.Player.Wait(4).Screenshot($"{name}-surface");
        foreach (var depth in Depths)
        {
            if (island == ISLANDS.ISLAND_OPENWATER && depth > ZoomedOutDepth)
            {
                // Applies only to the open water at 420 and 1050, and has to come before the
                // camera is moved there.
                sea.Stage.cameraController.SetZoom(CameraController.OpenWaterZoom);
                sea.Stage.cameraController.SyncToZoomFactor(IsZoominIN: false, CameraController.OpenWaterZoom);
            }
            sea.LookAt(-depth).Wait(5).Screenshot($"{name}-{depth}m");
        }
    }
}
