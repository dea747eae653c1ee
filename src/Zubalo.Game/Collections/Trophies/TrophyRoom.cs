/*
 * Gives each island a collapsible list, with tanks if the island is open and locked if not, then
 * counts the species caught. A tap on a tank with a hint comes back to OpenSpecialDesc, which
 * shows it in the room's one hint window.
 */
using Zubalo.Game.Shop;

namespace Zubalo.Game.Collections;

/// <summary>Shows every fish in a tank of its own, island by island.</summary>
public sealed class TrophyRoom(VenueFrame frame) : CollectionRoom<TrophyCollapsibleList>(frame)
{
    /// <summary>Stands for the list of the seasonal fish.</summary>
    public const ISLANDS Seasonal = ISLANDS.NUM_ISLAND;

    private static readonly ISLANDS[] itemIslands = [.. ShopLists.Islands, Seasonal];

    public required FishSpecialDesc specialDesc { get; init; }
    public required Label Total { get; init; }

    public void OpenSpecialDesc(string message)
    {
        Audio.Play("CLICK2");
        // The window closes with the camera's mask at None, so without this callback the room
        // would take no more touches.
        specialDesc.Open(message, () => specialDesc.uiCamera.Mask = TouchLayer);
    }

    protected override void Initialize()
    {
        foreach (var island in itemIslands)
        {
            var list = new TrophyCollapsibleList(TrophyRoomLayout.HeaderFor(listRootObj, island), island);
            collapsibleItems.Add(list);
            if (island == Seasonal || IslandSection.IsOpen(island))
            {
                list.Initialize(OpenSpecialDesc);
            }
            else
            {
                list.LockedIsland(island);
            }
        }

        // A set counts a fish once even when several lists show it, and the fish of locked islands
        // still count towards the total.
        var species = itemIslands.SelectMany(TrophyCollapsibleList.Entries).Select(entry => entry.fish).ToHashSet();
        Total.Text = $"{species.Count(GameData.Instance.FishUnlocked)}/{species.Count}";
    }
}
