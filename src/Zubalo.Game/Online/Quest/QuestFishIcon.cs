namespace Zubalo.Game.Online;

/// <summary>The picture of a quest species, at the size the quest's rows draw fish.</summary>
internal static class QuestFishIcon
{
    /// <summary>The box, in design pixels, into which a fish's picture is fitted before a row measures it.</summary>
    public static readonly Vector2 Box = new(200, 62);

    /// <summary>Shows the species' picture, fitted into a box of design pixels, and returns its width in units.</summary>
    public static float Show(Sprite sprite, FISHES fish, Vector2? box = null)
    {
        sprite.Scale = Vector2.One;
        sprite.Frame = GameConst.PictureOf(fish);
        if (sprite.Frame is null)
        {
            return 0;
        }
        sprite.FitInto(box ?? Box);
        return sprite.LocalBounds.Width;
    }

    /// <summary>Shows only the left <paramref name="fraction"/> of the picture; 1 shows it whole.</summary>
    public static void ClipRight(ClippedSprite sprite, float fraction) =>
        sprite.ClipRect = Rect.At(Vector2.Zero, new Vector2(Math.Clamp(fraction, 0, 1), 1));
}
