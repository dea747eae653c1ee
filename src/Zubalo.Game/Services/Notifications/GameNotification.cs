namespace Zubalo.Game.Services;

/// <summary>A message to show outside the game's window.</summary>
/// <param name="DeliveryTime">Local time.</param>
/// <param name="BadgeNumber">How many things will be waiting for the player by then.</param>
/// <param name="Group">The id of its channel.</param>
public sealed record GameNotification(string Title, string Body, DateTime DeliveryTime, int? BadgeNumber, string Group);
