/*
 * Drives the online menu through its pages: the name prompt, the match page, the mode pages with
 * their rewards and fees, and the start of a match. Most tests begin with Named, which opens the
 * hub island and confirms a name, since the modes cannot be clicked before that. From there they
 * click as a player would, waiting Slide after each page change. A few call the menu or a dialog
 * directly to reach moments or states that a click would not.
 */
using Zubalo.Game.Lobby;
using Zubalo.Game.Tests.UIKit;

namespace Zubalo.Game.Tests.Lobby;

public sealed class OnlineMenuTests
{
    /// <summary>
    /// Seconds allowed for a page to finish sliding. The menu ignores Back and mode choices during
    /// a slide, so a shorter wait could lose the next step.
    /// </summary>
    private const float Slide = 0.7f;

    [Fact]
    public void ANewPlayerWithNobodySignedInIsAskedANameFirstAndKeepsTwelveLetters()
    {
        using var player = OnHub();
        player.Sees("Online Match").Sees("YOUR NAME");
        Assert.False(player.CanClick("VERSUS"));
        Assert.False(player.CanClick("CONFIRM"));

        // The button follows the text as it changes, blanks included.
        player.Click("NicknameInput").Type("A").Wait(0.1f);
        Assert.True(player.CanClick("CONFIRM"));
        // "\b" is a backspace, so the field is empty again and the button must go dead.
        player.Type("\b").Wait(0.1f);
        Assert.False(player.CanClick("CONFIRM"));
        player.Type("   ").Wait(0.1f);
        Assert.False(player.CanClick("CONFIRM"));

        // Three backspaces clear the three blanks, then fifteen letters are typed and the first
        // twelve are kept.
        player.Type("\b\b\bABCDEFGHIJKLMNO").Click("CONFIRM").Wait(0.4f).Sees("ABCDEFGHIJKL");
        Assert.Equal("ABCDEFGHIJKL", Nickname(player));
        Assert.True(player.CanClick("VERSUS"));

        // Once there is a name, the menu opens without asking.
        player.RestartGame(launch: new() { Place = Places.WorldMap }).ReachesMap();
        // Read before the menu is opened, so the name must have come back with the restarted game.
        Assert.Equal("ABCDEFGHIJKL", Nickname(player));
        player.ReachesChart().OpenIsland(ISLANDS.ISLAND_DEDEVEDO).Wait(Slide).Sees("ABCDEFGHIJKL");
        Assert.False(player.CanClick("NicknameInput"));
    }

    /// <summary>
    /// The limit counts UTF-16 units, and the fish takes two. After eleven letters it would end at
    /// 13, so it is dropped whole; after ten it ends at 12 and stays. The cut comes before the
    /// mask: "ABCDEFGHIJarsehole" is already "ABCDEFGHIJar" when words are checked, so nothing is
    /// masked, while "arsehole" alone becomes eight asterisks.
    /// </summary>
    [Theory]
    [InlineData("ABCDEFGHIJKL", "ABCDEFGHIJKL")]
    [InlineData("ABCDEFGHIJKLM", "ABCDEFGHIJKL")]
    [InlineData("ABCDEFGHIJarsehole", "ABCDEFGHIJar")]
    [InlineData("arsehole", "********")]
    [InlineData("ABCDEFGHIJK\U0001F41F", "ABCDEFGHIJK")]
    [InlineData("ABCDEFGHIJ\U0001F41F", "ABCDEFGHIJ\U0001F41F")]
    public void ANameIsCutToTwelveUnitsBetweenCharactersAndThenMasked(string typed, string kept) =>
        Assert.Equal(kept, Utility.CleanNickname(typed));

    [Fact]
    public void ABlankNameWithNobodySignedInKeepsTheNameStored()
    {
        using var player = OnHub(data => { });
        player.Click("NicknameInput").Type("Reel Deal").Click("CONFIRM").Wait(0.4f);

        // Cleared on the match page and carried into a mode: the name stays, not the games service's placeholder.
        player.Click("Nickname");
        // Nine backspaces remove all of "Reel Deal", space included, and the two blanks leave a
        // field that holds text but no name.
        player.Type(new string('\b', 9) + "  ").Click("VERSUS").Wait(Slide);
        Assert.Equal("Reel Deal", Nickname(player));
        player.Click("BACK").Wait(Slide).Sees("Reel Deal");
    }

    [Fact]
    public void VersusShowsItsRewardsAndTheFreeEntryUntilTenMatchesThenTheFee()
    {
        // One gold short of the fee of 50, so the same save can enter while entry is free and is
        // refused once the fee applies.
        using var player = Named(data => data.money = 49);
        player.Click("VERSUS").Wait(Slide).Sees("Competitive Match").Sees("FREE ENTRY!");
        player.Wheel(-20).Wait(Slide).Sees("5`").Sees("1`").Sees("(Even If you lose, you still get 1` Reward)");
        player.Wheel(20).Wait(Slide).Click("BACK").Wait(Slide).Sees("Online Match");

        // Changed while the match page is showing. The versus page picks up the new count when it
        // is opened again, and ten matches already bring the fee.
        player.Data.versusMatchPlayed = 10;
        player.Click("VERSUS").Wait(Slide).Sees("Entry Fee : 50~").Sees("You Have : 49~");
        Assert.False(player.CanSee("FREE ENTRY!"));
        player.Click("PLAY").Hears("BUTTON_NEGATIVE").Sees("NOT ENOUGH GOLD");
        // The dialog blocks the page beneath it until OK closes it. The scene is still the map
        // afterwards, so the refusal started no match.
        Assert.False(player.CanClick("BACK"));
        player.Click("OK").Wait(0.4f);
        Assert.True(player.CanClick("BACK"));
        Assert.Equal(Places.WorldMap, GameSession.Instance.currentScene);
    }

    [Fact]
    public void TheKotoDescriptionIsTallerAndAClosedOneReopensWithTheNextMode()
    {
        using var player = Named();
        player.Click("CO-OP").Wait(Slide);
        var page = player.Find<OnlineMapSelection>();
        // The page's height is the top part, the section header and the open description: 560 for
        // co-op and 610 for KOTO.
        Assert.Equal(OnlineMapSelection.TopHeight + SectionHeader.Height + 560, page.height);

        // Folding the description takes its whole height away. KOTO then opens at the full 610, so
        // the folded state is not carried from one mode to the next.
        player.Click("HOW TO PLAY").Wait(Slide);
        Assert.Equal(OnlineMapSelection.TopHeight + SectionHeader.Height, page.height);
        player.Click("BACK").Wait(Slide).Click("KOTO").Wait(Slide).Sees("King of the Ocean");
        Assert.Equal(OnlineMapSelection.TopHeight + SectionHeader.Height + 610, page.height);
        player.Wheel(-20).Wait(Slide).Sees("8`");
    }

    [Theory]
    [InlineData("CO-OP", "Quest done", "Time's up")]
    [InlineData("VERSUS", "Winner", "Loser")]
    [InlineData("KOTO", "King", "Loser")]
    public void EachRewardWordOfAModeStandsClearOfTheGemsBesideIt(string mode, string winner, string loser)
    {
        using var player = Named();
        player.Click(mode).Wait(Slide);
        var rewards = player.Find<DescriptionDropDown>();
        var (win, lose) = mode switch
        {
            "CO-OP" => (rewards.CooperativeReward, rewards.CooperativeLoseReward),
            "VERSUS" => (rewards.CompetitiveReward, rewards.CompetitiveLoseReward),
            _ => (rewards.KotOReward, rewards.KotOLoseReard),
        };
        // Looks among the labels under the parent of the winner's reward, hidden ones too. Single
        // fails if the word is missing or appears twice.
        Label Word(string text) =>
            win.Node.Parent!.FindAllInChildren<Label>(includeInactive: true).Single(label => label.Text == text);

        // The row reads winner word, winner reward, loser word, loser reward, so three
        // neighbouring pairs cover it.
        Assert.All(
            new[]
            {
                (Left: Word(winner), Right: win),
                (Left: win, Right: Word(loser)),
                (Left: Word(loser), Right: lose),
            },
            pair =>
                Assert.False(pair.Left.Bounds.Overlaps(pair.Right.Bounds), $"{pair.Left.Text} meets {pair.Right.Text}")
        );
    }

    [Theory]
    [InlineData("locked")]
    [InlineData("unavailable")]
    public void TheIslandDialogSaysWhyInTheDarkWordsOfParchment(string status)
    {
        using var player = Named();
        player.Click("VERSUS").Wait(Slide);
        // The dialog is searched for among inactive nodes too, as it may be hidden until Display
        // is called with an island and a status.
        var dialog = player.World.Scenes.Find<MapSelectionDialog>(includeInactive: true)!;
        dialog.Display(ISLANDS.ISLAND_PIXIE, status);
        player.Wait(Slide).Sees(status == "locked" ? "ISLAND LOCKED!" : "COMING SOON!");

        Assert.Empty(Parchment.LightWordsOn(dialog.Node));
    }

    [Fact]
    public void AnotherIslandOnlyChangesWhatIsShown()
    {
        using var player = Named();
        player.Click("VERSUS").Wait(Slide).Sees("Tranquil Island");
        player.Click(ISLANDS.ISLAND_PIXIE.Key()).Sees("Pixieland").Hears("CLICK3");
        var page = player.Find<OnlineMapSelection>();
        Assert.Equal(ISLANDS.ISLAND_PIXIE, page.LastSelectedMap?.Island);
        // Exactly one highlight means the island shown before has lost its own.
        Assert.Equal(1, page.Buttons.Count(button => button.highlight.Active));
    }

    [Fact]
    public void BackDuringAnOpeningSlideAndAModeDuringAClosingOneAreIgnored()
    {
        using var player = Named();
        var menu = player.Find<OnlineMenu>();
        // Five steps leave the page partway through its slide. Back is called on the menu itself
        // so that the menu's own guard is what gets tested.
        player.Click("VERSUS").Step(5);
        menu.Back();
        player.Wait(Slide).Sees("Competitive Match");
        Assert.Equal(2, menu.container.pageDepth);

        menu.Back();
        player.Step(5);
        menu.PlayKOTO();
        player.Wait(Slide).Sees("Online Match");
        // Depth 1 with MODE_INVALID shows that the close ran to its end and that the KOTO call
        // left no mode behind. The click that follows proves the refusal lasts only as long as the
        // slide.
        Assert.Equal((1, GAMEMODES.MODE_INVALID), (menu.container.pageDepth, menu.curMode));
        player.Click("KOTO").Wait(Slide).Sees("King of the Ocean");
    }

    [Fact]
    public void GoldEqualToTheFeeStartsTheModesMatchAtTheHubWhateverIslandIsShown()
    {
        using var player = Named(data => (data.money, data.coopMatchPlayed) = (50, 10));
        player.Click("VERSUS").Wait(Slide).Click(ISLANDS.ISLAND_COVE.Key()).Click("PLAY");
        player.WaitUntil(() => player.World.Scenes.IsLoaded(SceneNames.OnlineMode), description: "the match");

        var game = GameSession.Instance;
        Assert.Equal(Places.OnlineVersus, game.currentScene);
        // ISLAND_COVE was picked on the page, yet the match and the visit are booked on the hub.
        Assert.Equal(ISLANDS.ISLAND_DEDEVEDO, game.currentIsland);
        Assert.Equal(GameSession.GAMEMODE.GAMEMODE_ONLINE, game.currentMode);
        // The gold is still 50 here, so the fee is checked before the match loads but has not been
        // taken by this point.
        Assert.Equal((50, 1), (player.Data.money, player.Data.venueVisit(ISLANDS.ISLAND_DEDEVEDO)));

        // Without a server the match cannot be found, and cancelling leads back to the menu.
        player.Sees("Connection Fail!").Click("CANCEL");
        player.WaitUntil(() => OnlineMenu.Instance is not null, description: "the online menu").Wait(Slide);
        player.Sees("Online Match").Sees("Reel Deal");
    }

    [Fact]
    public void ComingBackFromAMatchOpensTheMenuOverTheMap()
    {
        using var player = Player.Start(new() { Place = Places.OnlineMenu, Prepare = data => data.numplay = 1 });
        player.WaitUntil(() => OnlineMenu.Instance is not null, description: "the online menu").Wait(Slide);
        player.Sees("Online Match").Sees("YOUR NAME");
    }

    [Fact]
    public void ThePageBelowComesBackWhereItWasScrolledAndANewPageOpensAtItsTop()
    {
        using var player = Named();
        var menu = player.Find<OnlineMenu>();
        var view = menu.container.scrollView.Scroller;
        player.Wheel(-4).Wait(Slide);
        var scrolled = view.scrollPos;
        // Without this guard, a wheel that moved nothing would let the later comparison pass with
        // both positions at the top.
        Assert.True(scrolled < -1, $"The match page scrolled to {scrolled}.");

        player.Click("KOTO").Wait(Slide);
        Assert.Equal(0, view.scrollPos);
        // Scrolling the KOTO page far down first shows that the match page gets back its own
        // position, not the one last used in the shared view.
        player.Wheel(-20).Wait(Slide).Click("BACK").Wait(Slide);
        Assert.Equal(scrolled, view.scrollPos, 3);
        Assert.Same(player.Find<OnlineMatchPage>(), menu.container.activePage);
    }

    [Fact]
    public void BackOnTheFirstPageSavesAndReturnsToTheMap()
    {
        using var player = Named();
        player.Click("BACK").Wait(1).ReachesChart();
        // The instance is cleared when the menu closes, which is why other tests wait for it to be
        // non-null after a match.
        Assert.Null(OnlineMenu.Instance);
        Assert.True(player.CanClick("SHOP"));
    }

    /// <summary>
    /// Opens the menu from the map with the name still unasked. Changes to the save go in through
    /// prepare, before the game reads it.
    /// </summary>
    private static Player OnHub(Action<GameData>? prepare = null) =>
        Player.OnMap(prepare).ReachesChart().OpenIsland(ISLANDS.ISLAND_DEDEVEDO).Wait(Slide);

    /// <summary>On the hub's first page, with a name already chosen.</summary>
    private static Player Named(Action<GameData>? prepare = null)
    {
        var player = OnHub(prepare);
        player.Click("NicknameInput").Type("Reel Deal").Click("CONFIRM").Wait(0.4f);
        return player;
    }

    /// <summary>
    /// The configuration is reached through a static Instance, so this player's world is made
    /// current first.
    /// </summary>
    private static string Nickname(Player player)
    {
        player.World.MakeCurrent();
        return GameConfig.Instance.onlineNickname;
    }
}
