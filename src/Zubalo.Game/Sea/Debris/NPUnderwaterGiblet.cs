namespace Zubalo.Game.Sea;

/// <summary>A sinking piece of a chest or an artefact.</summary>
public sealed class NPUnderwaterGiblet() : LoosePiece(new Sinking());
