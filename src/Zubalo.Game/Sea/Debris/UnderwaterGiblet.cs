namespace Zubalo.Game.Sea;

/// <summary>Half a fish, sinking out of sight.</summary>
public sealed class UnderwaterGiblet() : FishGiblet(new Sinking());
