namespace Zubalo.Game.UIKit;

/// <summary>What the settings' insets do to the interface, as a <see cref="GameConfig"/> helper.</summary>
public static class GameConfigAnchors
{
    extension(GameConfig)
    {
        /// <summary>Moves what is anchored to the screen's edges after an inset has changed.</summary>
        public static void SyncAnchors() =>
            World.Current.Scenes.FindAll<ZB_DeviceBasedAnchor>().ForEach(anchor => anchor.Adjust());
    }
}
