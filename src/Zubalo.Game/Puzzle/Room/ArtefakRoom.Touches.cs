/*
 * Turns presses, movement and releases on the room's input item into scrolling the picture,
 * scrolling the tray or dragging a piece. TouchBegin picks the mode, Update calls TrackTouch each
 * frame while a touch is tracked, and TouchEnd finishes it. Only a touch that begins in IDLE is
 * tracked; in the reward states a release moves the room on instead.
 */
namespace Zubalo.Game.Puzzle;

public sealed partial class ArtefakRoom
{
    /// <summary>How far above the finger a dragged piece hangs, in world units.</summary>
    public const float DragRadius = 1.25f;

    /// <summary>
    /// Fixed when the touch begins, except that a tray touch becomes DRAGITEM when it leaves the
    /// tray with a piece.
    /// </summary>
    private INPUTMODE inputMode;
    private Vector2 startTap;
    private bool _isTracking;

    /// <summary>A touch that is held into another state does nothing there, so a double click skips no reward.</summary>
    private States _stateAtPress;

    private enum INPUTMODE
    {
        PUZZLESCENE,
        PUZZLEDASH,
        DRAGITEM,
    }

    public DraggedItem? DraggedObject { get; private set; }

    private Vector2 Finger => Camera2D.ToWorld(Input.Pointer);

    /// <summary>Where a dragged piece hangs: above the finger, or swung about it as far as keeps it on the screen.</summary>
    public static Vector2 GetItemDragPos(Vector2 finger, Vector2 pieceSize, Rect screen)
    {
        var above = finger + new Vector2(0, DragRadius);
        var room = Rect.Around(screen.Center, screen.Size - pieceSize);
        // The distance back onto the screen as a share of the radius. A piece 0.625 units past the
        // left edge gives 0.5, and so a sideways swing of 30 degrees.
        var overflow = (Vector2.Clamp(above, room.Min, room.Max) - above) / DragRadius;

        // A pointer outside the window overflows by more than any swing makes up for.
        var sideways = MathF.Asin(Math.Clamp(overflow.X, -1, 1));
        // Lowering the piece by a share of the radius takes the angle whose cosine is 1 less that
        // share: 0.5 gives 60 degrees, and 2 gives 180, straight below the finger.
        var down = MathF.Acos(MathF.Max(1 - MathF.Abs(overflow.Y), -1));
        // The wider of the two swings wins. A positive swing goes left, so the downward one turns
        // towards the middle of the screen from either half.
        var swing =
            MathF.Abs(sideways) > down ? -sideways
            : above.X < screen.Center.X ? -down
            : down;
        return finger + (DragRadius * new Vector2(-MathF.Sin(swing), MathF.Cos(swing)));
    }

    private void TouchBegin()
    {
        // A held touch that slides back from the exit button is no new press.
        if (!Input.TouchBegan)
        {
            return;
        }

        (_stateAtPress, startTap, _isTracking) = (State, Finger, State == States.IDLE);
        // The state is noted even for an untracked touch, because TouchEnd compares it before it
        // moves on from a reward.
        if (!_isTracking)
        {
            return;
        }

        inputMode = dashBoard.Contains(Finger) ? INPUTMODE.PUZZLEDASH : INPUTMODE.PUZZLESCENE;
        if (inputMode == INPUTMODE.PUZZLEDASH)
        {
            dashBoard.TouchBegin(Finger);
        }
        else
        {
            sceneObject.BeginDrag();
        }
    }

    private void TrackTouch()
    {
        // A touch that began on the picture goes on scrolling it, even when the finger passes over
        // the tray.
        if (inputMode == INPUTMODE.PUZZLESCENE)
        {
            sceneObject.Drag(Finger - startTap);
        }
        else if (DraggedObject is { } piece)
        {
            var position = GetItemDragPos(Finger, DraggedItem.Size, Camera2D.View);
            // Keeps the depth that the dragged setter gave the piece, in front of the others.
            piece.Node.Position = position.WithZ(piece.Node.Position.Z);
        }
        else if (dashBoard.Contains(Finger))
        {
            dashBoard.TouchMoved(Finger.X - startTap.X);
        }
        else
        {
            // Ends the tray's scroll before a piece is lifted out. With no piece tapped this runs
            // on each frame outside the tray, which is harmless because the tray ignores it unless
            // it is being dragged.
            dashBoard.TouchEnd();
            if (dashBoard.tappedItem is { } tapped)
            {
                BeginDrag(tapped);
            }
        }
    }

    private void TouchEnd()
    {
        if (_isTracking)
        {
            EndTracking();
        }
        else if (State == _stateAtPress && State == States.COMPREWARD)
        {
            Exit();
        }
        else if (State == _stateAtPress && State == States.REWARDCLAIM)
        {
            fsm.ChangeState(Data.completedPoseidonPuzzle ? States.COMPTRANS : States.IDLE);
        }
    }

    private void EndTracking()
    {
        // Takes in the finger's last position. This can itself lift a piece out of the tray, so
        // DraggedObject is looked at only afterwards.
        TrackTouch();
        _isTracking = false;
        if (DraggedObject is { } piece)
        {
            EndDrag(piece);
        }
        else if (inputMode == INPUTMODE.PUZZLEDASH)
        {
            dashBoard.TouchEnd();
        }
        else
        {
            sceneObject.EndDrag();
        }
    }

    private void BeginDrag(DraggedItem piece)
    {
        (DraggedObject, inputMode, piece.dragged) = (piece, INPUTMODE.DRAGITEM, true);
        // Places the piece under the finger in the same frame. DraggedObject must be set by now,
        // so that TrackTouch takes the branch for a piece and doesn't come back here.
        TrackTouch();
    }

    /// <summary>
    /// Tests the spot where the piece hangs, not the finger. Hit or miss, clearing dragged puts the
    /// piece back on its tile.
    /// </summary>
    private void EndDrag(DraggedItem piece)
    {
        var target = World.Colliders.Raycast(piece.Node.Position.XY, Layers.UI2)?.Node;
        if (target is not null && SlotID.GetValueOrDefault(target.Name) == piece.PieceID)
        {
            CompleteSpot(piece.PieceID);
            puzzleSolveFX.Node.Position = target.Position with { Z = puzzleSolveFX.Node.Position.Z };
            puzzleSolveFX.Play();
        }

        (DraggedObject, inputMode, piece.dragged) = (null, INPUTMODE.PUZZLESCENE, false);
    }

    private void TurnWheel()
    {
        if (dashBoard.Contains(Finger))
        {
            dashBoard.Wheel(Input.Wheel);
        }
        else
        {
            sceneObject.Wheel(Input.Wheel);
        }
    }
}
