using Zubalo.Game.Developer;
using Zubalo.Game.Fishing;
using Zubalo.Game.Sea;
using Zubalo.Playtest.Presets;

namespace Zubalo.Playtest.Tours;

/// <summary>The design stage at the surface, part of the way down and at the bottom.</summary>
public sealed class DesignStageLeg : ITourLeg
{
    public void Walk(PlayerOptions options)
    {
        using var player = DeveloperLeg.Open(DeveloperScenes.DesignStage, ISLANDS.ISLAND_DINO, options);
        player.Wait(1).Screenshot("surface").Wheel(-12).Wait(1).Sees("120/1400m").Screenshot("120m");
        player.Wheel(-500).Wait(1).Sees("1400/1400m").Screenshot("bottom");
    }
}
