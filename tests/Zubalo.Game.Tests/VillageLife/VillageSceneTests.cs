/*
 * Drives the village scene as a player would: its tutorial, building and stopping, income, page
 * scrolling and settlers. Each test enters through Arrive, which starts the game in the village
 * with a save prepared by a delegate and waits for the first page. The tests then click by label
 * and check the screen, the save data or the static Construction.Site. Time passes through Wait
 * for animations and through the player's clock for income, while RestartGame stands for a new
 * visit.
 */
using Zubalo.Game.VillageLife;
using Zubalo.Playtest.Presets;

namespace Zubalo.Game.Tests.VillageLife;

public sealed class VillageSceneTests
{
    private const string House = nameof(BUILDINGS.B_HUMBLEHOUSE);
    private const string Store = nameof(BUILDINGS.B_FRUITSSTORE);

    private static readonly GameLaunch Village = new() { Place = Places.NinjaVillage };

    [Fact]
    public void TheTutorialLeadsToTheHouseAndLetsNothingElseBeOpened()
    {
        using var player = Arrive(PreparedSaves.Early);

        player.Sees("Populate your village").Click("Continue").SeesThing("Hint");
        // The second's wait gives a wrongly opened popup time to appear, without which the checks
        // for absence would pass too early.
        player.Click(Store).Click($"build {Store}").Wait(1);
        Assert.False(player.CanSee("Occupants") || player.CanSee("NOW"));

        player.Click($"build {House}").Sees("Earning: 40~ / 1 hour").Sees("x5").Click("START");
        player.Sees("Collect the materials").Click("Continue").Sees("12 MATERIALS LEFT").Sees("NOW");
        player.Click(Store).Sees("/ 12 hours").Sees("only build 1 building at a time");
        Assert.False(player.CanSee("START"));
    }

    [Fact]
    public void AHouseFinishedAfterLeavingMidTutorialResumesAtTheIncomeLesson()
    {
        using var player = Arrive(PreparedSaves.Early);
        player.Click("Continue").Click(House).Click("START").Sees("Collect the materials");
        // The site is read afresh on each pass and becomes null once its last material is in. A
        // pass delivers one of each required material, so a material needed five times takes five
        // passes.
        while (Construction.Site is { } site)
        {
            site.Info.req.ToList().ForEach(material => Construction.Deliver(material.item));
        }

        // Saved by hand because the materials were delivered without the game's own play, and the
        // restarted village has to find the finished house.
        player.Data.Save();
        player.RestartGame(launch: Village).Sees("Get gold and villagers").Click("Continue").Wait(1);

        Assert.Equal(VillageLesson.Done, NinjaVillage.Lesson);
        player.Click(Store).Sees("START");
    }

    [Fact]
    public void AnInstantBuildWarnsWithoutTheGoldAndUnlocksNeighboursWithIt()
    {
        using var player = Arrive(Taught);
        player.Click(nameof(BUILDINGS.B_RAMENYA)).Sees("Own 2 buildings to unlock!").Click("CLOSE");

        // The popup alone must not warn about gold; the warning belongs to the BUY click that
        // follows.
        player.Click($"finish {House}").Sees("COST : 3,000 ~").Wait(1);
        Assert.False(player.CanSee("Not enough gold"));
        player.Click("BUY").Hears("CLICK_FAIL").Sees("Not enough gold").DoesNotSee("Not enough gold", 3.1f);

        // Pays for both buildings with one coin to spare: 13,001 less 3,000 for the house leaves
        // 10,001, and the store takes 10,000. Owning the two then opens the third building, which
        // asked for exactly that at the start.
        player.Data.money = 13_001;
        player.Click("BUY").Click($"finish {Store}").Click("BUY").Sees("COLLECT IN 12h 0mins");
        Assert.Equal(1, player.Data.money);
        player.Click("build B_RAMENYA").Sees("START");
    }

    [Fact]
    public void AHousePaysOnceAfterItsHourAndAVillagerDropsInAtItsDoor()
    {
        using var player = Arrive(PreparedSaves.Rich);
        var (gold, residents) = (player.Data.money, Villagers(player).Count);
        // Nothing is due yet, so this click opens the popup. Once the hour has passed, the same
        // click collects instead.
        player.Click(House).Sees("Occupants: 5").Click("CLOSE");

        // An hour and a half is more than one period but less than two, so a single payment of 40
        // is due.
        player.Clock.Now += TimeSpan.FromHours(1.5);
        player.Wait(60).SeesThing("balloon").Click(House).Hears("COLLECT_COIN").Wait(1.9f);

        // Skipping the residents counted at the start leaves those who came since, and Single
        // fails on none as well as on two.
        var newcomer = Assert.Single(Villagers(player).Skip(residents));
        Assert.Equal(0, Vector2.Distance(newcomer.Node.Position.XY, new Vector2(-1.56f, 1.27f)), 0.1f);
        // A second click finds nothing to collect and opens the popup again, which is why the gold
        // below has risen by 40 and not by 80.
        player.Click(House).Sees("Occupants: 5");
        Assert.Equal(gold + 40, player.Data.money);
    }

    [Fact]
    public void StoppingAsksFirst()
    {
        using var player = Arrive(Taught);
        player.Click(House).Click("START");
        // One delivery of the first required material turns its count into 1/5, so that there is
        // progress to lose when building stops.
        Construction.Deliver(new Building(BUILDINGS.B_HUMBLEHOUSE).Info.req[0].item);

        player.Click(House).Sees("1/5").Click("STOP").Sees("Stop building the Humble House?").Click("KEEP IT");
        Assert.NotNull(Construction.Site);

        // After giving up, the popup asks for the full x5 again: the delivered material does not
        // count towards a new start.
        player.Click("STOP").Click("GIVE UP").DoesNotSee("MATERIALS LEFT").Click($"build {House}").Sees("x5");
    }

    /// <summary>
    /// Travel to the left is negative and leads to later pages. From page 2, 80 to the left falls
    /// back to 2, while 150 reaches 3, or 1 when dragged right. The first and last pages, 0 and 7,
    /// hold against a drag outwards.
    /// </summary>
    [Theory]
    [InlineData(0, 200, 0)]
    [InlineData(2, -80, 2)]
    [InlineData(2, -150, 3)]
    [InlineData(2, 150, 1)]
    [InlineData(7, -200, 7)]
    public void ADragSettlesOnAWholePageAndOpensNothing(int from, float travel, int to)
    {
        using var player = Arrive(Taught);
        var pager = player.Find<VillageManager>();
        pager.ScrollToPage(from);
        var start = new Vector2(400, 800);

        // The first wait lets the scroll to the starting page finish, and the second lets the
        // released drag settle. The label counts from one, hence to + 1.
        player.Wait(0.5f).Drag(start, start + new Vector2(travel, 0)).Wait(0.6f).Sees($"{to + 1} / 8");

        Assert.Equal(to * VillageManager.pageWidth, pager.Scroller.scrollPos, 0.001f);
        Assert.False(player.CanSee("Occupants"));
    }

    [Fact]
    public void TheWheelTurnsAPageANotch()
    {
        using var player = Arrive(Taught);

        // One notch down leads to the second page. Two notches up are one more than needed, so the
        // scroller also has to stop at the first page.
        player.MoveTo(new Vector2(400, 800)).Wheel(-1).Wait(0.5f).Sees("2 / 8").Wheel(1).Wheel(1).Wait(0.5f);

        Assert.Equal(0, player.Find<VillageManager>().Scroller.scrollPos, 0.001f);
        Assert.False(player.CanSee("Occupants"));
    }

    [Fact]
    public void SettlersComeOnceAndEachVisitFillsOneEmptyBuilding()
    {
        using var player = Arrive(data =>
        {
            Taught(data);
            data.buildingCompleted[(int)BUILDINGS.B_HUMBLEHOUSE] = 1;
            data.buildingCompleted[(int)BUILDINGS.B_SANTASWORKSHOP] = 1;
        });
        Assert.Equal((17, 1), (Villagers(player).Count, player.Data.villager[(int)VILLAGERS.V_SANTA]));

        // Both visits expect the same totals. The first brings the eighteenth villager, and the
        // second must add nobody, neither the settlers over again nor a further resident.
        for (var visit = 0; visit < 2; visit++)
        {
            player.RestartGame(launch: Village).Sees("1 / 8").Step();
            Assert.Equal((18, 18), (Villagers(player).Count, player.Data.villager.Sum()));
        }

        // A minute and a half of wandering gives the villagers time to stray past the ends of the
        // village, if they could.
        player.Wait(90);
        Assert.All(Villagers(player), villager => Assert.InRange(villager.Node.LocalX, -3.01f, 47.21f));
    }

    [Fact]
    public void EveryBuildingsPopupPicturesItsThreeMaterials()
    {
        using var player = Arrive(Taught);
        var village = player.Find<NinjaVillage>();

        foreach (var plot in village.buildingObj)
        {
            // The village has one popup for unfinished buildings, so its cells are checked before
            // the next plot overwrites them.
            village.ShowInfo(plot);
            Assert.All(village.incompleteBuildingPopup.materialList, cell => Assert.NotNull(cell.matSprite.Frame));
        }
    }

    /// <summary>
    /// Lifts the tutorial's restriction to the house, so that tests can click other buildings at
    /// once. The lesson is set after Early has filled the save, so that Early cannot overwrite it.
    /// </summary>
    private static void Taught(GameData data)
    {
        PreparedSaves.Early(data);
        data.villageTutor = (int)VillageLesson.Done;
    }

    private static List<Villager> Villagers(Player player) => [.. player.World.Scenes.FindAll<Villager>()];

    /// <summary>
    /// Waiting for the page label makes sure that the village is on screen before a test clicks or
    /// reads anything.
    /// </summary>
    private static Player Arrive(Action<GameData> save) => Player.Start(Village with { Prepare = save }).Sees("1 / 8");
}
