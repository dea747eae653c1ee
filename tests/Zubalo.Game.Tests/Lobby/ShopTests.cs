/*
 * Covers buying and wearing emoji, avatars and frames with gems, and how worn items are repaired
 * on loading. InEmojiShop builds on OnMatchPage, which opens the hub and confirms a name, so each
 * test starts with only its own save changes. Tiles are clicked by node names made from item ids,
 * and the outcome is read from the player's data as well as from the screen. In the save, worn
 * emoji, avatars and frames share one list, which Worn filters down to emoji.
 */
using Zubalo.Game.Lobby;
using Zubalo.Game.Online;
using Zubalo.Game.Tests.UIKit;
using static Zubalo.Game.Tables.DailyMission;

namespace Zubalo.Game.Tests.Lobby;

public sealed class ShopTests
{
    private const float Slide = 0.7f;

    /// <summary>
    /// Cross costs 25 gems and Slash 500. Slash is also shown as an animated emoji when buying,
    /// while Cross is not, and the tests rely on both differences.
    /// </summary>
    private static readonly long Cross = Item(ONLINE_UPGRADES.U_EMOJI, 3);
    private static readonly long Slash = Item(ONLINE_UPGRADES.U_EMOJI, 13);

    [Fact]
    public void TwentyFiveGemsBuyTheCrossWhichIsWornCountsAsGemsSpentAndLastsARestart()
    {
        using var player = InEmojiShop(data =>
        {
            data.gem = 25;
            // Replaces the day's missions, so index 0 is the one for spending gems. Its goal of 60
            // is above the 25 spent, which leaves it in progress.
            data.DailyMissions = [Mission(MISSIONS.SpendGem, 60)];
        });
        player.Click(Tile(Cross)).Sees("25`").Click("BUY").Wait(Slide);
        Assert.Equal("Buy Emoji : 'Cross' for \n25` ?", player.Find<OnlineShopPageConfirm>().confirmQuestion.Text);
        player.Click("OK").Hears("UPGRADE_SOUND").Wait(Slide);

        Assert.Equal(0u, player.Data.gem);
        Assert.Equal(25, player.Data.DailyMissions[0].Collected);
        Assert.Equal([.. Constants.DEFAULT_EMOJIS, Cross], Worn(player.Data));
        Assert.False(player.Sees("OWNED").CanClick("BUY"));

        // The restarted game reads its save again, so the checks below show that the purchase was
        // stored and not just held in memory.
        player.RestartGame(launch: new() { Place = Places.WorldMap }).ReachesChart();
        Assert.Contains(Cross, player.Data.ownedOnlineUpg);
        Assert.Equal([.. Constants.DEFAULT_EMOJIS, Cross], Worn(player.Data));
        Assert.Equal(0u, player.Data.gem);
    }

    [Fact]
    public void OpeningTheMatchPageLeavesWhatIsWornAsItWasSaved()
    {
        var saved = new List<long>();
        // The list is copied inside prepare, before the game starts. Holding the list itself would
        // compare it with itself and prove nothing.
        using var player = OnMatchPage(data => saved = [.. data.equippedOnlineUpg]);
        Assert.Equal(saved, player.Data.equippedOnlineUpg);
    }

    [Fact]
    public void TooFewGemsOpenTheDialogAndASecondYesChargesNothingMore()
    {
        // Thirty gems are too few for Slash at 500 but enough for Cross at 25, so one save serves
        // both the refusal and the purchase.
        using var player = InEmojiShop(data => data.gem = 30);
        player
            .ScrollTo(Tile(Slash))
            .Click(Tile(Slash))
            .Click("BUY")
            .Hears("BUTTON_NEGATIVE")
            .Sees("NOT ENOUGH GEMS")
            .Sees("500`");
        Assert.Equal("You have : ^Cfbc92dFF30^CffffffFF`", player.Find<NoGemDialog>().currentGem.Text);
        Assert.False(player.CanClick("BACK"));
        player.Click("OK").Wait(0.4f);
        Assert.Equal(30u, player.Data.gem);

        player.ScrollTo(Tile(Cross)).Click(Tile(Cross)).Click("BUY").Wait(Slide).Click("OK");
        var menu = player.Find<OnlineMenu>();
        player.World.MakeCurrent();
        // The page is sliding away: another yes must neither charge, nor list the item again, nor wrap the gems.
        menu.PurchaseUpgrade(menu.OnlineShopConfirm!);
        // Gems are a uint, and the price is 25. Charging again from 10 would wrap to 4294967281,
        // so the value staying at 10 shows that nothing was taken.
        player.Data.gem = 10;
        menu.PurchaseUpgrade(menu.OnlineShopConfirm!);
        Assert.Equal(10u, player.Data.gem);
        // Fails if the item is missing as well as if it is listed twice.
        Assert.Single(player.Data.ownedOnlineUpg, Cross);
    }

    [Fact]
    public void SayingNoSpendsNothingAndAnOwnedTileCannotBeBought()
    {
        using var player = InEmojiShop(data => data.gem = 60);
        player.Click(Tile(Cross)).Click("BUY").Wait(Slide).Click("CANCEL").Wait(Slide);
        Assert.Equal(60u, player.Data.gem);
        Assert.DoesNotContain(Cross, player.Data.ownedOnlineUpg);
        Assert.DoesNotContain("UPGRADE_SOUND", player.Speakers.Played);
        // Cancelling keeps the tile chosen, so BUY works again without another press.
        Assert.True(player.CanClick("BUY"));

        player.Click(Tile(Constants.DEFAULT_EMOJIS[0])).Sees("OWNED");
        Assert.False(player.CanClick("BUY"));
    }

    [Fact]
    public void APriceStandsInAWellOnceATileIsPressed()
    {
        using var player = InEmojiShop(data => data.gem = 60);
        // Before a tile is pressed there is no price, and no word for one.
        player.Sees("Tap an emoji").DoesNotSee("PRICE");
        player.Click(Tile(Cross)).Sees("25`").Sees("PRICE");
        Assert.Empty(Parchment.PlatesOn(player.Find<OnlineMenu>().Node));
        player.Click(Tile(Constants.DEFAULT_EMOJIS[0])).Sees("OWNED").Sees("PRICE");

        // The price and the owned mark are written on parchment as single player's shop writes them.
        var page = player.World.Scenes.FindAll<OnlineShop>().Single(shop => shop.OnlinePageID == O_PAGES.P_EMOJISHOP);
        // Several shop pages may exist, so the emoji one is picked by its page id. The preview is
        // searched as well as the page, and Distinct drops words that both searches report.
        Assert.Empty(Parchment.LightWordsOn(page.Node).Concat(Parchment.LightWordsOn(Preview(player))).Distinct());
        var owned = Preview(player).FindAllInChildren<Label>().Single(label => label.Text == "OWNED");
        // The mark is found by its frame name among the sprites beside the word, then checked for
        // not running into it.
        var check = owned.Node.Parent!.FindAllInChildren<Sprite>().Single(sprite => sprite.Frame?.Name == "icon_check");
        Assert.False(check.Bounds.Overlaps(owned.Bounds));
    }

    [Fact]
    public void TheQuestionBeforeBuyingStandsInTheMiddleOfTheView()
    {
        using var player = InEmojiShop(data => data.gem = 60);
        player.Click(Tile(Cross)).Click("BUY").Wait(Slide).Sees("ARE YOU SURE?");
        var confirm = player.Find<OnlineMenu>().OnlineShopConfirm!;
        var card = confirm.Node.FindChild("row")!.Get<SlicedSprite>().Bounds;
        var mask = confirm.Node.FindInParents<ScrollList>()!.Mask;
        // The mask's area is in its own coordinates. It is moved to the plane before being
        // compared with the card's bounds.
        var view = mask.Area.Transformed(mask.Node.LocalToPlane);

        // The gap above the card must equal the gap below. A view from 10 to -10 with a card from
        // 4 to -4 gives 6 and 6.
        Assert.Equal(view.Top - card.Top, card.Bottom - view.Bottom, 0.02f);
    }

    [Fact]
    public void TheAnimatedEmojiOfTheQuestionGoesWhenThePageIsLeftByBack()
    {
        using var player = InEmojiShop(data => data.gem = 600);
        var confirm = player.Find<OnlineMenu>().OnlineShopConfirm!;
        player.ScrollTo(Tile(Slash)).Click(Tile(Slash)).Click("BUY").Wait(Slide);
        // Kept in a local because leaving the page clears the field, and the object itself must
        // still be checked for destruction.
        var moji = confirm.tempSkelObj;
        Assert.NotNull(moji);
        player.Click("BACK").Wait(Slide);
        Assert.True(moji.IsDestroyed);
        Assert.Null(confirm.tempSkelObj);

        player.ScrollTo(Tile(Cross)).Click(Tile(Cross)).Click("BUY").Wait(Slide);
        // Cross leaves no animated emoji under the icon, and the icon's second child is shown in
        // its place.
        Assert.Empty(confirm.Icon.FindAllInChildren<SkelMoji>(includeInactive: true));
        Assert.True(confirm.Icon.Children[1].Active);
    }

    [Fact]
    public void BuyingAnEmojiWithTenWornWearsItAndTheOldestMakesRoom()
    {
        // Items 0 to 11, of which the first three are the defaults. Skip(3) makes the other nine
        // owned, and seven of those are worn, which gives ten worn in all with items 10 and 11
        // left over. Buying Slash puts on 10, 11 and Slash, so items 0, 1 and 2 drop out and the
        // count stays at ten.
        long[] owned = [.. Enumerable.Range(0, 12).Select(i => Item(ONLINE_UPGRADES.U_EMOJI, (uint)i))];
        using var player = InEmojiShop(data =>
        {
            data.gem = 500;
            data.ownedOnlineUpg.AddRange(owned.Skip(3));
            data.equippedOnlineUpg.AddRange(owned.Skip(3).Take(7));
        });
        player.ScrollTo(Tile(Slash)).Click(Tile(Slash)).Click("BUY").Wait(Slide).Click("OK").Wait(Slide);

        // The two owned that were not worn, and the new one, are put on; the three oldest go.
        Assert.Equal([.. owned.Skip(3), Slash], Worn(player.Data));
        var manager = player.Find<EmojiManager>();
        // The manager's list must match the save in order too, since the order decides which emoji
        // goes first.
        Assert.Equal(Worn(player.Data), manager.UsedEmoji);
        Assert.Equal(10, manager.IsUsed.Count(used => used));
    }

    [Fact]
    public void TappingTheInventoryWearsOnlyOwnedEmojiAndATapBetweenTilesActsOnTheOneBefore()
    {
        // Cross is owned but not worn at the start, so the first tap on it has something to
        // change.
        using var player = OnMatchPage(data => data.ownedOnlineUpg.Add(Cross));
        var manager = player.Find<EmojiManager>();
        player.ScrollTo("EMOJI").Wheel(-5).Wait(Slide);
        // Tiles follow the item numbers, so index 3 is Cross and index 4 is an emoji not owned.
        var tiles = manager.List.ListObject.Children;

        player.Click(Point(player, tiles[4])).Wait(0.2f);
        Assert.DoesNotContain(Item(ONLINE_UPGRADES.U_EMOJI, 4), Worn(player.Data));

        player.Click(Point(player, tiles[3])).Hears("CLICK3");
        Assert.Equal([.. Constants.DEFAULT_EMOJIS, Cross], Worn(player.Data));

        // Between the tiles, the tap goes to the tile pressed before, which is worn already.
        var between = (Point(player, tiles[3]) + Point(player, tiles[4])) / 2;
        player.Click(between).Wait(0.2f);
        // Acting on the worn tile again neither takes it off nor lists it twice.
        Assert.Equal([.. Constants.DEFAULT_EMOJIS, Cross], Worn(player.Data));
        Assert.Same(tiles[3], manager.PressedEmoji);
    }

    [Fact]
    public void TheCarouselWearsOnlyOwnedAvatarsAndABoughtAvatarAndFrameGoOnTheBadge()
    {
        var (duck, invader, nautilus) = (Avatar(0), Avatar(1), Avatar(2));
        var tako = Avatar(7);
        var clown = Item(ONLINE_UPGRADES.U_FRAME, 10);
        using var player = OnMatchPage(data =>
        {
            data.gem = 225;
            // The current avatar is held both in its own field and in the worn list, so both are
            // changed together.
            data.equippedOnlineUpg.Remove(data.online_currentAvatar);
            data.equippedOnlineUpg.Add(data.online_currentAvatar = nautilus);
        });

        // Resting on an avatar not owned leaves the worn one; the next owned one is worn, with a click.
        player.ScrollTo("AvatarsRight").Click("AvatarsRight").Wait(0.5f);
        Assert.Equal(nautilus, player.Data.online_currentAvatar);
        player.Click("AvatarsLeft").Wait(0.5f).Click("AvatarsLeft").Hears("CLICK3").Wait(0.5f);
        // One step right and two left from Nautilus ends on Invader, the avatar before it. The
        // first step left only returns to Nautilus.
        Assert.Equal(invader, player.Data.online_currentAvatar);
        Assert.DoesNotContain(nautilus, player.Data.equippedOnlineUpg);
        Assert.NotEqual(duck, player.Data.online_currentAvatar);

        player.ScrollTo("LookShop").Click("LookShop").Wait(Slide);
        player.ScrollTo(Tile(tako)).Click(Tile(tako)).Click("BUY").Wait(Slide).Click("OK").Wait(Slide);
        player.ScrollTo(Tile(clown)).Click(Tile(clown)).Click("BUY").Wait(Slide);
        player.Click("OK").Wait(Slide);

        Assert.Equal(
            (tako, clown, 0u),
            (player.Data.online_currentAvatar, player.Data.online_currentFrame, player.Data.gem)
        );
        // One avatar and one frame may be worn at a time, so each purchase must replace the
        // earlier item in the shared list.
        Assert.Single(player.Data.equippedOnlineUpg, id => ShopArt.TypeOf(id) == ONLINE_UPGRADES.U_AVATAR);
        Assert.Single(player.Data.equippedOnlineUpg, id => ShopArt.TypeOf(id) == ONLINE_UPGRADES.U_FRAME);
        Assert.Contains(clown, player.Data.equippedOnlineUpg);

        player.Click("BACK").Wait(Slide);
        var badge = player.Find<ProfileManager>();
        Assert.Equal(
            ("avatar_tako", "avaframe_clown"),
            (badge.AvatarSelector.active.Frame?.Name, badge.FrameSelector.active.Frame?.Name)
        );
    }

    /// <summary>
    /// The first case uses positive ids that the catalogue does not hold, the second negative ones.
    /// Both must end on the first default avatar and frame.
    /// </summary>
    [Theory]
    [InlineData(9_999_999L, 1L)]
    [InlineData(-1L, -1L)]
    public void WornItemsThatTheCatalogueLacksAreTakenOffAndTheBadgeFallsBackToADefault(long avatar, long frame)
    {
        using var player = Player.OnMap(data =>
        {
            data.online_currentAvatar = avatar;
            data.online_currentFrame = frame;
            data.equippedOnlineUpg.Add(Item(ONLINE_UPGRADES.U_EMOJI, 99));
        });
        var data = player.Data;

        Assert.Equal(
            (Constants.DEFAULT_AVATAR[0], Constants.DEFAULT_FRAME[0]),
            (data.online_currentAvatar, data.online_currentFrame)
        );
        Assert.Equal(Constants.DEFAULT_EMOJIS, Worn(data));
        Assert.Single(data.equippedOnlineUpg, id => ShopArt.TypeOf(id) == ONLINE_UPGRADES.U_AVATAR);
    }

    private static long Item(ONLINE_UPGRADES type, uint item) => OnlineUpgrades.uxid(type, 0, item);

    private static long Avatar(uint item) => Item(ONLINE_UPGRADES.U_AVATAR, item);

    private static string Tile(long id) => $"item_{id}";

    /// <summary>
    /// Keeps the order of the worn list, oldest first, which the test of ten worn emoji depends on.
    /// </summary>
    private static List<long> Worn(GameData data) =>
        [.. data.equippedOnlineUpg.Where(id => ShopArt.TypeOf(id) == ONLINE_UPGRADES.U_EMOJI)];

    /// <summary>
    /// Finds the screen point of a node through the main UI camera of this player's world, for
    /// tiles tapped by position instead of by name.
    /// </summary>
    private static Vector2 Point(Player player, Node node)
    {
        player.World.MakeCurrent();
        var camera = MainUiCamera.Find()!;
        return camera.ToScreen(new Vector2(node.Position.X, node.Position.Y));
    }

    /// <summary>
    /// The name is confirmed first because the match page's buttons cannot be clicked while it is
    /// being asked for.
    /// </summary>
    private static Player OnMatchPage(Action<GameData> prepare)
    {
        var player = Player.OnMap(prepare).ReachesChart().OpenIsland(ISLANDS.ISLAND_DEDEVEDO).Wait(Slide);
        player.Click("NicknameInput").Type("Reel Deal").Click("CONFIRM").Wait(0.4f);
        return player;
    }

    private static Node Preview(Player player) => player.Find<OnlineEmojiShopDisplayHandler>().Node;

    private static Player InEmojiShop(Action<GameData> prepare) =>
        OnMatchPage(prepare).ScrollTo("EmojiShop").Click("EmojiShop").Wait(Slide);

    /// <summary>
    /// The count type comes from the mission table, so progress is tracked as for a real mission of
    /// that kind. A kind missing from the table fails here.
    /// </summary>
    private static DailyMission Mission(MISSIONS kind, int count) =>
        new()
        {
            missionID = MakeID(kind),
            Count = count,
            countType = DailyMissionInfo.Find(MakeID(kind))!.CountType,
            rewardType = (int)MissionCurrency.Gold,
            rewardValue = [100, 0],
        };
}
