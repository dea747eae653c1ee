namespace Zubalo.Game.Developer;

/// <summary>A marker that a scene may carry; it has no fields and does nothing.</summary>
public sealed class GameDataInjection : Component;
