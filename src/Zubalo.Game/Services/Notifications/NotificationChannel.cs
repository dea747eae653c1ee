namespace Zubalo.Game.Services;

/// <summary>A kind of notification.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description);
