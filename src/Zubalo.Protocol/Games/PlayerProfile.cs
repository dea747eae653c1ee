namespace Zubalo.Protocol;

/// <summary>The answer to a sign-in.</summary>
public sealed record PlayerProfile(string DisplayName);
