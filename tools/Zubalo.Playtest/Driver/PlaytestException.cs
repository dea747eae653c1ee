namespace Zubalo.Playtest.Driver;

/// <summary>The player could not do or see something, or the game logged an error.</summary>
public sealed class PlaytestException(string message) : Exception(message);
