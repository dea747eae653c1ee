namespace Zubalo.Game.Fishing;

/// <summary>What a single-player run takes from the session: the game and its choices, the settings and the sensor.</summary>
public sealed record SoloSession(GameSession main, GameConfig config, Accelerometer2 accelerometer);
