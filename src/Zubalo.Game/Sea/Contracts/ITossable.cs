namespace Zubalo.Game.Sea;

/// <summary>Something that is flung into the air to be slashed. In flight it has exactly one running collider.</summary>
public interface ITossable
{
    Node Node { get; }

    /// <summary>Whether it is in the air and still waits for the katana.</summary>
    bool IsInPlay { get; }

    /// <summary>The draw order of all its parts.</summary>
    int sortingOrder { get; set; }

    void Toss(Vector3 start, Vector3 velocity);

    /// <summary>One stroke of the katana, which counts once however many frames it crosses the object.</summary>
    /// <returns>False when that stroke has hit it already.</returns>
    bool Slashed(int slashID, int slicePower);

    /// <summary>A bomb went off in the air: it is destroyed and yields nothing.</summary>
    void Blasted();
}
