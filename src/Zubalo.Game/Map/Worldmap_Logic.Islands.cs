using Zubalo.Game.Shrine;
using static Zubalo.Game.Tables.ISLANDS;

namespace Zubalo.Game.Map;

public sealed partial class Worldmap_Logic
{
    public required AlertDialog alertDlg { get; init; }
    public required SushiShrine sushiShrine { get; init; }
    public required GetBoatDialog getBoatDialog { get; init; }

    /// <summary>The hidden cover that fades in before the scene changes.</summary>
    public required Node blindfold { get; init; }

    /// <summary>Where an island is in the world; the origin when it is not on the chart.</summary>
    public Vector3 GetWorldPos(ISLANDS i) => FindIsland(i)?.Node.Position ?? Vector3.Zero;

    /// <summary>Where an island is on the screen; the origin when it is not on the chart.</summary>
    public Vector2 GetScreenPos(ISLANDS i) =>
        FindIsland(i) is { } island ? uiCamera.Camera.ToScreen(island.Node.Position.XY) : Vector2.Zero;

    public void EnableIslands(bool enable)
    {
        foreach (var island in islandObjects)
        {
            island.Node.Get<BoxCollider>().Enabled = enable;
        }
    }

    /// <summary>Goes to an island, or says what keeps it closed. A new player can only go to the first.</summary>
    public void OpenIsland(ISLANDS i)
    {
        if (Data.worldMapTutorial == 0)
        {
            if (i != ISLAND_TRANQUIL)
            {
                return;
            }

            Data.FinishMapTutorial();
        }

        FindIsland(i)?.Bounce();
        Audio.Play(ZB_UIButton.StockClick);
        if (MissingBoat(i) is { } boat)
        {
            OpenGetBoatDialog(boat);
        }
        else if (i != ISLAND_OPENWATER && !Data.IslandUnlocked(i))
        {
            var (title, reason) = WhyLocked(i);
            alertDlg.Open(TextConst.SafeGet(title), TextConst.SafeGet(reason), null);
        }
        else if (i == ISLAND_DEDEVEDO)
        {
            OpenOnlineMatchMenu();
        }
        else if (i == ISLAND_SUSHISHRINE)
        {
            OpenSushiShrine();
        }
        else
        {
            SailTo(i, i == ISLAND_VILLAGE ? Places.NinjaVillage : Places.GamePlay);
        }
    }

    public void OpenGetBoatDialog(GetBoatDialog.Boats boat)
    {
        EnableIslands(false);
        getBoatDialog.Open(boat);
    }

    /// <summary>The boat that alone keeps the player from an island.</summary>
    private static GetBoatDialog.Boats? MissingBoat(ISLANDS island)
    {
        GetBoatDialog.Boats? boat = island switch
        {
            ISLAND_DINO when Data.IslandUnlocked(ISLAND_DINO) => GetBoatDialog.Boats.SHIP_TIMEMACHINE,
            ISLAND_PIXIE when Data.IslandUnlocked(ISLAND_FOOD) => GetBoatDialog.Boats.SHIP_PIXELSHIP,
            ISLAND_MOREAU when Data.IslandUnlocked(ISLAND_PIXIE) => GetBoatDialog.Boats.SHIP_SCIENTIST,
            _ => null,
        };
        return boat is { } needed && !Data.HasUpgrade((UPGRADES)needed) ? needed : null;
    }

    private static (string TitleId, string ReasonId) WhyLocked(ISLANDS island) =>
        island switch
        {
            ISLAND_COVE => ("HALT", "GET10DINOFISH"),
            ISLAND_DRAGON => ("HALT", "GET20DINOFISH"),
            ISLAND_VILLAGE or ISLAND_SUSHISHRINE => ("HALT", "GET20TRANQUILFISH"),
            ISLAND_FOOD => ("HALT", "GET15BUILDING"),
            ISLAND_PIXIE => ("HALT", "NEEDFOODPARADISE"),
            ISLAND_MOREAU => ("HALT", "NEEDPIXELISLAND"),
            _ => ("WAITASEC", "LEARNTOFISH"),
        };

    private WorldmapIsland? FindIsland(ISLANDS id)
    {
        for (var i = 0; i < islandObjects.Count; i++)
        {
            if (islandObjects[i].islandID == id)
            {
                return islandObjects[i];
            }
        }

        return null;
    }

    private void GetBoatDialogClosed() => EnableIslands(true);

    private void SailTo(ISLANDS island, string place)
    {
        // Or a double click would record two visits and load twice.
        uiCamera.Enabled = false;
        Data.SetOutFor(Utility.islandToVenue(island));
        Game.currentIsland = island;
        Game.currentMode = GameSession.GAMEMODE.GAMEMODE_SINGLEPLAYER;
        dedevedoAnimDone = false;
        blindfold.FadeIn(then: () => Game.GoTo(place));
    }
}
