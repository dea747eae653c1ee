/*
 * Holds the game's tables and the baked art beside the test executable to each other. Most tests
 * gather names from a table and hand them to AssertDrawn, AssertRigged or AssertHas, which fail on
 * a sprite, clip, bone or slot that the art lacks. Others measure what the art must keep to, such
 * as fish lengths, wall heights and effects that fade out. Tests that use GameConst.OnlineAssets
 * or a live skeleton open a scene with Player.InScene first and hold it until they end.
 */
using Zubalo.Engine.Assets;
using Zubalo.Engine.Skeletons;
using Zubalo.Game.Online;
using Zubalo.Game.VillageLife;

namespace Zubalo.Game.Tests.Tables;

/// <summary>Holds the baked art against the tables that name it.</summary>
public sealed class ArtTests
{
    /// <summary>
    /// Turns the width of a rig's body into the length that the fish test bounds: a body 4 wide
    /// counts as 1 unit.
    /// </summary>
    private const float FishScale = 0.25f;

    /// <summary>
    /// Boats and heroes are held to the same two clips, so a clip added here is demanded of both.
    /// </summary>
    private static readonly string[] CrewClips = ["idle", "lemparpancing"];

    private static IAssetSource Art => BakedAssets.BesideExecutable;

    /// <summary>
    /// Pairs each fish with the collection of its home island, so a fish whose habitat changes is
    /// looked for in another folder. POSEIDONRUINS has an entry among the fish but stands for the
    /// ruins, whose pieces are checked under "Ruins". The query is built and run anew at each use.
    /// </summary>
    private static IEnumerable<(FISHES Kind, FishInfo Info, string Collection)> Fish =>
        GameConst
            .GetCompleteFishDictionary()
            .Where(fish => fish.Key != FISHES.POSEIDONRUINS)
            .Select(fish => (fish.Key, fish.Value, "Fish/" + GameConst.IslandFolder(GameConst.Habitat(fish.Key))));

    /// <summary>
    /// Runs through the tables one collection at a time. Where a table leaves a sprite name empty
    /// to say that there is none, Except([""]) drops it before the check; it also merges repeated
    /// names, which does no harm here.
    /// </summary>
    [Fact]
    public void EverySpriteThatTheTablesNameIsDrawn()
    {
        // A fish needs three pictures: its plain name and the same name with each of the two
        // endings.
        Assert.All(
            Fish,
            fish => AssertDrawn(fish.Collection, Suffixed([fish.Info.spriteName], "", "_mati_kiri", "_mati_kanan"))
        );
        AssertDrawn(
            "Treasures",
            Enum.GetValues<TREASURES>().Select(kind => GameConst.Treasure(kind).spritename).Except([""])
        );
        // The second argument is a count, so this asks for puing_1 up to puing_10.
        AssertDrawn("Ruins", Enumerable.Range(1, 10).Select(number => $"puing_{number}"));
        AssertDrawn("Ruins", Constants.OceanRuins.Values.Select(piece => piece.spritename).Except([""]));
        AssertDrawn("Village/Buildings", Suffixed(Constants.BUILDING.Select(it => it.spriteId), "", "_grey"));
        AssertDrawn(SceneryLayout.Art, Csv.Read("village_scenery.csv", row => row.Text("sprite")));
        AssertDrawn("Gear", [.. Constants.slashTexture, .. Suffixed(["dynamite", "nuclear"], "_left", "_right")]);
        AssertDrawn("Shop/Icons", [.. UpgradeRow.All.Select(row => row.Sprite), "shop_locked"]);
        AssertDrawn(
            "Missions/Icons",
            Constants
                .DailyQuest_MasterList.SelectMany(info => new[] { info.QuestIconID, info.ActionIconID })
                .Except([""])
                .Concat(Constants.UnlockIslandIcon.Values)
        );
        // A dialog for which openingDialog gives null adds no pages, but AssertDrawn still fails
        // if no dialog has one.
        AssertDrawn(
            "Story",
            Enum.GetValues<DIALOGS>().SelectMany(it => GameConst.openingDialog(it) ?? []).Select(page => page.Picture)
        );
    }

    [Fact]
    public void EveryRigThatTheTablesNameHasItsClipsAndBones()
    {
        Assert.All(Fish, fish => AssertRigged(fish.Collection, fish.Info.spriteName, ["idle", "klepek2", "kaget"]));
        // Single fails if the oarfish is missing from the tables, so the event check below cannot
        // be skipped unnoticed.
        var oarfish = Fish.Single(fish => fish.Kind == FISHES.FISH_OAR);
        var swim = RigOf(oarfish.Collection, oarfish.Info.spriteName).FindClip("idle")!;
        Assert.Contains(swim.Events, it => it.Name == "Swim_push");
        // The table holds paths; the rig is named by the last part in lower case. The online
        // prefabs below keep their case.
        Assert.All(
            Constants.boatPrefabs.Values,
            boat => AssertRigged("Boats", Path.GetFileName(boat).ToLowerInvariant(), CrewClips, "herobone")
        );
        Assert.All(
            ["hero", "hero_santa"],
            hero => AssertRigged("Hero", hero, CrewClips, "bubblebone", "zirod_fishingline")
        );
        Assert.All(Constants.VILLAGERSINFO, it => AssertRigged("Village/Villagers", it.spriteId, ["idle", "walk"]));
        AssertRigged("Gear", "hook", ["kail", "drill", "dia_drill"]);
        AssertRigged("Gear", "mine", ["idle1", "idle2", "idle3", "meledak", "slash"]);
        Assert.All(["dynamite", "nuclear"], bomb => AssertRigged("Gear", bomb, ["idle", "meledak"]));

        AssertRigged(OnlineArt.BoatArt, "Foam", ["idle"]);

        // IndexOfSlot answers below zero for a slot that the rig lacks. Pieces with an empty slot
        // name have no place in the temple and are left out.
        var temple = RigOf("Ruins/Temple", "temple");
        var places = Constants.OceanRuins.Values.Select(piece => piece.slotname).Except([""]);
        Assert.DoesNotContain(places, place => temple.IndexOfSlot(place) < 0);
    }

    /// <summary>
    /// Besides clips and bones, each slot that a character's items can fill must start out with the
    /// attachment that bears the slot's own name.
    /// </summary>
    [Fact]
    public void EveryOnlineCharacterIsDressedInEveryPlaceThatItsItemsGo() =>
        Assert.All(
            Constants.ONLINE_CHARPREFAB,
            character =>
            {
                var name = Path.GetFileName(character.Value);
                string[] bones = [OnlineFigures.BubbleBone, OnlineFigures.RodTipBone];
                AssertRigged(OnlineArt.CharacterArt, name, ["idle", OnlineFigures.CastClip], bones);
                // An item's set name is either a key of PairSlot, which gives the slots it fills
                // together, or itself the only slot. The default attachments are added for each
                // character, whatever its items are.
                var slots = Constants
                    .onlineUpgList.Where(item => IsItemOf(item.Key, ONLINE_UPGRADES.U_CHAR_ATTACH, (byte)character.Key))
                    .SelectMany(item =>
                        Constants.PairSlot.GetValueOrDefault(item.Value.itemSetName, [item.Value.itemSetName])
                    )
                    .Concat(Constants.DEFAULT_CHARATTACHMENT);
                var rig = RigOf(OnlineArt.CharacterArt, name);
                Assert.All(slots, slot => Assert.Equal(slot, rig.Slots[rig.IndexOfSlot(slot)].Setup));
            }
        );

    /// <summary>
    /// Takes the boat's kind from its packed id, then checks two things: that each part it can have
    /// names an existing slot, and that the rig's setup pose already shows the default parts, so
    /// the boat is complete before anything is attached.
    /// </summary>
    [Fact]
    public void EveryOnlineBoatHasAPlaceForEachPartAndIsWholeWithItsFirstOnes() =>
        Assert.All(
            Constants.ONLINE_BOATPREFAB,
            boat =>
            {
                var name = Path.GetFileName(boat.Value);
                AssertRigged(OnlineArt.BoatArt, name, ["idle", OnlineFigures.BoatCastClip], OnlineFigures.HeroBone);
                var rig = RigOf(OnlineArt.BoatArt, name);
                // The charId inside a boat's id is its ONLINEBOATS value, the key of both
                // BoatParts and DefaultBoatUpgrades.
                var kind = (ONLINEBOATS)((OnlineUpgrades)boat.Key).charId;
                var parts = Constants.BoatParts[kind].Select(part => Constants.onlineUpgList[part.id]);
                Assert.DoesNotContain(parts, part => rig.IndexOfSlot(part.itemSetName) < 0);
                var setup = Constants.DefaultBoatUpgrades[kind].Select(id => Constants.onlineUpgList[id]);
                Assert.All(
                    setup,
                    part => Assert.Equal(part.itemResName, rig.Slots[rig.IndexOfSlot(part.itemSetName)].Setup)
                );
            }
        );

    /// <summary>
    /// Each type of item keeps its picture in a different place, so the switch follows the type to
    /// the right collection or rig. A new item type needs its own case here to be checked.
    /// </summary>
    [Fact]
    public void EveryOnlineItemHasAPictureWhereTheGameLooksForIt()
    {
        using var world = Player.InScene(_ => { });
        var assets = GameConst.OnlineAssets;
        Assert.All(
            Constants.onlineUpgList,
            item =>
            {
                OnlineUpgrades id = item.Key;
                var (slot, name) = (item.Value.itemSetName, item.Value.itemResName);
                var set = (int)id.setId;
                switch ((ONLINE_UPGRADES)id.itemType)
                {
                    // Animated emojis are rigs found by name, not sprites in a set, so they are
                    // told apart by subtype before the plain emoji case. Single also fails if two
                    // rigs share the name.
                    case ONLINE_UPGRADES.U_EMOJI when item.Value.subType == ONLINEUPG_SUBTYPES.SKELMOJI:
                        var rig = Assert.Single(assets.skelmojiDataAssets, it => it.Name == name);
                        // Shown 1.4 wide about its middle, as the still ones are.
                        Assert.InRange(rig.Body.Left, -0.72f, -0.5f);
                        // Together with the left edge this allows widths from 1 to 1.44.
                        Assert.InRange(rig.Body.Right, 0.5f, 0.72f);
                        break;
                    case ONLINE_UPGRADES.U_EMOJI:
                        AssertHas(assets.EmojiSets.Get(set), name);
                        break;
                    case ONLINE_UPGRADES.U_AVATAR:
                        // For avatars and frames the set name is a number that picks the sprite
                        // set, so a name that is not a number fails in int.Parse. Emojis take the
                        // set from their id instead.
                        AssertHas(assets.AvatarSets.Get(int.Parse(slot)), name);
                        break;
                    case ONLINE_UPGRADES.U_FRAME:
                        AssertHas(assets.AvatarFrameSets.Get(int.Parse(slot)), name);
                        break;
                    case ONLINE_UPGRADES.U_CHARACTER:
                        AssertHas(assets.CharacterIcons, name);
                        break;
                    case ONLINE_UPGRADES.U_BOATS:
                        AssertHas(assets.BoatIcons, name);
                        break;
                    case ONLINE_UPGRADES.U_CHAR_ATTACH:
                        var figure = RigOf(
                            OnlineArt.CharacterArt,
                            Path.GetFileName(Constants.ONLINE_CHARPREFAB[(CHARACTERS)id.charId])
                        );
                        // A paired item needs an attachment of its name in both slots, or one side
                        // would stay bare.
                        var slots = Constants.PairSlot.GetValueOrDefault(slot, [slot]);
                        Assert.All(slots, it => Assert.NotNull(figure.FindAttachment(it, name)));
                        AssertHas(OnlineArt.ItemIcons(figure, figure.Name), name);
                        break;
                    case ONLINE_UPGRADES.U_BOATSUPG:
                        // A boat part carries its boat's charId, and exactly one prefab may answer
                        // to it.
                        var boat = Constants.ONLINE_BOATPREFAB.Single(it =>
                            ((OnlineUpgrades)it.Key).charId == id.charId
                        );
                        Assert.NotNull(
                            RigOf(OnlineArt.BoatArt, Path.GetFileName(boat.Value)).FindAttachment(slot, name)
                        );
                        AssertHas(assets.OnlineBoats, name);
                        break;
                }
            }
        );
        // These names are not read from the catalogue, so the loop above does not reach them.
        Assert.All(["boat_oriental_lv1", "boat_oriental_max"], bar => AssertHas(assets.OnlineBoats, bar));
        AssertDrawn("Online/Buttons", ["btn_button", "btn_button_off"]);
    }

    /// <summary>
    /// Builds crews with all the attachments of their character and all the parts of their boat at
    /// once, then searches the log for "left off". Zip pairs characters with boats in table order
    /// and stops at the shorter table.
    /// </summary>
    [Fact]
    public void AFullyDressedCrewWearsEveryItemWithoutAWord()
    {
        using var player = Player.InScene(_ => { });
        var root = player.World.Instantiate(new Node("Crews"));
        foreach (var (character, boat) in Constants.ONLINE_CHARPREFAB.Keys.Zip(Constants.ONLINE_BOATPREFAB.Keys))
        {
            // The conversion unpacks the boat's id, so that charId can be matched against those of
            // the parts.
            OnlineUpgrades owner = boat;
            var items = Constants.onlineUpgList.Keys.Where(id =>
                IsItemOf(id, ONLINE_UPGRADES.U_CHAR_ATTACH, (byte)character)
            );
            var parts = Constants.onlineUpgList.Keys.Where(id =>
                IsItemOf(id, ONLINE_UPGRADES.U_BOATSUPG, owner.charId)
            );
            OnlineCrew.Build(
                root,
                new(
                    0,
                    0,
                    OnlineUpgrades.uxid(ONLINE_UPGRADES.U_CHARACTER, (ushort)character, (uint)character),
                    boat,
                    [.. items],
                    [.. parts]
                ),
                CrewPlacement.Local
            );
        }

        Assert.DoesNotContain(player.Log.Lines, line => line.Contains("left off"));
    }

    /// <summary>
    /// A null collection fails with a readable message instead of a null reference: the comparison
    /// with true counts null as false.
    /// </summary>
    private static void AssertHas(SpriteCollection? sprites, string name) =>
        Assert.True(sprites?.Contains(name) == true, $"{sprites?.Name ?? "(no collection)"} has no '{name}'");

    /// <summary>
    /// Target 0 is the root, and no clip may hold an X or Y channel for it. The second check
    /// compares two booleans, so an eyelid without the clip "kedip" fails just as the clip without
    /// an eyelid does.
    /// </summary>
    [Fact]
    public void NoClipMovesAFishsRootAndEveryEyelidBlinks() =>
        Assert.All(
            Fish.Select(fish => RigOf(fish.Collection, fish.Info.spriteName)),
            rig =>
            {
                var channels = rig.Clips.SelectMany(clip => clip.Channels);
                Assert.DoesNotContain(channels, it => it is { Kind: ChannelKind.X or ChannelKind.Y, Target: 0 });
                Assert.Equal(rig.FindAttachment("eyelid", "eyelid") is not null, rig.FindClip("kedip") is not null);
            }
        );

    /// <summary>
    /// At a scale of 0.25, a common fish has a body 2 to 4.8 wide and a large one 8 to 12. A boss
    /// may go on to 24. Lengths between 1.2 and 2 units fail for bosses too, which keeps the two
    /// sizes apart.
    /// </summary>
    [Fact]
    public void EveryFishIsCommonOrLargeInLengthUnlessItIsABoss() =>
        Assert.All(
            Fish,
            fish =>
            {
                var length = RigOf(fish.Collection, fish.Info.spriteName).Body.Width * FishScale;

                // The megalodon's window is so narrow that it comes alone all the same.
                var isBoss = fish.Info.maxSpawn == 1 || fish.Kind == FISHES.FISH_MEGALODON;
                Assert.True(
                    length is (>= 0.5f and <= 1.2f) or (>= 2 and <= 3) || (isBoss && length is > 3 and <= 6),
                    $"{fish.Info.spriteName} is {length} units long"
                );
            }
        );

    /// <summary>
    /// The islands come from MAXDEPTH and from the habitats of the open-water spots.
    /// ISLAND_OPENWATER itself is left out, since its spots borrow the art of those habitats;
    /// Distinct keeps a shared habitat from being checked twice.
    /// </summary>
    [Fact]
    public void EveryIslandThatIsFishedHasItsSkiesAndFourWallsOfOneHeight() =>
        Assert.All(
            Constants
                .MAXDEPTH.Keys.Where(island => island != ISLANDS.ISLAND_OPENWATER)
                .Concat(Constants.OPENWATER_INFO.Select(spot => spot.habitatIsland))
                .Distinct(),
            island =>
            {
                var collection = "Islands/" + GameConst.IslandFolder(island);
                // Poseidon needs both skies twice, as bg_sky_pre, bg_sky_post and so on; the empty
                // ending elsewhere asks for the plain names.
                string[] weathers = island == ISLANDS.ISLAND_POSEIDON ? ["_pre", "_post"] : [""];
                AssertDrawn(collection, Suffixed(["bg_sky", "skyline"], weathers));
                AssertDrawn(collection, ["sea_surface", "far_wall", "wall_top", "silhouette1", "silhouette2"]);

                // The rows are laid as far apart as the first wall is tall, so any other height leaves a gap.
                var walls = Art.FindCollection(collection)!;
                // A missing wall gives a null height. Even if all four were missing and so equal,
                // null >= 9.6f is false and the test fails.
                var heights = new[] { "wall1a", "wall1b", "wall2a", "wall2b" }
                    .Select(wall => walls[wall]?.UntrimmedBounds.Height)
                    .ToList();
                Assert.True(
                    heights.Distinct().Count() == 1 && heights[0] >= 9.6f,
                    $"{collection}: {string.Join(", ", heights)}"
                );
            }
        );

    [Theory]
    [InlineData("Effects", "explosion", "explode")]
    [InlineData("Effects", "explosion", "explode_green")]
    [InlineData("Effects", "treasure_explosion", "explode")]
    [InlineData("Effects", "treasure_celebration", "treasure")]
    [InlineData("Effects", "treasure_celebration", "artefact")]
    [InlineData("Effects", "secret_location_celebration", "animation")]
    [InlineData("Effects", "splash", "splash")]
    [InlineData("Gear", "dynamite", "meledak")]
    [InlineData("Gear", "nuclear", "meledak")]
    [InlineData("Gear", "mine", "meledak")]
    [InlineData("Gear", "mine", "slash")]
    public void AnEffectShowsAndEndsInvisible(string collection, string rig, string clip)
    {
        using var player = Player.InScene(_ => { });
        var effect = player.World.Instantiate(new Node(rig)).Add(new Skeleton(collection, rig));
        var seconds = effect.Play(clip).Clip.Duration;

        // Looks a third of the way in, then a whole duration later, which is past the end: a clip
        // of 0.9 seconds is seen at 0.3 and 1.2. A clip that started over would be back at its
        // first third and fail.
        effect.Advance(seconds / 3);
        Assert.Contains(effect.Rig.Slots, Shows);
        effect.Advance(seconds);
        Assert.DoesNotContain(effect.Rig.Slots, Shows);

        // A slot shows only if it holds an attachment and is not fully transparent, so an effect
        // may end by either means.
        bool Shows(RigSlot slot) => effect.AttachmentIn(slot.Name) is not null && effect.SlotAlpha(slot.Name) > 0;
    }

    /// <summary>
    /// Both parts are needed, because items of different types can carry the same charId.
    /// </summary>
    private static bool IsItemOf(OnlineUpgrades id, ONLINE_UPGRADES kind, byte owner) =>
        (ONLINE_UPGRADES)id.itemType == kind && id.charId == owner;

    /// <summary>
    /// Gives each name with each suffix, so "a" with "" and "_grey" yields "a" and "a_grey". An
    /// empty suffix keeps the plain name in the list; with no suffixes at all the result is empty.
    /// </summary>
    private static IEnumerable<string> Suffixed(IEnumerable<string> names, params string[] suffixes) =>
        names.SelectMany(name => suffixes.Select(suffix => name + suffix));

    /// <summary>
    /// Throws with the collection and name, so a missing rig is named in the failure and callers
    /// need no null check.
    /// </summary>
    private static Rig RigOf(string collection, string name) =>
        Art.FindRig(collection, name) ?? throw new KeyNotFoundException($"{collection} has no rig '{name}'.");

    /// <summary>
    /// An empty list would pass the last check without testing anything, so it fails first. A table
    /// that stops yielding names is caught that way.
    /// </summary>
    private static void AssertDrawn(string collection, IEnumerable<string> names)
    {
        var sprites = Art.FindCollection(collection)!;
        Assert.NotEmpty(names);
        Assert.DoesNotContain(names, name => !sprites.Contains(name));
    }

    /// <summary>
    /// Clips are required; bones may be left out, and then only the clips are checked.
    /// </summary>
    private static void AssertRigged(string collection, string name, string[] clips, params string[] bones)
    {
        var rig = RigOf(collection, name);
        Assert.DoesNotContain(clips, clip => rig.FindClip(clip) is null);
        Assert.DoesNotContain(bones, bone => rig.IndexOfBone(bone) < 0);
    }
}
