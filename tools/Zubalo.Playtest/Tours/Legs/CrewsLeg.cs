/*
 * Builds online crews directly on one bare stage, with the single-player hero and boat switched
 * off, and photographs them in three passes: both pairings of near and far boat, an enlarged view
 * of each character, then the entries of Outfits. Dress makes a base PlayerDress from the
 * constants tables, and the outfit pass swaps in attachments found by ItemOf and boat parts picked
 * by level. Each picture set hangs under a temporary node of the scene layer, which is destroyed
 * before the next is built so that crews don't overlap.
 */
using Zubalo.Game.Online;

namespace Zubalo.Playtest.Tours;

/// <summary>
/// The two online characters on the two online boats, near and far, idle and casting; then each dressed in a few whole
/// outfits, on the oriental boat at each of its levels.
/// </summary>
public sealed class CrewsLeg : ITourLeg
{
    // Where the near boat's waterline meets the sea of a stage whose camera is where single player leaves it.
    private const float Waterline = 1.6f;
    /// <summary>
    /// Scale of the enlarged crews. It multiplies the size only; the height comes from Waterline,
    /// which the close-up placement subtracts.
    /// </summary>
    private const float CloseUp = 1.5f;

    /// <summary>A boat of the player's, large and with its waterline at the middle of the close-up.</summary>
    private static readonly CrewPlacement CloseUpPlacement = CrewPlacement.Local with
    {
        Position = new(0, -Waterline, 1),
        Scale = CloseUp,
    };

    /// <summary>
    /// Resolved in the static initialiser, so a failed lookup in Dress surfaces when the class is
    /// first used and not at the picture that needs it.
    /// </summary>
    private static readonly PlayerDress Kinto = Dress(CHARACTERS.C_NINJA_RED, ONLINEBOATS.B_DEFAULT);
    private static readonly PlayerDress Akami = Dress(CHARACTERS.C_NINJA_BLUE, ONLINEBOATS.B_ORIENTAL);

    // Whole outfits by attachment name, one of every slot's kind where the character has one.
    private static readonly (CHARACTERS Character, string[] Items)[] Outfits =
    [
        (
            CHARACTERS.C_NINJA_RED,
            [
                "head_hat_samurai",
                "head_front_topeng",
                "backpack_sword",
                "body_chest_plate",
                "leg_blk_knee_pad",
                "sash_item_star",
                "pancingan_ujung_lantern",
            ]
        ),
        (
            CHARACTERS.C_NINJA_RED,
            [
                "head_hat_pirate",
                "head_front_kacamata",
                "backpack_wings",
                "body_gem_kalung",
                "sash_item_dinamit",
                "pancingan_ujung_teddy",
            ]
        ),
        (
            CHARACTERS.C_NINJA_RED,
            [
                "head_hat_sombrero",
                "head_front_3dglass",
                "backpack_balloon",
                "body_chest_medal",
                "sash_item_fannypack",
                "pancingan_ujung_saturnus",
            ]
        ),
        (CHARACTERS.C_NINJA_RED, ["backpack_ransel", "leg_blk_knee_pad"]),
        (
            CHARACTERS.C_NINJA_BLUE,
            [
                "head_hat_witch",
                "head_front_Stempunkglass",
                "backpack_wings",
                "body_gem_shawl",
                "sash_item_poison",
                "pancingan_ujung_bell",
            ]
        ),
        (
            CHARACTERS.C_NINJA_BLUE,
            [
                "head_hat_straw",
                "head_front_loveglasses",
                "backpack_uchiwa",
                "body_gem_bow",
                "sash_item_candy",
                "pancingan_ujung_sunflower",
            ]
        ),
        (
            CHARACTERS.C_NINJA_BLUE,
            [
                "head_hat_rabbit",
                "head_front_pirates",
                "backpack_arrow",
                "body_gem_kalungpink",
                "sash_item_ketapel",
                "pancingan_ujung_daruma",
            ]
        ),
        (
            CHARACTERS.C_NINJA_BLUE,
            ["head_hat_clown", "backpack_axe", "sash_item_nunchaku", "pancingan_ujung_sakebottle"]
        ),
        (CHARACTERS.C_NINJA_BLUE, ["backpack_pedang"]),
    ];

    public void Walk(PlayerOptions options)
    {
        using var sea = new BareStage(ISLANDS.ISLAND_TRANQUIL, options: options);
        var stage = sea.Stage;
        stage.hero!.Active = false;
        stage.boat!.Active = false;
        stage.SetPhraseBox(false);
        var player = sea.Player;

        // The two passes swap the roles, so each character is seen in both the local and the
        // remote placement, with the boat fixed by its own dress.
        foreach (var (name, near, far) in new[] { ("kinto-near", Kinto, Akami), ("akami-near", Akami, Kinto) })
        {
            var pair = stage.sceneLayer.Child("Crews", 0, Waterline);
            var local = OnlineCrew.Build(pair, near, CrewPlacement.Local);
            var remote = OnlineCrew.Build(pair, far, CrewPlacement.Remote);
            player.Wait(1.3f).Screenshot($"{name}-idle");
            local.Cast();
            remote.Cast();
            // Waits add up from the cast: this picture comes 0.3 seconds after it and the holding
            // one at 1.5 seconds, when the throw should have settled.
            player.Wait(0.3f).Screenshot($"{name}-casting");
            player.Wait(1.2f).Screenshot($"{name}-holding");
            pair.DestroyNow();
        }

        // Close enough to judge the drawing, as the lobby will show a character.
        foreach (var (name, dress) in new[] { ("kinto", Kinto), ("akami", Akami) })
        {
            // The node sits at 1.6 and CloseUpPlacement at -1.6 beneath it, so the two cancel and
            // the enlarged boat ends at height 0 of the layer.
            var closeUp = stage.sceneLayer.Child("Close-up", 0, Waterline);
            OnlineCrew.Build(closeUp, dress, CloseUpPlacement);
            player.Wait(0.8f).Screenshot($"{name}-close-up");
            closeUp.DestroyNow();
        }

        for (var i = 0; i < Outfits.Length; i++)
        {
            var (character, items) = Outfits[i];
            // Cycles the boat level 1, 2, 3 over the list: index 0 gives 1, index 2 gives 3, index
            // 3 gives 1 again. The nine outfits thus show each level three times, and the order of
            // Outfits decides which outfit meets which level.
            var level = (i % 3) + 1;
            // Keeps the avatar, frame, character and boat of the base dress but replaces its
            // default parts with the oriental parts of exactly this level, so parts of other
            // levels aren't mixed in.
            var dressed = Dress(character, ONLINEBOATS.B_ORIENTAL) with
            {
                Attachments = [.. items.Select(item => ItemOf(ONLINE_UPGRADES.U_CHAR_ATTACH, (byte)character, item))],
                Parts =
                [
                    .. Constants
                        .BoatParts[ONLINEBOATS.B_ORIENTAL]
                        .Where(part => part.level == level)
                        .Select(part => part.id),
                ],
            };
            var closeUp = stage.sceneLayer.Child("Outfit", 0, Waterline);
            OnlineCrew.Build(closeUp, dressed, CloseUpPlacement);
            player
                .Wait(0.8f)
                .Screenshot($"outfit-{i + 1}-{(character == CHARACTERS.C_NINJA_RED ? "kinto" : "akami")}-lv{level}");
            closeUp.DestroyNow();
        }
    }

    /// <summary>
    /// Finds the upgrade id by kind, owner and resource name together. The owner matters because a
    /// name can serve both characters, as backpack_wings does in Outfits. A misspelt name makes
    /// First throw, which stops the leg.
    /// </summary>
    private static long ItemOf(ONLINE_UPGRADES kind, byte owner, string attachment) =>
        Constants
            .onlineUpgList.First(item =>
                (ONLINE_UPGRADES)((OnlineUpgrades)item.Key).itemType == kind
                && ((OnlineUpgrades)item.Key).charId == owner
                && item.Value.itemResName == attachment
            )
            .Key;

    private static PlayerDress Dress(CHARACTERS character, ONLINEBOATS boat)
    {
        // Single demands exactly one prefab id for the boat and throws on none or several, so a
        // dress is never built on an ambiguous boat.
        var boatId = Constants.ONLINE_BOATPREFAB.Keys.Single(id => ((OnlineUpgrades)id).charId == (byte)boat);
        return new(
            Constants.DEFAULT_AVATAR[0],
            Constants.DEFAULT_FRAME[0],
            OnlineUpgrades.uxid(ONLINE_UPGRADES.U_CHARACTER, (ushort)character, (uint)character),
            boatId,
            [],
            Constants.DefaultBoatUpgrades[boat]
        );
    }
}
