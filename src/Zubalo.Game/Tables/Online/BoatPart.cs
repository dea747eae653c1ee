namespace Zubalo.Game.Tables;

/// <summary>One upgrade of an online boat: its catalogue identifier and its level from 1 to 3.</summary>
public readonly record struct BoatPart(long id, int level);
