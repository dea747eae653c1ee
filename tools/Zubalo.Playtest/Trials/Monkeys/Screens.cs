/*
 * Turns a list of component kinds into the concrete types that the monkey's report checks off.
 * Components are met by their exact runtime type, so a kind alone would miss its subclasses.
 */
using Zubalo.Game.Fishing;
using Zubalo.Game.Lobby;
using Zubalo.Game.Map;
using Zubalo.Game.Missions;
using Zubalo.Game.Online;
using Zubalo.Game.Puzzle;
using Zubalo.Game.Settings;
using Zubalo.Game.Shop;
using Zubalo.Game.Summary;
using Zubalo.Game.Title;
using Zubalo.Game.VillageLife;

namespace Zubalo.Playtest.Trials;

/// <summary>The components that stand for a screen, a page or a dialog while they are active.</summary>
internal static class Screens
{
    private static readonly Type[] Kinds =
    [
        typeof(Mainmenu_Logic),
        typeof(Options),
        typeof(CalibrationPage),
        typeof(AdvancedOptions),
        typeof(AdvOptionsWindow),
        typeof(RedeemWindow),
        typeof(Worldmap_Logic),
        typeof(MissionIntroduction),
        typeof(Venue),
        typeof(ShopPage),
        typeof(OnlinePage),
        typeof(LayerDialog),
        typeof(BaseDialogInput),
        typeof(VI2RadaingLogic),
        typeof(RunPanel),
        typeof(DialogPlayer),
        typeof(OpenwaterDialog),
        typeof(ArtefakRoom),
        typeof(SummaryDialog),
        typeof(SummaryPopup),
        typeof(Advert),
        typeof(NinjaVillage),
        typeof(BuildingPopup),
        typeof(ZB2OnlineMissionInfo),
        typeof(ZB2OlMatchResult),
    ];

    /// <summary>
    /// An abstract kind yields only its concrete subclasses, another yields itself too. Only the
    /// assembly that declares the kind is searched. The query is lazy, so each enumeration scans
    /// the types again.
    /// </summary>
    public static IEnumerable<Type> All =>
        Kinds.SelectMany(kind => kind.Assembly.GetTypes().Where(type => !type.IsAbstract && type.IsAssignableTo(kind)));
}
