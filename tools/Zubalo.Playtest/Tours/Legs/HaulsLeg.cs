using Zubalo.Game.Fishing;

namespace Zubalo.Playtest.Tours.Legs;

/// <summary>A run on each of the nine waters: the haul on its way up, and under the blade.</summary>
public sealed class HaulsLeg : ITourLeg
{
    public void Walk(PlayerOptions options)
    {
        foreach (var island in ShopLists.Islands)
        {
            var gear = PreparedSaves.Equipped(island, 400, 290, UPGRADES.E_KUSANAGI, UPGRADES.E_DIAMONDDRILL);
            using var player = Angler.Arrive(island, gear, options);
            var angler = new Angler(player).ClearMines();
            var name = GameConst.IslandFolder(island)?.ToLowerInvariant();
            angler.Cast().Dodge(320).Hook(until: () => angler.Run.hookedList.Count >= 5);
            angler.Shoot($"{name}-water", angler.Run.Phase == RunPhase.Ascent);
            angler.Hook().ShootAKill($"{name}-sky");
            angler.Slice().AwaitSummary();
        }
    }
}
