/*
 * Identifies a page to the menu's stack, where P_NONE means that no page waits to be opened.
 */
namespace Zubalo.Game.Lobby;

/// <summary>The pages of the online menu.</summary>
public enum O_PAGES
{
    P_ONLINEMATCH = 0,
    P_ONLINEMAPSELECTION = 1,
    P_SHOP = 2,
    P_EMOJISHOP = 3,
    P_CHARACTERSHOP = 4,
    P_AVATARSHOP = 5,
    P_SHOP_CONFIRM = 6,
    P_CHARACTER_CUSTOMIZE = 7,
    P_SHOP_BOATS = 8,
    P_BOAT_UPGRADES = 9,
    P_NONE = 10,
}
