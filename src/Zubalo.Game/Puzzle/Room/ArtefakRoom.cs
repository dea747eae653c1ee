using static Zubalo.Game.Tables.PUZZLEPIECE;

namespace Zubalo.Game.Puzzle;

/// <summary>The room in which the artefacts found at sea are put back into Poseidon's shrine.</summary>
public sealed partial class ArtefakRoom : Component
{
    /// <summary>The piece that belongs on each drop target, by the name of the target's node.</summary>
    public static readonly IReadOnlyDictionary<string, PUZZLEPIECE> SlotID = new Dictionary<string, PUZZLEPIECE>
    {
        ["PoseidonHead"] = POSEIDONHEAD,
        ["MonsterHead"] = MONSTERHEAD,
        ["Pilar_left"] = NECKLACES,
        ["Pilar_right"] = HARP,
        ["Pilar_btm_left"] = WARIORHELMET,
        ["Pilar_btm_right"] = OLIVESBOTTLE,
        ["Pilar_top_right"] = SHIELD,
        ["Pilar_top_center"] = TRIDENMEDAL,
        ["Pilar_top_left"] = WARIORSHIELD,
        ["CenterArtefak"] = ANTIQUEVASE,
        ["SmallPilar"] = GRAPES,
    };

    /// <summary>The shrine is whole again, and its reward is paid and saved.</summary>
    public event Action? Restored;

    public Action? OnArtefakRoomExit { get; set; }

    public required Camera Camera2D { get; init; }
    public required ShrinePicture sceneObject { get; init; }
    public required Skeleton ArtefakRoomSkeleton { get; init; }
    public required PuzzleDashboard dashBoard { get; init; }
    public required ArtefakAnimEvt rewardAnim { get; init; }
    public required ParticleEmitter puzzleSolveFX { get; init; }
    public required ParticleEmitter puzzleCompleteFX { get; init; }
    public required UiItem ExitButton { get; init; }

    /// <summary>Covers the screen, behind the exit button and in front of the drop targets.</summary>
    public required UiItem inputItem { get; init; }

    private static GameData Data => GameData.Instance;

    public void Initialize()
    {
        inputItem.Pressed += TouchBegin;
        inputItem.Released += TouchEnd;
        ExitButton.Clicked += Exit;
        fsm.Initialize(StateHandlers());
        fsm.ChangeState(States.IDLE);
        foreach (var piece in Data.OwnedPuzzle.Intersect(SlotID.Values))
        {
            Mend(piece);
        }

        Reset();
    }

    /// <summary>Goes back to the picture's top left corner and the start of the tray, and shows what was found since.</summary>
    public void Reset()
    {
        sceneObject.Reset();
        rewardAnim.Hide();
        dashBoard.Reset();
    }

    public void Exit() => OnArtefakRoomExit?.Invoke();

    public void CompleteSpot(PUZZLEPIECE piece)
    {
        Mend(piece);
        if (Data.PlaceArtefact(piece) is { } price)
        {
            rewardAnim.Announce("You've Found", price);
        }

        dashBoard.SyncItemSlot();
        Audio.Play("PUZZLE_SPOT");
        fsm.ChangeState(States.REWARDCLAIM);
    }

    protected override void Update()
    {
        if (_isTracking)
        {
            TrackTouch();
        }
        else if (Input.Wheel != 0 && State == States.IDLE)
        {
            TurnWheel();
        }

        fsm.Update();
    }

    /// <summary>Takes away the damage that hides a piece in the picture.</summary>
    private void Mend(PUZZLEPIECE piece) =>
        ArtefakRoomSkeleton.SetAttachment(Constants.OceanRuins[piece].slotname, null);
}
