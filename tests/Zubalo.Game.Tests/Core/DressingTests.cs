/*
 * Checks how Utility.CreateCharacterWithAttachment dresses a skeleton when it previews items.
 * Mannequin bakes a tiny rig with one hat slot and the leg slots into the player's data folder and
 * loads it back, so the player has to exist first. PicturesOf then dresses a new skeleton and
 * counts its pictures by alpha: below 1 is faint, exactly 1 is solid.
 */
using Zubalo.Engine.Assets;
using Zubalo.Engine.Skeletons;

namespace Zubalo.Game.Tests.Core;

public sealed class DressingTests : IDisposable
{
    private static readonly long Hat = Item("Kabuto");
    private static readonly long Kneepads = Item("Kneepad");

    private readonly Player _player = Player.InScene(_ => { });

    public void Dispose() => _player.Dispose();

    [Fact]
    public void OnlyThePreviewedItemShowsFaint()
    {
        // The last item is the previewed one: the hat gives one faint picture, and the kneepads
        // fill two slots and give two solid ones.
        Assert.Equal((Faint: 1, Solid: 2), PicturesOf(CHARACTERS.C_NINJA_RED, Kneepads, Hat));
        // A trailing INVALID_UPG is passed over, so the kneepads before it still count as the
        // previewed item.
        Assert.Equal(
            (Faint: 2, Solid: 1),
            PicturesOf(CHARACTERS.C_NINJA_RED, Hat, Kneepads, OnlineUpgrades.INVALID_UPG)
        );
    }

    [Fact]
    public void AnotherCharactersItemsAreNotWorn() =>
        Assert.Equal((Faint: 0, Solid: 0), PicturesOf(CHARACTERS.C_NINJA_BLUE, Kneepads, Hat));

    private static long Item(string name) => Constants.onlineUpgList.First(item => item.Value.itemName == name).Key;

    private (int Faint, int Solid) PicturesOf(CHARACTERS character, params long[] items)
    {
        var skeleton = new Skeleton(Mannequin());
        Utility.CreateCharacterWithAttachment(skeleton, character, items, preview: true);

        // Slots for which the skin holds nothing are left out, so an item that is not worn adds to
        // neither count.
        var alphas = skeleton
            .Rig.Slots.Where(slot => skeleton.Skin?.Find(slot.Name, slot.Name) is not null)
            .Select(slot => skeleton.SlotAlpha(slot.Name))
            .ToList();
        return (alphas.Count(alpha => alpha < 1), alphas.Count(alpha => alpha == 1));
    }

    private Rig Mannequin()
    {
        var box = new BakedBox(0, 0, 1, 1);
        RigSlot[] slots =
        [
            Slot("head_hat", Hat),
            .. Constants.PairSlot["pair_legs"].Select(name => Slot(name, Kneepads)),
        ];
        var sprites = slots.SelectMany(slot =>
            slot.Attachments.Select(name => BakedRig.SpriteName("ninja", slot.Name, name))
        );
        var folder = _player.World.Services.DataFolder;
        new BakedFolder(folder).WriteCollection(
            "Mannequin",
            new(
                [new(8, 8, 0)],
                [.. sprites.Select(name => new BakedSprite(name, 0, box, box, box, null))],
                [new("ninja", [new("root", -1, 0, 0)], slots, [new("idle", 1, [], [])], box)]
            )
        );
        return new BakedAssets(folder).Rig("Mannequin", "ninja");

        // Lists two attachments, one under the slot's own name and one under the item's resource
        // name; a sprite is baked for both.
        static RigSlot Slot(string name, long item) =>
            new(name, 0, [name, Constants.onlineUpgList[item].itemResName], name, BendAxis.None, 1);
    }
}
