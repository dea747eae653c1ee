/*
 * This fixed list is what AchievementEndpoints checks reported identifiers against and what
 * AchievementStore copies, with the player's percentages filled in, to answer a listing. The
 * identifiers are also the keys of the stored progress: after renaming one, its old rows match no
 * entry, the achievement shows 0 percent again and reports under the old identifier are refused.
 * Titles and descriptions are not stored with the progress, so new wording reaches players without
 * touching their rows.
 */
namespace Zubalo.Server.Games;

/// <summary>Every achievement, in the order in which they are shown.</summary>
internal static class AchievementCatalogue
{
    /// <summary>
    /// One list serves all requests, so an entry is copied and not changed to show a player's
    /// progress. Identifiers have to stay unique, or two entries would show the same stored
    /// percentage. The amounts in the descriptions are text only: progress arrives as percentages,
    /// and no code here compares it with them.
    /// </summary>
    public static IReadOnlyList<Achievement> All { get; } =
    [
        New("AMATEUR_SINKER", "Wet Behind the Ears", "Sink the hook 200 m deep."),
        New("HEAVY_NINJA", "Dead Weight", "Sink the hook 500 m deep."),
        New("BOTTOM_DWELLER", "Lights Out", "Sink the hook 750 m deep."),
        New("CREATURE_OF_THE_DEEP", "Under Pressure", "Sink the hook 1,000 m deep."),
        New("NINJA_OF_THE_ABYSS", "End of the Line", "Sink the hook 1,300 m deep."),
        New("AINT_DRILLIN_IT", "Steady Hand", "Reach 250 m without the drill."),
        New("ANTI_DRILLER", "Thread the Needle", "Reach 500 m without the drill."),
        New("FISH_COLLECTOR", "Tide Pool Notes", "Catch 15 kinds of fish."),
        New("AQUATIC_SCIENTIST", "Doctor of Fins", "Catch 30 kinds of fish."),
        New("CUT_CUT_CUT", "Kitchen Help", "Slice 100 fish."),
        New("MIGHTY_SHARP_KNIFE", "A Keen Edge", "Slice 200 fish."),
        New("KATANA_KING", "Head Chef", "Slice 500 fish."),
        New("GRANDMASTER_OF_THE_BLADE", "A Thousand Cuts", "Slice 1,000 fish."),
        New("TREASURE_SEEKER", "Lid Lifter", "Break open 20 chests."),
        New("SEA_RAIDER", "No Key Needed", "Break open 50 chests."),
        New("LORD_OF_TREASURES", "Splinter Storm", "Break open 100 chests."),
        New("SCOURGE_OF_CAPTAIN_JACK", "Old Bones", "Haul up what is left of a pirate."),
        New("JUNK_COLLECTOR", "Beachcomber", "Collect 100 treasures."),
        New("BLING_MY_BOATS", "Harbour Master", "Own 4 boats."),
        New("CHARGE_IT_TO_MY_DOJO", "Regular Customer", "Buy 15 upgrades."),
        New("SHOPAHOLIC", "One of Everything", "Buy 30 upgrades."),
        New("SENSEI_OF_EM_ALL", "Sea of Gold", "Earn 1,000,000 gold in all."),
        New("LORD_OF_OTHULHU", "Rude Awakening", "Slice the sleeper of the deep 3 times."),
        New("EXPERT_FISHERMAN", "A Good Haul", "Earn 2,000 gold in one run."),
        New("MASTER_FISHERMAN", "The Haul of a Lifetime", "Earn 5,000 gold in one run."),
        New("TIME_TRAVELER", "Long Ago, Far Below", "Sail the time machine to the dinosaurs."),
        New("ENTER_THE_DRAGON", "Scales on the Horizon", "Unlock the dragons' island."),
        New("EARTH_DRAGON", "Mountain Mover", "Slice an earth dragon."),
        New("ICE_DRAGON", "Icebreaker", "Slice an ice dragon."),
    ];

    /// <summary>
    /// Percent is 0 here because the catalogue belongs to no player; AchievementStore.AllAsync sets
    /// it on a copy.
    /// </summary>
    private static Achievement New(string id, string title, string description) =>
        new(id, title, description, Percent: 0);
}
