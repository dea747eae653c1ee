/*
 * Drives the room through its states with a state machine whose handlers StateHandlers supplies.
 * Placing a piece leads from IDLE to REWARDCLAIM, and the next tap goes back to IDLE or, once
 * every piece is placed, on to COMPTRANS. COMPTRANS moves on by itself to COMPREWARD, which has no
 * state after it: a tap there leaves the room.
 */
namespace Zubalo.Game.Puzzle;

public sealed partial class ArtefakRoom
{
    /// <summary>The seconds that the view takes to draw back from the finished shrine.</summary>
    private const float compTransitionTick = 1;

    private const ulong TrayFadeMilliseconds = 1000;

    /// <summary>Above the track of the rig's idle clip.</summary>
    private const int GloryTrack = 1;

    private readonly SimpleFSM<States> fsm = new();

    public enum States
    {
        IDLE = 0,
        REWARDCLAIM = 2,
        COMPTRANS = 3,
        COMPREWARD = 4,
    }

    public States State => fsm.State;

    private Dictionary<States, SimpleFSM<States>.StateHandler> StateHandlers() =>
        new()
        {
            [States.IDLE] = new(() => ExitButton.Node.Active = true, OnExit: () => ExitButton.Node.Active = false),
            [States.REWARDCLAIM] = new(rewardAnim.ShowOverTray, OnExit: rewardAnim.Hide),
            [States.COMPTRANS] = new(COMPTRANS_Enter, COMPTRANS_Update),
            [States.COMPREWARD] = new(COMPREWARD_Enter),
        };

    private void COMPTRANS_Enter()
    {
        dashBoard.Node.FadeOut(TrayFadeMilliseconds);
        ArtefakRoomSkeleton.Play("restored", loop: true, GloryTrack);
    }

    private void COMPTRANS_Update()
    {
        // Capped at 1 so that a late frame can't overshoot. Halfway, at 0.5 seconds, the cubic
        // ease has already reached 0.875. The full zoom is applied before the state changes.
        var progress = MathF.Min(fsm.StateElapsed / compTransitionTick, 1);
        sceneObject.ZoomOut(Ease.CubicEaseOut.At(progress));
        if (progress >= 1)
        {
            fsm.ChangeState(States.COMPREWARD);
        }
    }

    private void COMPREWARD_Enter()
    {
        rewardAnim.Announce("Poseidon Shrine\nRestored!", GameData.poseidonReward);
        rewardAnim.ShowAroundShrine();
        puzzleCompleteFX.Play();
        Data.ClaimPoseidonPuzzleReward();
        // Comes last, so that listeners find the reward already claimed.
        Restored?.Invoke();
    }
}
