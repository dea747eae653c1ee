/*
 * Dresses characters and boats in the online menu through a simulated player, and checks what taps
 * do to the save, the tiles and the skeleton on show. Tests usually start from OnHub, which
 * prepares a save and opens the menu, then scroll to a tile, tap it, wait for the page and
 * compare. Owned and worn items are separate lists in the save, and the character and boat in use
 * are separate fields, so each is checked on its own. Small helpers turn item names into ids and
 * read which attachment a skeleton slot shows.
 */
using Zubalo.Engine.Skeletons;
using Zubalo.Game.Lobby;

namespace Zubalo.Game.Tests.Lobby;

public sealed class DressTests
{
    /// <summary>
    /// Seconds given to a page or dialog to come to rest before the next tap. Slower steps add to
    /// it, as in Slide + 1, which waits 1.7 seconds.
    /// </summary>
    private const float Slide = 0.7f;

    /// <summary>
    /// An id is built from the item type and two numbers. Casting it to OnlineUpgrades gives the
    /// parts back, which NotEmoji and Item rely on.
    /// </summary>
    private static readonly long Akami = OnlineUpgrades.uxid(ONLINE_UPGRADES.U_CHARACTER, 1, 1);
    private static readonly long Oriental = OnlineUpgrades.uxid(ONLINE_UPGRADES.U_BOATS, 1, 1);

    [Fact]
    public void ANewGameUsesKintoAndTheBasicBoatAndShowsAkamisPrice()
    {
        using var player = OnHub();
        var characters = player.Find<CharacterManager>();
        Assert.Equal(Constants.DEFAULT_CHARACTER, characters.usedCharacter);
        Assert.Equal([true, false], characters.characters.Select(tile => tile.Toggle.IsOn));
        Assert.Equal(["Kinto", "Akami"], characters.characters.Select(tile => tile.nameTag.Text));
        // The price tag belongs to the character not yet owned; the one in use has its tag
        // switched off.
        Assert.Equal("255`", characters.characters[1].priceTag.Text);
        Assert.False(characters.characters[0].priceTag.Node.Active);
        var boats = player.Find<OnlineBoatManager>();
        Assert.Equal(Constants.DEFAULT_BOAT, boats.usedBoat);
        Assert.Equal([false, true], boats.boats.Select(tile => tile.lockedIcon.Active));
    }

    [Fact]
    public void OpeningTheMenuLeavesTheCharacterAndBoatInUseWhereTheSavedListHasThem()
    {
        // OnHub is not used here because it opens the island itself, and the worn list has to be
        // read before that happens.
        using var player = Player.OnMap(data => GameConfig.Instance.onlineNickname = "Reel Deal").ReachesChart();
        var before = NotEmoji(player.Data.equippedOnlineUpg);
        player.OpenIsland(ISLANDS.ISLAND_DEDEVEDO).Wait(Slide);
        // The lists are compared in order, so an item moved to another place fails as well as one
        // lost. Emoji are left out of both sides.
        Assert.Equal(before, NotEmoji(player.Data.equippedOnlineUpg));
    }

    [Fact]
    public void AnOwnedAttachmentGoesOnAndOffByTapsAndOneNotOwnedIsTriedOnFaint()
    {
        var (glasses, plate, mask) = (Item("3D Glasses"), Item("Chest Plate"), Item("Kitsune Mask"));
        using var player = OnHub(data => data.ownedOnlineUpg.AddRange([glasses, plate]));
        player.ScrollTo("Kinto").Click("Kinto").Wait(Slide).Sees("Kinto's Attachments");
        var page = player.Find<OnlineCharacterCustomizePage>();
        // Kinto has something for seven body parts; a list without a place on the page has its
        // section inactive.
        Assert.Equal(7, page.Lists.Count(list => list.Header.Section.Active));

        player.Click("3D Glasses").Wait(0.1f);
        Assert.Contains(glasses, player.Data.equippedOnlineUpg);
        Assert.True(Wears(Preview(player), "head_front", "head_front_3dglass"));
        // The item just tapped is already owned, so there is nothing to buy.
        Assert.False(page.BuyButton!.Enabled);

        // An item not owned shows in the worn one's place, faint, and may be bought.
        player.Click("Kitsune Mask").Wait(0.1f);
        Assert.True(Wears(Preview(player), "head_front", "head_front_topeng"));
        Assert.Equal(0.65f, Preview(player).SlotAlpha("head_front"), 3);
        Assert.True(page.BuyButton!.Enabled);
        // Trying on changes the preview alone: the save still lists the glasses as worn and knows
        // nothing of the mask.
        Assert.Contains(glasses, player.Data.equippedOnlineUpg);
        Assert.DoesNotContain(mask, player.Data.equippedOnlineUpg);

        // The glasses are still worn in the save, so this tap takes them off and does not put them
        // on again. The slot falls back to its setup attachment.
        player.Click("3D Glasses").Wait(0.1f);
        Assert.DoesNotContain(glasses, player.Data.equippedOnlineUpg);
        Assert.True(Wears(Preview(player), "head_front", "head_front"));
    }

    [Fact]
    public void AnAttachmentBoughtIsWornAtOnceAndTooFewGemsOnlyShowTheDialog()
    {
        var (mask, glasses) = (Item("Kitsune Mask"), Item("Swag Glasses"));
        // 200 gems pay for the mask at 164 and leave 36, which is too little for the second
        // purchase below.
        using var player = OnHub(data => data.gem = 200);
        player.ScrollTo("Kinto").Click("Kinto").Wait(Slide);
        player.Click("Kitsune Mask").Wait(0.1f).Click("BUY").Wait(Slide).Sees("Buy Kitsune Mask for 164` ?");
        player.Click("OK").Hears("UPGRADE_SOUND").Wait(Slide);
        Assert.Equal(36u, player.Data.gem);
        Assert.Contains(mask, player.Data.ownedOnlineUpg);
        Assert.Contains(mask, player.Data.equippedOnlineUpg);
        Assert.True(Wears(Preview(player), "head_front", "head_front_topeng"));
        // Full opacity tells a worn item from one tried on, which shows at 0.65.
        Assert.Equal(1f, Preview(player).SlotAlpha("head_front"), 3);
        // The tile has to agree with the save, so its own owned and equipped flags are read as
        // well.
        var tile = player
            .Find<OnlineCharacterCustomizePage>()
            .Lists[0]
            .GetItemsInformation()
            .Single(t => t.item == mask);
        Assert.True(tile.owned && tile.equipped);

        player.Click("Swag Glasses").Wait(0.1f).Click("BUY").Hears("BUTTON_NEGATIVE").Sees("NOT ENOUGH GEMS");
        // A refused purchase takes no gems and adds nothing to the owned list.
        Assert.Equal(36u, player.Data.gem);
        Assert.DoesNotContain(glasses, player.Data.ownedOnlineUpg);
    }

    [Fact]
    public void ACharacterBoughtIsPutInUseAndItsPageOpens()
    {
        using var player = OnHub(data => data.gem = 300);
        player.ScrollTo("Akami").Click("Akami").Wait(Slide).Sees("Unlock Akami for 255` ?");
        // Twice Slide leaves time for the dialog to close and for the character's page to open
        // after it.
        player.Click("OK").Wait(2 * Slide).Sees("Akami's Attachments");
        // 300 gems less the price of 255 leave 45.
        Assert.Equal((45u, Akami), (player.Data.gem, player.Data.online_currentCharacter));
        Assert.Contains(Akami, player.Data.equippedOnlineUpg);
        // The character in use is itself an entry in the worn list, so the new one has to take the
        // default's entry out.
        Assert.DoesNotContain(Constants.DEFAULT_CHARACTER, player.Data.equippedOnlineUpg);
        var tiles = player.Find<CharacterManager>().characters;
        Assert.True(tiles[1].IsOwned && tiles[1].Toggle.IsOn && !tiles[0].Toggle.IsOn);
    }

    [Fact]
    public void ATapBetweenTilesActsOnTheTilePressedBefore()
    {
        var glasses = Item("3D Glasses");
        using var player = OnHub(data => data.ownedOnlineUpg.Add(glasses));
        player.ScrollTo("Kinto").Click("Kinto").Wait(Slide);
        var list = player.Find<OnlineCharacterCustomizePage>().Lists[0];

        // Before any tile was pressed a tap on the row does nothing.
        player.Click(Between(player, list)).Wait(0.1f);
        Assert.DoesNotContain(glasses, player.Data.equippedOnlineUpg);
        player.Click("3D Glasses").Wait(0.1f);
        Assert.Contains(glasses, player.Data.equippedOnlineUpg);
        // The glasses were the last tile pressed, so a tap beside the tiles counts as a second tap
        // on them and takes them off.
        player.Click(Between(player, list)).Wait(0.1f);
        Assert.DoesNotContain(glasses, player.Data.equippedOnlineUpg);

        // Closing the page destroys its tiles, so after reopening it there is no tile pressed before.
        player.Click("BACK").Wait(Slide).Click("Kinto").Wait(Slide);
        // The list object is kept from before the page closed, but Between asks it for its tiles
        // afresh, since the old ones are gone.
        player.Click(Between(player, list)).Wait(0.1f);
        Assert.DoesNotContain(glasses, player.Data.equippedOnlineUpg);
        Assert.Null(player.Find<CharAttachmentManager>().pressedAttachment);
    }

    [Fact]
    public void EachCharacterKeepsItsOutfitAndWhatIsWornSurvivesARestart()
    {
        var (glasses, cupid) = (Item("3D Glasses"), Item("Cupid Glasses"));
        // Akami is owned from the start, so a tap on her tile puts her in use without a purchase
        // dialog.
        using var player = OnHub(data => data.ownedOnlineUpg.AddRange([Akami, glasses, cupid]));
        player
            .Wheel(-30)
            .Wait(Slide)
            .Click("Kinto")
            .Wait(Slide)
            .Click("3D Glasses")
            .Wait(0.1f)
            .Click("BACK")
            .Wait(Slide);
        player.Click("Akami").Wait(Slide).Sees("Akami's Attachments");
        Assert.Equal(Akami, player.Data.online_currentCharacter);
        Assert.Equal(6, player.Find<OnlineCharacterCustomizePage>().Lists.Count(list => list.Header.Section.Active));
        player.Click("Cupid Glasses").Wait(0.1f).Click("BACK").Wait(Slide);
        // The glasses worn by Kinto stay in the worn list while Akami is dressed. One list holds
        // the outfits of both characters.
        Assert.Contains(glasses, player.Data.equippedOnlineUpg);

        player.ScrollTo("Kinto").Click("Kinto").Wait(Slide);
        Assert.True(Wears(Preview(player), "head_front", "head_front_3dglass"));

        // Taken off, and the game closed at once: the choices made by taps are kept without leaving the page.
        player.Click("3D Glasses").Wait(0.1f);
        player.RestartGame(launch: new() { Place = Places.WorldMap }).ReachesMap();
        Assert.Equal(Constants.DEFAULT_CHARACTER, player.Data.online_currentCharacter);
        Assert.DoesNotContain(glasses, player.Data.equippedOnlineUpg);
        // Taking off Kinto's glasses before the restart must not touch what Akami wears.
        Assert.Contains(cupid, player.Data.equippedOnlineUpg);
    }

    [Fact]
    public void OnePartPerBodyPartIsWornAndTheOtherCharactersStayWorn()
    {
        var (kabuto, pirate, straw) = (Item("Kabuto"), Item("Pirate Hat"), Item("Straw Hat"));
        // This test needs no menu: it drives a CustomizationManager directly against the save of a
        // running game.
        using var player = Player.InGame(_ => { });
        var data = player.Data;
        // Kabuto and Pirate Hat compete for one place, while the Straw Hat stays worn throughout,
        // as another character's hat does.
        data.equippedOnlineUpg.AddRange([straw, kabuto]);
        var manager = player.World.Instantiate(new Node("Manager")).Add(new CustomizationManager());
        manager.CreateCharacterAttachment([], 0);

        manager.SyncAttachmentData(pirate, isUsing: true);
        // True because the pirate hat pushed out the kabuto: [straw, kabuto] became [straw,
        // pirate].
        Assert.True(manager.SwitchingAttachent);
        Assert.Equal([straw, pirate], CustomizationManager.GetAllEquipedAttachment());
        manager.SyncAttachmentData(pirate, isUsing: false);
        Assert.Equal([straw], CustomizationManager.GetAllEquipedAttachment());
        manager.SyncAttachmentData(kabuto, isUsing: true);
        // False this time: the pirate hat was taken off first, so the kabuto went into an empty
        // place and replaced nothing.
        Assert.False(manager.SwitchingAttachent);
        Assert.Equal([straw, kabuto], CustomizationManager.GetAllEquipedAttachment());
    }

    [Fact]
    public void AListIsRowsOfFiveTilesCheapestFirstAndAnEmptyOneIsLockedAndShut()
    {
        using var player = OnHub(data => data.ownedOnlineUpg.Add(Akami));
        player.ScrollTo("Kinto").Click("Kinto").Wait(Slide);
        var lists = player.Find<OnlineCharacterCustomizePage>().Lists;
        var backpacks = lists.Single(list => list.attacmentTypes == ONLINEUPG_ATTACHMENT_TYPES.AT_BACKPACK);
        Assert.Equal(
            ["Vampire Wings", "Ransel", "Samurai Sword", "Clown Sword"],
            backpacks.Items.Select(id => Constants.onlineUpgList[id].itemName)
        );
        // Four tiles fit in one row of five, so the open height is the header, a single row and
        // the foot.
        Assert.Equal(
            SectionHeader.Height + CharAttachmentCollapsible.RowHeight + CharAttachmentCollapsible.FootHeight,
            backpacks.height
        );
        Assert.Equal("24`", backpacks.GetItemsInformation()[0].price);

        // Akami's five backpacks fill one row a tile apart, from 2.05 left; her six lists leave the seventh out.
        player.Click("BACK").Wait(Slide).Click("Akami").Wait(Slide + 0.5f);
        var five = player
            .Find<OnlineCharacterCustomizePage>()
            .Lists.Single(list => list.attacmentTypes == ONLINEUPG_ATTACHMENT_TYPES.AT_BACKPACK);
        // Five tiles still fill only one row, so the height equals that of Kinto's four. A sixth
        // would need another row.
        Assert.Equal(backpacks.height, five.height);
        // Positions are scaled by 100 and rounded, so that tiny floating-point differences do not
        // matter.
        Assert.Equal(
            [-205f, -105, -5, 95, 195],
            five.GetItemsInformation().Select(tile => MathF.Round(tile.Node.LocalPosition.X * 100))
        );
        // These lists were fetched while Kinto was shown, and the seventh is now switched off for
        // Akami.
        Assert.False(lists[6].Header.Section.Active);
    }

    [Fact]
    public void EachPartsBarShowsAPictureOfItsOwn()
    {
        using var player = OnHub();
        player.ScrollTo("Kinto").Click("Kinto").Wait(Slide);
        // Joins the frame names of all sprites in a bar into one string, so two bars showing the
        // same pictures give equal strings and lower the distinct count.
        var bars = player
            .Find<OnlineCharacterCustomizePage>()
            .Lists.Where(list => list.Header.Section.Active)
            .Select(list => string.Join(' ', list.Header.Bar.FindAllInChildren<Sprite>().Select(s => s.Frame?.Name)))
            .ToList();
        Assert.Equal(7, bars.Count);
        Assert.Equal(bars.Count, bars.Distinct().Count());
    }

    [Fact]
    public void TheBasicBoatIsFullyUpgradedAndWearsOnePartOfEachKind()
    {
        using var player = OnHub();
        player.ScrollTo("Boat Basic").Click("Boat Basic").Wait(Slide + 1);
        var page = player.Find<OnlineBoatUpgradeShop>();
        // A full bar is 420 wide; the other tests measure their fill against that width.
        Assert.Equal((100, 420f), (page.boatProgress.Progres, page.boatProgress.ProgressFill.Size.X));
        Assert.True(page.boatProgress.MaxUpgradeInfo.Active);
        Assert.False(page.boatProgress.LowestLevelSprite.Node.Active);
        // With nothing left to reach, the dividers between steps are removed, and the footer is
        // switched off below.
        Assert.Empty(page.boatProgress.DeviderRoot.Children);
        Assert.False(page.FooterElement!.Active);
        var worn = OnlineBoatShopDisplayHandler.GetEquipedBoatUpgrades(Constants.DEFAULT_BOAT);
        // Each part type appears once. Sorting makes the order of the worn list irrelevant.
        Assert.Equal([0, 1, 3], worn.Select(id => (int)((OnlineUpgrades)id).partTypeId).Order());
    }

    /// <summary>
    /// Seven dividers make eight steps of 12.5 each. Owning only Body Lvl.2, the third step, gives
    /// 3 * 12.5 = 37.5 and offers the fourth, although the first two were skipped: the highest
    /// owned step counts, not the number owned.
    /// </summary>
    [Theory]
    [InlineData(new string[0], 0, 7, "Guci Lvl.2", "94`")]
    [InlineData(new[] { "Guci Lvl.2" }, 12.5f, 7, "Side Lvl.2", "120`")]
    [InlineData(new[] { "Body Lvl.2" }, 37.5f, 7, "Sail Lvl.2", "188`")]
    public void TheOrientalBoatsBarReachesItsHighestOwnedStepAndOffersTheNext(
        string[] owned,
        float progress,
        int dividers,
        string next,
        string cost
    )
    {
        using var player = OnHub(data => OwnOriental(data, owned));
        player.ScrollTo("Boat Oriental").Click("Boat Oriental").Wait(Slide + 1);
        var page = player.Find<OnlineBoatUpgradeShop>();
        Assert.Equal(Oriental, player.Data.online_currentBoat);
        Assert.Equal(progress, page.boatProgress.Progres);
        // No progress uses the fixed EmptyFill width. Otherwise the fill is a share of 420: 12.5
        // gives 52.5 and 37.5 gives 157.5.
        Assert.Equal(
            progress < 10 ? OnlineBoatProgression.EmptyFill : progress / 100 * 420,
            page.boatProgress.ProgressFill.Size.X,
            2
        );
        Assert.Equal(dividers, page.boatProgress.DeviderRoot.Children.Count);
        Assert.Equal(Item(next), page.Nextupgrade);
        player.Sees($"Next Upgrade Cost : {cost}");
        Assert.True(page.boatProgress.LowestLevelSprite.Node.Active);
        // The boat shows the second body only when it is owned; a higher bar alone does not change
        // it.
        var body = owned.Contains("Body Lvl.2") ? "body_dpn_lv2" : "body_dpn_lv1";
        Assert.Equal(body, page.BoatUpgradeDisplayRoot.FindInChildren<Skeleton>()!.AttachmentIn("body_dpn"));
    }

    [Fact]
    public void ANewPartEasesTheFillToItsStepOverASecondAndIsWornAtOnce()
    {
        using var player = OnHub(data => OwnOriental(data, []));
        player.ScrollTo("Boat Oriental").Click("Boat Oriental").Wait(Slide + 1);
        var page = player.Find<OnlineBoatUpgradeShop>();
        // At zero progress the fill is hidden, so the easing below starts from an empty bar.
        Assert.False(page.boatProgress.ProgressFill.Node.Active);

        player.Data.ownedOnlineUpg.Add(Item("Guci Lvl.2"));
        // The part was put straight into the save, without a purchase, so the page is told to read
        // it again.
        page.Refresh();
        player.Wait(0.5f);
        var halfway = page.boatProgress.ProgressFill.Size.X;
        // The easing is fast first and slow at the end: after half a second the fill is past 48 of
        // its final 52.5, where an even pace would be near the middle, yet it has not arrived.
        Assert.InRange(halfway, 48, 52.4f);
        // Brings the total to 1.1 seconds, just past the end of the easing.
        player.Wait(0.6f);
        Assert.Equal(52.5f, page.boatProgress.ProgressFill.Size.X, 2);
        Assert.Equal(Item("Side Lvl.2"), page.Nextupgrade);
        var boat = page.BoatUpgradeDisplayRoot.FindInChildren<Skeleton>()!;
        Assert.Equal("guci_lv2", boat.AttachmentIn("guci"));
    }

    [Fact]
    public void AnUpgradeBoughtFillsItsStepAndIsWornAndTheNextIsOffered()
    {
        using var player = OnHub(data =>
        {
            OwnOriental(data, []);
            // Enough for the first upgrade at 94, leaving 6, and too little for the next at 120.
            data.gem = 100;
        });
        player.ScrollTo("Boat Oriental").Click("Boat Oriental").Wait(Slide + 1);
        player.Click("UPGRADE").Wait(Slide).Sees("Upgrade Guci Lvl.2 for 94` ?").Click("OK").Wait(Slide + 1);
        var page = player.Find<OnlineBoatUpgradeShop>();
        Assert.Equal(6u, player.Data.gem);
        Assert.Contains(Item("Guci Lvl.2"), player.Data.equippedOnlineUpg);
        // The better part takes the place of the first one, so only one of a kind is worn.
        Assert.DoesNotContain(Item("Guci Lvl.1"), player.Data.equippedOnlineUpg);
        Assert.Equal(12.5f, page.boatProgress.Progres);
        player.Sees("Next Upgrade Cost : 120`");

        player.Click("UPGRADE").Hears("BUTTON_NEGATIVE").Sees("NOT ENOUGH GEMS");
        Assert.DoesNotContain(Item("Side Lvl.2"), player.Data.ownedOnlineUpg);
        // After the restart the worn list comes from what was saved, which shows that the purchase
        // was written.
        player.RestartGame(launch: new() { Place = Places.WorldMap }).ReachesMap();
        Assert.Contains(Item("Guci Lvl.2"), player.Data.equippedOnlineUpg);
    }

    [Fact]
    public void ABoatBoughtInTheBoatShopComesWithItsFirstPartsAndIsPutInUse()
    {
        using var player = OnHub(data => data.gem = 150);
        player.ScrollTo("BoatShop").Click("BoatShop").Wait(Slide + 0.5f);
        var shop = player.Find<OnlineBoatShopPage>();
        Assert.Equal(Constants.DEFAULT_BOAT, shop.SelectedBoat);
        // UPGRADES can be clicked because the selected boat is owned.
        Assert.True(player.CanClick("UPGRADES"));

        // The tap on the boat only selects it; Button then asks for confirmation. 150 gems less
        // 100 leave 50.
        player.Click("Boat Oriental").Wait(0.3f).Click("Button").Wait(Slide).Sees("Buy Boat Oriental for 100` ?");
        player.Click("OK").Wait(Slide + 0.5f);
        Assert.Equal((50u, Oriental), (player.Data.gem, player.Data.online_currentBoat));
        var firsts = Constants.DefaultBoatUpgrades[ONLINEBOATS.B_ORIENTAL];
        Assert.All(firsts, part => Assert.Contains(part, player.Data.ownedOnlineUpg));
        // Buying the boat puts on exactly its first parts. Both sides are sorted, as the order of
        // wearing does not matter.
        Assert.Equal(firsts.Order(), OnlineBoatShopDisplayHandler.GetEquipedBoatUpgrades(Oriental).Order());
        var tiles = player.Find<OnlineBoatManager>().boats;
        Assert.True(!tiles[1].lockedIcon.Active && tiles[1].Toggle.IsOn && !tiles[0].Toggle.IsOn);

        player.Click("UPGRADES").Wait(Slide + 1).Sees("Boat Oriental").Sees("Next Upgrade Cost : 94`");
    }

    [Fact]
    public void EveryUpgradeOwnedShowsTheMaximumAndNothingToBuy()
    {
        // Gives names rather than ids because OwnOriental looks parts up by name.
        var all = Constants.BoatParts[ONLINEBOATS.B_ORIENTAL].Select(part => Constants.onlineUpgList[part.id].itemName);
        using var player = OnHub(data => OwnOriental(data, [.. all]));
        player.ScrollTo("Boat Oriental").Click("Boat Oriental").Wait(Slide + 1);
        var page = player.Find<OnlineBoatUpgradeShop>();
        Assert.True(page.boatProgress.MaxUpgradeInfo.Active);
        Assert.Empty(page.boatProgress.DeviderRoot.Children);
        Assert.Equal(420, page.boatProgress.ProgressFill.Size.X, 2);
        Assert.False(page.upgradeCost.Node.Active);
        Assert.False(page.FooterElement!.Active);
    }

    [Fact]
    public void ABoatNotOwnedTakesNoTapAndEachBoatKeepsItsParts()
    {
        using var player = OnHub();
        player.ScrollTo("Boat Oriental").Click("Boat Oriental").Wait(Slide);
        Assert.Equal(Constants.DEFAULT_BOAT, player.Data.online_currentBoat);
        // The match page is still the active one, so the tap on the locked boat opened nothing.
        Assert.IsType<OnlineMatchPage>(player.Find<OnlineMenu>().container.activePage);

        OwnOriental(player.Data, ["Guci Lvl.2"]);
        // The boat was added to the save behind the menu's back. SyncBoat brings the tiles up to
        // date, after which the same tap opens the boat's page.
        player.Find<OnlineBoatManager>().SyncBoat();
        player.Click("Boat Oriental").Wait(Slide + 1).Click("BACK").Wait(Slide);
        player.Click("Boat Basic").Wait(Slide + 1).Click("BACK").Wait(Slide);
        Assert.Equal(Constants.DEFAULT_BOAT, player.Data.online_currentBoat);
        // Switching to the basic boat and back out leaves the other boat's parts in the worn list,
        // with the better part still in place of the first.
        Assert.Contains(Item("Guci Lvl.2"), player.Data.equippedOnlineUpg);
        Assert.DoesNotContain(Item("Guci Lvl.1"), player.Data.equippedOnlineUpg);
    }

    [Fact]
    public void EveryBoatStandsInItsTileAndEveryUpgradeStepShowsItsPartLargeOnATileOfItsOwn()
    {
        using var player = OnHub(data => OwnOriental(data, []));
        player.ScrollTo("BoatShop").Click("BoatShop").Wait(Slide + 0.5f);
        // Rows without an icon picture have no boat to measure and are skipped.
        var rows = player.World.Scenes.FindAll<OnlineShopEntry>().Where(row => row.entryIcon?.Frame is not null);
        Assert.Equal(2, rows.Count());
        foreach (var row in rows)
        {
            var (boat, tile) = (row.entryIcon!.Bounds, row.entryIcon.Node.Parent!.Get<SlicedSprite>().Bounds);
            Assert.True(Inside(boat, tile), $"{row.entryName?.Text} pokes out of its tile.");
        }

        player.Click("BACK").Wait(Slide).ScrollTo("Boat Oriental").Click("Boat Oriental").Wait(Slide + 1);
        var bar = player.Find<OnlineBoatUpgradeShop>().boatProgress;
        // Each child of DeviderRoot is one step. The part's picture lies somewhere below it, and
        // the picture's parent is the tile.
        var parts = bar
            .DeviderRoot.Children.Select(step => step.Subtree().First(node => node.Name == "UpgradeSprite"))
            .ToList();
        var tiles = parts.Select(part => part.Parent!.Get<SlicedSprite>().Bounds).ToList();
        Assert.Equal(7, tiles.Count);
        // Pairs each tile with its right-hand neighbour in the list: seven tiles give six pairs.
        Assert.All(tiles.Zip(tiles.Skip(1)), pair => Assert.False(pair.First.Overlaps(pair.Second)));
        // The row above the bar keeps clear of the boat's picture.
        var stage = player.Find<OnlineBoatUpgradeShop>().Node.Subtree().First(node => node.Name == "stage");
        var water = stage.Get<Sprite>().Bounds;
        Assert.All(tiles, tile => Assert.False(tile.Overlaps(water), "A step's tile runs into the boat's picture."));
        foreach (var (part, tile) in parts.Zip(tiles))
        {
            var picture = part.Get<Sprite>().Bounds;
            Assert.True(Inside(picture, tile), $"{part.Get<Sprite>().Frame?.Name} pokes out of its tile.");
            // The tile less 0.12 is the room for the picture, and the tighter direction must
            // nearly fill it. In a square tile of 1.12, a picture of 0.95 by 0.5 gives max(0.95,
            // 0.5) = 0.95 and passes.
            Assert.InRange(
                MathF.Max(picture.Width / (tile.Width - 0.12f), picture.Height / (tile.Height - 0.12f)),
                0.9f,
                1.01f
            );
        }
        Assert.Equal(0.4f, bar.LowestLevelSprite.Scale.X);
        player.Sees("LEVEL 1").Sees("MAX LEVEL");
    }

    /// <summary>
    /// Two opposite corners are enough, because both rectangles are upright.
    /// </summary>
    private static bool Inside(Rect picture, Rect tile) => tile.Contains(picture.Min) && tile.Contains(picture.Max);

    /// <summary>
    /// Keeps the order of the worn list, which the comparison before and after opening the menu
    /// depends on.
    /// </summary>
    private static List<long> NotEmoji(IEnumerable<long> worn) =>
        [.. worn.Where(id => ((OnlineUpgrades)id).itemType != (ushort)ONLINE_UPGRADES.U_EMOJI)];

    /// <summary>
    /// Fills only the owned list: the boat, its first parts, then the named ones. Nothing is put on
    /// or into use here, so the tests see the game do that. It works on a save being prepared and
    /// on one in play.
    /// </summary>
    private static void OwnOriental(GameData data, IEnumerable<string> parts) =>
        data.ownedOnlineUpg.AddRange([
            Oriental,
            .. Constants.DefaultBoatUpgrades[ONLINEBOATS.B_ORIENTAL],
            .. parts.Select(Item),
        ]);

    /// <summary>Whether a slot shows an attachment: the setup one when the skin puts nothing in its place.</summary>
    private static bool Wears(Skeleton skeleton, string slot, string attachment) =>
        (skeleton.Skin?.Find(slot, slot) ?? skeleton.Rig.FindAttachment(slot, slot))
        == skeleton.Rig.FindAttachment(slot, attachment);

    /// <summary>
    /// Asks for the current skeleton on each call, so a test sees the one on show now and not one
    /// kept from an earlier page.
    /// </summary>
    private static Skeleton Preview(Player player) => player.Find<CharacterDisplayHandler>().GetCurrentSkeleton()!;

    /// <summary>A point on a list's first row, right of its last tile.</summary>
    private static Vector2 Between(Player player, CharAttachmentCollapsible list)
    {
        // Needs a list with at least one tile, and one whose last tile is in the first row;
        // otherwise the point would land in another row.
        var last = list.GetItemsInformation()[^1].Node;
        return player.PointOf(last.Children[0].Name) + new Vector2(150, 0);
    }

    /// <summary>
    /// The type check keeps an item of another kind with the same name from being picked. A name
    /// that is not in the list throws, so a misspelt one fails at once.
    /// </summary>
    private static long Item(string name) =>
        Constants
            .onlineUpgList.First(item => item.Value.itemName == name && ((OnlineUpgrades)item.Key).itemType is 4 or 6)
            .Key;

    /// <summary>
    /// The nickname is set before prepare runs, so prepare may still change it. The menu has come
    /// to rest when the player is returned.
    /// </summary>
    private static Player OnHub(Action<GameData>? prepare = null) =>
        Player
            .OnMap(data =>
            {
                GameConfig.Instance.onlineNickname = "Reel Deal";
                prepare?.Invoke(data);
            })
            .ReachesChart()
            .OpenIsland(ISLANDS.ISLAND_DEDEVEDO)
            .Wait(Slide);
}
