namespace Zubalo.Game.Sea;

/// <summary>A flying piece of a chest or a bomb.</summary>
public sealed class NPFlyingGiblet() : LoosePiece(new Tumbling());
