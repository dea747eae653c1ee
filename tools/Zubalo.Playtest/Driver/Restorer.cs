using Zubalo.Game.Puzzle;

namespace Zubalo.Playtest.Driver;

/// <summary>Plays the artefact room: scrolls the shrine and the tray, and drags pieces from one to the other.</summary>
public sealed class Restorer(Player player)
{
    private const float TrayRow = 82;
    private const float LongestStroke = 260;
    private const int MostStrokes = 8;

    private static readonly Vector2 Middle = new(320, 660);

    public ArtefakRoom Room => player.Find<ArtefakRoom>();

    /// <summary>Makes a save on which Poseidon's island is open, and these pieces are found but not placed.</summary>
    public static Action<GameData> Found(params IEnumerable<PUZZLEPIECE> pieces) =>
        data =>
        {
            PreparedSaves.Rich(data);
            data.CollectedPuzzle.AddRange(pieces);
        };

    /// <summary>Enters the room from the boat.</summary>
    public Restorer Enter()
    {
        player.Wait(0.6f).Click("Shrine").WaitUntil(() => player.CanClick("close"), description: "the room to open");
        return this;
    }

    /// <summary>Enters the room, places every piece of the tray, and goes back to the boat.</summary>
    public void PlaceAll()
    {
        Enter();
        foreach (var piece in player.Data.CollectedPuzzle.ToList())
        {
            Drop(piece).TakeReward();
        }

        _ = player.Data.completedPoseidonPuzzle ? player.Wait(3).Click(Middle) : player.Click("close");
        player.Wait(1.5f);
    }

    /// <summary>Drops a piece on its own place, or on that of another.</summary>
    public Restorer Drop(PUZZLEPIECE piece, PUZZLEPIECE? on = null)
    {
        Carry(piece, on ?? piece);
        player.Release().Step();
        return this;
    }

    /// <summary>Brings a piece over a place, and keeps hold of it.</summary>
    public Restorer Carry(PUZZLEPIECE piece, PUZZLEPIECE to)
    {
        var target = NodeNamed(ArtefakRoom.SlotID.Single(slot => slot.Value == to).Key);
        Bring(target, Middle, Vector2.One);
        Bring(NodeNamed(piece.Key()), Middle with { Y = TrayRow }, Vector2.UnitX);
        var start = OnScreen(NodeNamed(piece.Key()));
        var hang = new Vector2(0, ArtefakRoom.DragRadius * Screen.PixelsPerUnit);
        player.Press(start).MoveTo(start + (2 * hang), 0.1f).MoveTo(OnScreen(target) - hang, 0.2f).Step();
        return this;
    }

    /// <summary>Watches the chest open, and taps it away.</summary>
    public Restorer TakeReward()
    {
        player.Wait(1.2f).Click(Middle).Step();
        return this;
    }

    /// <summary>Strokes a surface, without flinging it, until a thing on it is near a point or comes no nearer.</summary>
    private void Bring(Node thing, Vector2 point, Vector2 axes)
    {
        var (limit, before) = (new Vector2(LongestStroke), Vector2.PositiveInfinity);
        for (var i = 0; i < MostStrokes && Vector2.Distance(before, OnScreen(thing)) > 1; i++)
        {
            before = OnScreen(thing);
            var stroke = Vector2.Clamp((point - before) * axes, -limit, limit);
            player.Press(point).MoveTo(point + stroke, 0.1f).Wait(0.2f).Release().Wait(0.35f);
        }
    }

    private Node NodeNamed(string name) => Room.Node.Subtree().Single(node => node.Name == name);

    private Vector2 OnScreen(Node node) => Room.Camera2D.ToScreen(node.Position.XY);
}
