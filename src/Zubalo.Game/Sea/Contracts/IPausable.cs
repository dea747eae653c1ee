namespace Zubalo.Game.Sea;

/// <summary>Marks a component that the <see cref="ZB2SceneObject"/> beside it disables while the game is paused.</summary>
public interface IPausable;
