namespace Zubalo.Game.Sea;

/// <summary>Half a fish, falling back to the sea.</summary>
public sealed class FlyingGiblet() : FishGiblet(new Tumbling());
