/*
 * Builds the map's node tree and wires it up in one call. The chart and the bars come first,
 * because the map component is initialised with their parts. What needs the finished component,
 * the online player count and the button handlers, follows. The map's root is left inactive for
 * other code to switch on.
 */
using Zubalo.Game.Missions;
using Zubalo.Game.Shrine;

namespace Zubalo.Game.Map;

/// <summary>Puts the world map together: the chart, the bars over it and its dialogs.</summary>
internal static class WorldmapLayout
{
    public const string Art = "Map";

    public static void Create(Node parent, UiCamera camera)
    {
        var root = parent.Child("WorldMap");
        (root.Active, root.Layer) = (false, Layers.UI2);

        // Beside the map rather than in it, so that its fades leave them alone.
        var dialogs = parent.Child("MapDialogs");
        dialogs.Layer = Layers.UI2;

        var chart = new ChartLayout(root, camera);
        var hud = new WorldmapHudLayout(root);
        // The variable is not assigned until this whole initializer has run, so the daily mission
        // callback looks the component up on the root when it fires instead of capturing it.
        var map = root.Add(
            new Worldmap_Logic
            {
                uiCamera = camera,
                bg = chart.Background(hud.TopDash),
                Scroller = chart.Scroller,
                islandObjects = chart.Islands,
                Hud = hud.Hud,
                Missions = MissionBoardLayout.Create(hud.Medals, camera),
                notice_DailyMission = MissionIntroductionLayout.Create(
                    dialogs,
                    camera,
                    () => root.Get<Worldmap_Logic>().OnDailyMissionNoticeFinish()
                ),
                Notices = MarkerLayouts.Notices(chart[ISLANDS.ISLAND_VILLAGE], chart[ISLANDS.ISLAND_SUSHISHRINE]),
                tapHereTutorialObj = MarkerLayouts.TapHere(chart[ISLANDS.ISLAND_TRANQUIL]),
                dedevedoAnim = MarkerLayouts.OnlineSign(chart[ISLANDS.ISLAND_DEDEVEDO]),
                notice_PoseidonNew = MarkerLayouts.Poseidon(root, camera.Camera),
                notice_CloudUpdate = CloudUpdateLayout.Create(dialogs, camera),
                notice_MorauUpdate = MapDialogLayouts.MoreauNotice(dialogs, camera),
                onlineVersionNotice = MapDialogLayouts.VersionNotice(dialogs, camera),
                specialEventDialog = MapDialogLayouts.SpecialEvent(dialogs, camera),
                getBoatDialog = MapDialogLayouts.BoatOffer(dialogs, camera),
                sushiShrine = ShrineLayout.Create(dialogs, camera),
                alertDlg = DialogLayouts.Alert(dialogs, camera),
                blindfold = Skin.Blindfold(dialogs),
            }
        );

        // Goes on the same island as the online sign, because the map searches under the sign's
        // parent for the count once the sign has slid in. It also reads dedevedoAnimDone from the
        // map, so the map must exist by now.
        MarkerLayouts.OnlineCount(chart[ISLANDS.ISLAND_DEDEVEDO], map);
        // Back takes the exit that claims play time; Exit_CloudSync, which the cloud dialog uses,
        // skips that.
        hud.Back.Clicked += map.Exit;
        hud.Shop.Clicked += map.OpenWorldShop;
        hud.Fuel.Clicked += map.OpenFuelShop;
        hud.Trophies.Clicked += map.OpenTrophies;
        hud.Treasures.Clicked += map.OpenTreasureRoom;
        hud.EventCard.Clicked += map.OpenSpecialEventDialog;
    }
}
