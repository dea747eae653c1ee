namespace Zubalo.Game.Shrine;

/// <summary>The shrine's window: it shows the order, and lets the player accept it, give it up or claim its gold.</summary>
public sealed class SushiShrine : BaseDialogInput
{
    private const float CoinSeconds = 2;

    public Action? OnClose { get; set; }

    public required SushiMaster Master { get; init; }
    public required ScrollList objectivesObj { get; init; }

    /// <summary>Holds the reward's line.</summary>
    public required Node RewardRow { get; init; }

    /// <summary>Takes the place of the rows when no order can be drawn.</summary>
    public required Node NoOrderNote { get; init; }

    public required Label rewardText { get; init; }
    public required Button startBtn { get; init; }
    public required Button cancelBtn { get; init; }
    public required Button claimBtn { get; init; }
    public required ParticleEmitter coinBurstFX { get; init; }
    public required ConfirmationDialog confirmationDlg { get; init; }
    public required ShrineTimer shrineTimer { get; init; }

    /// <summary>Shows the order, drawing one if it is due; before that, the countdown opens instead.</summary>
    public void Open()
    {
        if (ShrineOrder.IsResting)
        {
            shrineTimer.OnClose = OnClose;
            shrineTimer.Open();
            return;
        }

        ShowOrder(ShrineOrder.GenerateQuest() ? ShrineOrder.State : OrderState.None);
        SlideOpen(StockMotion.Slow);
    }

    public void Accept()
    {
        ShrineOrder.Accept();
        Close();
    }

    public void Cancel()
    {
        Node.StepAside();
        confirmationDlg.Open(
            TextConst.SafeGet("CANCELDAILYQUEST"),
            TextConst.SafeGet("CANCELDAILYQUESTDESC"),
            "CANCEL QUEST",
            GiveUp,
            Node.StepBack
        );
    }

    public void Claim()
    {
        // The window closes itself, and must not be closed a second time meanwhile.
        DisableInput();
        ShrineOrder.Claim();
        claimBtn.Node.Active = false;
        coinBurstFX.Play();
        Audio.Play("COLLECT_COIN");
        Master.Thank();
        After(CoinSeconds, Close);
    }

    public void Close() => SlideClosed(StockMotion.Slow, OnClose);

    private void ShowOrder(OrderState state)
    {
        startBtn.Node.Active = state == OrderState.Offered;
        cancelBtn.Node.Active = state == OrderState.Accepted;
        claimBtn.Node.Active = state == OrderState.Filled;
        RewardRow.Active = state != OrderState.None;
        NoOrderNote.Active = !RewardRow.Active;
        rewardText.SetGold(ShrineOrder.Reward);
        Master.Greet(state);
        objectivesObj.Clear();
        foreach (var objective in ShrineOrder.Objectives)
        {
            WantedRowLayout.Add(objectivesObj, objective.Wanted, showsProgress: state == OrderState.Accepted);
        }
    }

    private void GiveUp()
    {
        DisableInput();
        ShrineOrder.Cancel();
        overlay?.DimOut(() =>
        {
            Node.Active = false;
            EndDialogInput(false);
            OnClose?.Invoke();
        });
    }
}
