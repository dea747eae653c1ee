namespace Zubalo.Game.UIKit;

/// <summary>Stretches covers over the interface's view, as <see cref="Utility"/> helpers.</summary>
public static class UtilityCovers
{
    extension(Utility)
    {
        /// <summary>Stretches a cover over the view of the main interface camera, or else the first; false without any.</summary>
        public static bool AdjustBlindfoldSprite(Sprite blindfold)
        {
            if ((MainUiCamera.Find() ?? World.Current.Scenes.Find<Camera>()) is not { } camera)
            {
                return false;
            }

            Utility.AdjustBlindfoldSprite(camera, blindfold);
            return true;
        }

        /// <summary>Stretches a node's sprite in the same way; false when it has none.</summary>
        public static bool AdjustBlindfoldObject(Node obj) =>
            obj.Find<Sprite>() is { } sprite && Utility.AdjustBlindfoldSprite(sprite);
    }
}
