namespace Zubalo.Game.Fishing;

/// <summary>A point of a stroke, and the game time at which it was drawn.</summary>
internal readonly record struct SlashPt(float tick, Vector2 vector);
