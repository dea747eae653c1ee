/*
 * Lets the player visit the puzzle room from the idle beach. Opening pauses the run and slides the
 * room in; closing slides it out, and only when that slide has ended does the run resume. The
 * camera's mask is empty during both slides, so that no button can be pressed halfway.
 */
using Zubalo.Game.Puzzle;

namespace Zubalo.Game.Fishing;

public sealed partial class VI2RadaingLogic
{
    private static readonly Vector3 RoomOpen = new(0, 0, 2);
    private static readonly Vector3 RoomClosed = new(10, 0, 2);

    /// <summary>
    /// Start calls this once, and only where puzzles are available. The one room is kept inactive
    /// between visits and reused.
    /// </summary>
    private void InitArtefakRoom()
    {
        var room = ArtefakRoomLayout.Create(uiCamera);
        room.Initialize();
        room.Node.Active = false;
        room.Restored += RestoreIsland;
        room.OnArtefakRoomExit = () => CloseArtefakRoom(room);
        hud.artefakroomBtn.Item.Clicked += () => OpenArtefakRoom(room);
    }

    private void OpenArtefakRoom(ArtefakRoom room)
    {
        // The button is still within reach while it slides away after a cast.
        if (State != States.IDLE)
        {
            return;
        }

        Pause(true);
        (hud.state, uiCamera.Mask, room.Node.Active) = (IngameHUD.HIDDEN, LayerMask.None, true);
        room.Reset();
        room.Node.LocalPosition = RoomClosed;
        room.Node.Move(RoomClosed, RoomOpen, StockMotion.Slow, () => uiCamera.Mask = Layers.UI | Layers.UI2);
        Audio.PlayMusic("poseidon");
    }

    private void CloseArtefakRoom(ArtefakRoom room)
    {
        uiCamera.Mask = LayerMask.None;
        room.Node.Move(
            RoomOpen,
            RoomClosed,
            StockMotion.Slow,
            () =>
            {
                hud.SyncHUD();
                (room.Node.Active, uiCamera.Mask, hud.state) = (false, Layers.UI, IdleHud);
                Pause(false);
                PlayRunMusic();
            }
        );
    }

    /// <summary>With the shrine whole the storm lifts, and other fish come.</summary>
    private void RestoreIsland()
    {
        // SyncWithGamedata comes last because it equips again and restarts the stage, after the
        // spawns and the background have been renewed.
        stage.InitSpawnInfo();
        stage.InitBackground();
        SyncWithGamedata();
    }
}
