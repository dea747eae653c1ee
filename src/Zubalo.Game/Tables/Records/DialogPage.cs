namespace Zubalo.Game.Tables;

/// <summary>One page of an opening dialog.</summary>
/// <param name="Picture">A sprite of the <c>Story</c> collection.</param>
public readonly record struct DialogPage(string TextId, string Picture);
