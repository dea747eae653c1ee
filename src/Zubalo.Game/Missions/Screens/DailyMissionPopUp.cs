/*
 * Fills the mission dialog and handles its claim and close actions. Initialize must run at each
 * opening: it reads the mission into quest, sets the texts and what is visible, and slides the
 * dialog open. ClaimReward and ShowReward then work from that quest, and Close passes
 * OnDialogClose to the closing slide, so the owner has to set it beforehand.
 */
namespace Zubalo.Game.Missions;

/// <summary>Shows one mission with its progress and reward, and pays it.</summary>
public sealed class DailyMissionPopUp : BaseDialogInput
{
    /// <summary>
    /// Null while there is no valid mission to show.
    /// </summary>
    private Quest? quest;

    public Action? OnDialogClose { get; set; }

    public required Label QuestTittle { get; init; }
    public required Label QuestDesc { get; init; }
    public required Label RewardValue { get; init; }
    public required Label ResetInfo { get; init; }
    public required DailyMissionIcon IconObj { get; init; }
    public required MissionProgressBar ProgressBar { get; init; }
    public required Button ClaimButton { get; init; }
    public required ParticleEmitter CoinFX { get; init; }

    /// <summary>Stands in for the icon when there is no mission.</summary>
    public required Node backgroundClose { get; init; }

    /// <summary>Marks the picture of a mission that has been paid.</summary>
    public required Node ClaimedSeal { get; init; }

    public void Initialize(DailyMission? mission)
    {
        quest = Quest.Read(mission);
        // Having no mission is an ordinary state; only one that names a kind and still cannot be
        // read is logged.
        if (quest is null && mission is { mission: not DailyMission.MISSIONS.Invalid_Mission })
        {
            Log.Warning($"Cannot find mission ID = {mission.missionID}");
        }

        QuestTittle.Text = quest?.Info.QuestTitle ?? "Quest Unavailable";
        QuestDesc.Text = quest?.Description ?? "There is Currently no Quest Available.";
        backgroundClose.Active = quest is null;
        IconObj.Node.Active = ProgressBar.Node.Active = quest is not null;
        if (quest is not null)
        {
            IconObj.Show(quest);
            ProgressBar.Show(quest.Mission);
        }

        // The same dialog serves every opening, so the coins of an earlier claim are rewound.
        CoinFX.Rewind();
        ShowReward();
        SlideOpen(StockMotion.Slow);
    }

    public void ClaimReward()
    {
        // Sound and coins follow only an actual payment, so a repeated click does nothing.
        if (quest?.Claim() == true)
        {
            CoinFX.Play();
            Audio.Play("UPGRADE_SOUND");
            ShowReward();
        }
    }

    public void Close() => SlideClosed(StockMotion.Slow, OnDialogClose);

    private void ShowReward()
    {
        var isClaimed = quest is { Mission.rewardClaimed: true };
        RewardValue.Text = isClaimed ? "Reward Claimed" : quest?.RewardText ?? "No Reward";
        // The clock beside this label runs the same either way; only its meaning to the player
        // changes.
        ResetInfo.Text = isClaimed || quest is null ? "Reset In" : "Time Remaining";
        ClaimedSeal.Active = isClaimed;
        ClaimButton.Interactable = quest is { CanBeClaimed: true };
    }
}
