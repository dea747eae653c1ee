namespace Zubalo.Game.Puzzle;

/// <summary>Shows the room outside a run, one piece short of its finale. It overwrites the saved game's pieces.</summary>
public sealed class ARoomInitializer(ArtefakRoom room) : Component
{
    private const PUZZLEPIECE LastPiece = PUZZLEPIECE.WARIORHELMET;

    protected override void Start()
    {
        GameData.Instance.ArrangeArtefacts([LastPiece], ArtefakRoom.SlotID.Values.Where(piece => piece != LastPiece));
        room.Initialize();
    }
}
