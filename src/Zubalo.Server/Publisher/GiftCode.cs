namespace Zubalo.Server.Publisher;

/// <summary>A code that pays gold to the first player who enters it.</summary>
public sealed record GiftCode(string Code, int Gold, DateTimeOffset? Expires = null);
