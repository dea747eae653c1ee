using Zubalo.Game.Lobby;
using Zubalo.Game.Missions;

namespace Zubalo.Game.Map;

public sealed partial class Worldmap_Logic
{
    /// <summary>Slides the online menu in over the map, which is hidden while it is covered.</summary>
    public void OpenOnlineMatchMenu()
    {
        var menu = new VenueVisit(Node)
        {
            Opened = () => Node.Active = false,
            Closing = CloseOnlineMatchMenu,
            Closed = ScheduleTutorialHint,
        }.Begin(OnlineMenuLayout.Create);
        menu.OnOpen = cloudSave.UpdateCloudKeyPairs;
    }

    /// <summary>The player has left the online menu, which now slides away.</summary>
    public void CloseOnlineMatchMenu()
    {
        Data.KeepRun();
        Node.Active = true;
        DailyMissionManager.FlushEvents();
    }
}
