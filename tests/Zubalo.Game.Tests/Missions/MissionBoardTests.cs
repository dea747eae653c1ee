/*
 * Follows daily missions from recorded event to claimed reward, using a scene that holds just a UI
 * camera and the mission board. DailyMissionManager takes the events, which wait until a save or
 * the opening of a mission's dialog counts them into Collected. The constructor replaces the
 * player's missions with three known ones, and tests reach these through Missions, so they see the
 * list that the game itself holds. The buttons "bronze mission" and "gold mission" open the first
 * and the third.
 */
using static Zubalo.Game.Tables.DailyMission;

namespace Zubalo.Game.Tests.Missions;

public sealed class MissionBoardTests : IDisposable
{
    private const ushort Fish = 12;

    /// <summary>
    /// Field initializers run before the constructor's body, so the player already exists when its
    /// missions are replaced.
    /// </summary>
    private readonly Player _player = Player.InGame(Layout);

    public MissionBoardTests() =>
        _player.Data.DailyMissions = [
            Mission(MakeID(MISSIONS.CatchFish, Fish), 2, MissionCurrency.Both, [1500, 80]),
            Mission(MakeID(MISSIONS.EarnGems), 100, MissionCurrency.Gold, [900]),
            Mission(MakeID(MISSIONS.ReachDepth, (ushort)ISLANDS.ISLAND_COVE), 700, MissionCurrency.Gems, [0, 30]),
        ];

    private List<DailyMission> Missions => _player.Data.DailyMissions;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void AMissionAdvancesIsClaimedOnceAndStaysClaimedAfterARestart()
    {
        DailyMissionManager.RecordEvent(MISSIONS.CatchFish, Fish);
        // The dialog first shows the old progress and then counts up to the event that was
        // waiting. The reward text puts gold before gems.
        _player.Click("bronze mission").Sees("0/2").Sees("1/2").Hears("COUNTDOWN").Sees("1,500~ 80`");
        Assert.False(_player.CanClick("CLAIM"));

        DailyMissionManager.RecordEvent(MISSIONS.CatchFish, Fish);
        _player.Click("CLOSE").Click("bronze mission").Click("CLAIM").Sees("Reward Claimed").Sees("Reset In");
        // Calls the claim directly, past the button, to show that a second one pays nothing.
        _player.Find<DailyMissionPopUp>().ClaimReward();
        _player.RestartGame();
        GameSession.Instance.LoadGameData();

        Assert.Equal((1500, 80u), (_player.Data.money, _player.Data.gem));
        // The 80 gems of the claimed reward themselves advance the EarnGems mission to 80 of 100.
        Assert.Equal((true, 80), (Missions[0].rewardClaimed, Missions[1].Collected));
    }

    [Fact]
    public void OnlyMatchingEventsCountAndASaveCountsThoseThatWait()
    {
        Missions.Add(
            Mission(
                MakeID(MISSIONS.CustomTreasureList, (ushort)CUSTOM_TREASURELIST.Dessert),
                0,
                MissionCurrency.Gold,
                [0]
            )
        );
        // The first two events and the Dino depth miss on species, kind or island. The 500 gems
        // are held to the target of 100, the Cove depth gives 350, and the flan is one member of
        // the dessert set.
        DailyMissionManager.RecordEvent(MISSIONS.CatchFish, Fish + 1);
        DailyMissionManager.RecordEvent(MISSIONS.CatchAnyFish);
        DailyMissionManager.RecordSumEvent(MISSIONS.EarnGems, 500);
        DailyMissionManager.RecordEvent(MISSIONS.ReachDepth, (ushort)ISLANDS.ISLAND_DINO, 900);
        DailyMissionManager.RecordEvent(MISSIONS.ReachDepth, (ushort)ISLANDS.ISLAND_COVE, 350);
        DailyMissionManager.RecordEvent(MISSIONS.CustomTreasureList, (ushort)Utility.JunkIndex(TREASURES.T_FLAN));
        DailyMissionManager.RecordEvent(MISSIONS.Invalid_Mission, Fish);
        // Recording alone changes no mission; the Save that follows does.
        Assert.All(Missions, mission => Assert.Equal(0, mission.Collected));

        _player.Data.Save();

        Assert.Equal([0, 100, 350, 1], Missions.Select(mission => mission.Collected));
        _player.Click("gold mission").Sees("Reach 700m depth in Shipwreck Cove").Sees("350m/700m");
    }

    [Theory]
    [InlineData(MISSIONS.Invalid_Mission, Invalid_Param, new[] { 5, 5 })]
    [InlineData(MISSIONS.BuyExtraFuel, Invalid_Param, new[] { 5, 5 })]
    [InlineData(MISSIONS.VisitIsland, 40, new[] { 5, 5 })]
    [InlineData(MISSIONS.CatchFish, 9000, new[] { 5, 5 })]
    [InlineData(MISSIONS.CatchFish, Fish, new[] { 5 })]
    [InlineData(MISSIONS.CatchFish, Fish, null)]
    public void ADamagedMissionIsUnavailable(MISSIONS kind, ushort parameter, int[]? reward)
    {
        // Collected is set to the full 2 of 2, so the damage alone keeps the mission from being
        // claimed. The last two cases have a sound id but lack reward amounts, as
        // MissionCurrency.Both needs one for gold and one for gems.
        Missions[0].missionID = MakeID(kind, parameter);
        (Missions[0]._collected, Missions[0].rewardValue) = (2, reward);

        _player.Click("bronze mission").Sees("Quest Unavailable").Sees("No Reward").Wait(1);

        Assert.False(_player.CanClick("CLAIM") || _player.CanSee("2/2"));
    }

    [Fact]
    public void AtMidnightTheMissionsAreRenewedButNotUnderAnOpenDialog()
    {
        var first = Missions[0];
        _player.Click("bronze mission").Sees("11:59:58");

        // About twelve hours remain on the countdown, so this jump reaches midnight with the
        // dialog still open. The countdown stops at zero, and the same mission object must stay in
        // the list until the dialog is closed and opened again.
        _player.Clock.Now += TimeSpan.FromHours(12);
        _player.Sees("00:00:00").Wait(1);
        Assert.Same(first, Missions[0]);

        _player.Click("CLOSE").Click("bronze mission").Sees("23:59:");
        Assert.DoesNotContain(first, Missions);
    }

    [Fact]
    public void EveryKindOfMissionHasItsTextAndPictures()
    {
        var sprites = Constants
            .DailyQuest_MasterList.SelectMany(info => new[] { info.QuestIconID, info.ActionIconID })
            .Concat(Constants.UnlockIslandIcon.Values);

        // Blank icon names are left out of the check, and a missing sprite's name becomes the
        // failure message.
        Assert.All(sprites.Except([""]), name => Assert.True(GameConst.MissionIcons?.Contains(name), name));
        Assert.All(Constants.DailyQuest_MasterList, info => Assert.NotEmpty(TextConst.Format(info.QuestDescID, 1, "")));
    }

    /// <summary>
    /// The count type is looked up from the id, so the id must be of a kind that
    /// DailyMissionInfo.Find knows. In the reward array, index 0 is gold and index 1 gems, which is
    /// why a mission paying only gems passes [0, 30].
    /// </summary>
    private static DailyMission Mission(ulong id, int count, MissionCurrency currency, int[] reward) =>
        new()
        {
            missionID = id,
            Count = count,
            countType = DailyMissionInfo.Find(id)!.CountType,
            rewardType = (int)currency,
            rewardValue = reward,
        };

    private static void Layout(Scene scene)
    {
        var camera = MainUiCamera.Create(scene.Root, Layers.UI);
        MissionBoardLayout.Create(camera.Node, camera);
    }
}
