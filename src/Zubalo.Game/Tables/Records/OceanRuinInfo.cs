namespace Zubalo.Game.Tables;

/// <summary>A ruin of Poseidon island and the artefact in it.</summary>
/// <param name="slotname">The slot that shows the piece as missing in the artefact room.</param>
/// <param name="minSpawnDepth">Metres; a ruin in the depth band holding this depth carries the piece.</param>
/// <param name="price">Gold for putting the piece in its place.</param>
public readonly record struct OceanRuinInfo(
    string spritename,
    string slotname,
    int minSpawnDepth,
    int price,
    int health,
    PUZZLEPIECE puzzlepiece
);
