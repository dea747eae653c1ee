namespace Zubalo.Game.Tables;

/// <summary>Whether an online boat can be upgraded at all.</summary>
public readonly record struct OnlineBoatInfo(bool hasUpgrades);
