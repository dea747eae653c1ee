namespace Zubalo.Game.Puzzle;

/// <summary>One artefact in the tray: a silhouette until it is found, and ticked once it is placed.</summary>
public sealed class DraggedItem : Component
{
    /// <summary>Of its collider, in world units.</summary>
    public static readonly Vector2 Size = new(1.3f);

    /// <summary>In front of the other pieces.</summary>
    private const float DraggedDepth = -0.5f;

    public required PUZZLEPIECE PieceID { get; init; }
    public required Sprite Sprite { get; init; }
    public required Node checkMark { get; init; }

    /// <summary>Its place in the tray, which carries it, its tile and its tick.</summary>
    public required Node Slot { get; init; }

    /// <summary>Stays in the tray while the piece is dragged.</summary>
    public required Sprite Tile { get; init; }

    /// <summary>The scale at which the piece fits its tile.</summary>
    public required float dashScale { get; init; }

    public bool placed { get; private set; }
    public bool collected { get; private set; }

    /// <summary>Clearing it puts the piece back on its tile.</summary>
    public bool dragged
    {
        get;
        set
        {
            field = value;
            Sprite.Scale = new Vector2(value ? 1 : dashScale);
            Node.LocalPosition = new Vector3(0, 0, value ? DraggedDepth : 0);
        }
    }

    public bool IsDraggable => collected && !placed;

    public void Sync(GameData data)
    {
        (placed, collected) = (data.OwnedPuzzle.Contains(PieceID), data.CollectedPuzzle.Contains(PieceID));
        checkMark.Active = placed;
        Sprite.Color = placed || collected ? Color.White : Color.Black;
        Tile.Show(
            placed ? "tile"
            : collected ? "tile_gold"
            : "tile_locked"
        );
    }
}
