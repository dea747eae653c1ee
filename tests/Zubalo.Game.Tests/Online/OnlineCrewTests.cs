/*
 * Checks how ids from a player's data become a dressed character on a boat. Ids are first resolved
 * to a known character and boat, the worn items are then filtered to those that fit, and the crew
 * built from them is posed by its skeletons. The tests look at each stage: the resolved ids, the
 * filtered dress, and the attachments, positions and drawing order of the built crew.
 */
using Zubalo.Engine.Skeletons;
using Zubalo.Game.Online;

namespace Zubalo.Game.Tests.Online;

public sealed class OnlineCrewTests : IDisposable
{
    private static readonly long Blue = OnlineUpgrades.uxid(ONLINE_UPGRADES.U_CHARACTER, 1, 1);
    private static readonly long Oriental = OnlineUpgrades.uxid(ONLINE_UPGRADES.U_BOATS, 1, 1);
    private static readonly long Kabuto = Item("Kabuto");
    private static readonly long OrientalSail2 = Item("Sail Lvl.2");

    private readonly Player _player = Player.InGame(_ => { });

    public void Dispose() => _player.Dispose();

    /// <summary>
    /// Each id is put to both lookups, so a good id for one kind must give the default for the
    /// other: the blue ninja's is no boat. The rest are indexes that do not exist, an item that is
    /// neither kind, and invalid ids.
    /// </summary>
    public static TheoryData<long, CHARACTERS, long> Ids =>
        new()
        {
            { Constants.DEFAULT_CHARACTER, CHARACTERS.C_NINJA_RED, Constants.DEFAULT_BOAT },
            { Blue, CHARACTERS.C_NINJA_BLUE, Constants.DEFAULT_BOAT },
            { Oriental, CHARACTERS.C_NINJA_RED, Oriental },
            { OnlineUpgrades.uxid(ONLINE_UPGRADES.U_CHARACTER, 7, 7), CHARACTERS.C_NINJA_RED, Constants.DEFAULT_BOAT },
            { OnlineUpgrades.uxid(ONLINE_UPGRADES.U_BOATS, 1, 9), CHARACTERS.C_NINJA_RED, Constants.DEFAULT_BOAT },
            { Kabuto, CHARACTERS.C_NINJA_RED, Constants.DEFAULT_BOAT },
            { OnlineUpgrades.INVALID_UPG, CHARACTERS.C_NINJA_RED, Constants.DEFAULT_BOAT },
            { -1, CHARACTERS.C_NINJA_RED, Constants.DEFAULT_BOAT },
        };

    [Theory]
    [MemberData(nameof(Ids))]
    public void AnUnknownCharacterOrBoatGivesWayToTheFirst(long id, CHARACTERS character, long boat)
    {
        Assert.Equal(character, OnlineFigures.CharacterOf(id));
        Assert.Equal(boat, OnlineFigures.BoatOf(id));
    }

    [Fact]
    public void WhatIsNotTheirsIsLeftOffAndTheDefaultDressStays()
    {
        // Mixes invalid ids with real items that do not fit the red ninja or the first boat, and a
        // character's id. The same list serves as attachments and as parts, so each side must
        // refuse the other's items as well.
        long[] junk = [OnlineUpgrades.INVALID_UPG, -1, 0, Kabuto, OrientalSail2, Item("Cupid Glasses"), Blue];
        // Neither -5 nor 12345 is known, so the default character and boat are built.
        var crew = OnlineCrew.Build(Root(), new(0, 0, -5, 12345, junk, junk), CrewPlacement.Local);

        Assert.Equal(["Ninja_red", "OnlineBoat1"], [crew.Character.Name, crew.Boat.Name]);
        AssertInSetupPose(crew.CharacterSkeleton);
        AssertInSetupPose(crew.BoatSkeleton);
    }

    [Fact]
    public void ABoatShowsItsParts()
    {
        var parts = Constants.DefaultBoatUpgrades[ONLINEBOATS.B_ORIENTAL];
        var crew = OnlineCrew.Build(Root(), new(0, 0, Blue, Oriental, [], parts), CrewPlacement.Local);

        Assert.Equal(["Ninja_blue", "OnlineBoat2"], [crew.Character.Name, crew.Boat.Name]);
        // Each part must hang in the slot named after its set, not merely be present somewhere.
        Assert.All(
            parts.Select(id => Constants.onlineUpgList[id]),
            part => Assert.Equal(part.itemResName, crew.BoatSkeleton.AttachmentIn(part.itemSetName))
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCharacterStandsOnTheBoatBetweenItsBackAndFront(bool mirrored)
    {
        var placement = mirrored ? CrewPlacement.Remote : CrewPlacement.Local;
        var crew = OnlineCrew.Build(Root(), PlayerDress.Of(GameData.Instance), placement);
        crew.Cast();
        // Lets the cast play for half a second, so that the feet are compared with the boat's bone
        // in motion rather than at rest.
        _player.Wait(0.5f);

        var feet = crew.BoatSkeleton.BonePosition(OnlineFigures.HeroBone);
        Assert.Equal(feet.X, crew.Character.Position.X, 3);
        Assert.Equal(feet.Y, crew.Character.Position.Y, 3);
        Assert.Equal(mirrored, crew.Boat.Scale.X < 0);
        Assert.Equal(mirrored, crew.Character.Scale.X < 0);

        // The other's foam is turned back within its mirrored boat, and narrower than it.
        Assert.Equal(mirrored ? new Vector3(-0.8f, 0.8f, 0.8f) : Vector3.One, crew.Foam.LocalScale);
        var front = crew.Boat.Children.Single(child => child.Name == "Front").Get<SkeletonFront>();
        // The character is drawn over the boat but under its front, which is what makes it stand
        // inside.
        Assert.True(crew.BoatSkeleton.SortingOrder < crew.CharacterSkeleton.SortingOrder);
        Assert.True(crew.CharacterSkeleton.SortingOrder < front.SortingOrder);
        Assert.Equal(OnlineFigures.CastClip, crew.CharacterSkeleton.Current()!.Clip.Name);

        // Rest must replace the cast with a looping idle, or the character would not keep moving
        // between casts.
        crew.Rest();
        Assert.Equal(
            ("idle", true),
            (crew.CharacterSkeleton.Current()!.Clip.Name, crew.CharacterSkeleton.Current()!.Loop)
        );
    }

    [Fact]
    public void APlayersDressIsWhatTheirCharacterAndBoatWear()
    {
        var data = GameData.Instance;
        var bluesHat = Item("Straw Hat");
        data.online_currentCharacter = Blue;
        data.online_currentBoat = Oriental;
        // The Kabuto is equipped but does not fit the blue ninja, so it must be missing from the
        // dress; the sail goes to the boat's parts.
        data.equippedOnlineUpg.AddRange([Kabuto, bluesHat, OrientalSail2, Item("Cupid Glasses")]);

        var dress = PlayerDress.Of(data);

        Assert.Equal([bluesHat, Item("Cupid Glasses")], dress.Attachments);
        Assert.Equal([OrientalSail2], dress.Parts);
        Assert.Equal((Blue, Oriental), (dress.Character, dress.Boat));
    }

    /// <summary>
    /// Finds an id by the item's display name, and throws if no item has it, so a renamed item
    /// fails at once.
    /// </summary>
    private static long Item(string name) => Constants.onlineUpgList.First(item => item.Value.itemName == name).Key;

    /// <summary>
    /// Every slot must hold the attachment it was set up with, which shows that nothing was put on
    /// or taken off.
    /// </summary>
    private static void AssertInSetupPose(Skeleton skeleton) =>
        Assert.All(skeleton.Rig.Slots, slot => Assert.Equal(slot.Setup, skeleton.AttachmentIn(slot.Name)));

    private Node Root() => _player.World.Instantiate(new Node("Crews"));
}
