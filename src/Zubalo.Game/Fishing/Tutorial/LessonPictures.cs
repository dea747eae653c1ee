/*
 * Builds each lesson's picture under the node that LessonLayout hands over, from sprites,
 * skeletons and lines, most scenes with parts that sway or pulse. A scene method lays a backdrop
 * first and then its figures; Fish, Prize, Tackle and Slash build the figures that scenes share.
 * Places and sizes are in design pixels about the parent node, and Tackle and Sway turn them into
 * units where a component needs those. Sway and Pulsing return the node they worked on, so that
 * callers can turn it.
 */
namespace Zubalo.Game.Fishing;

/// <summary>The moving pictures of the lessons, put together from the game's own drawings.</summary>
internal static class LessonPictures
{
    private const string Sea = "lesson_sea";
    private const string Sky = "lesson_sky";
    private const float FrameTop = 137;

    public static void Steering(Node root)
    {
        Own(root, Sea);
        Fish(root, FISHES.FISH_PUFFER, -160, 62, 96);
        Fish(root, FISHES.FISH_PARROT, 158, 30, 116);
        var swaying = Sway(root.Child("Swaying"), 56, 0, 2.4f);
        Tackle(swaying, "kail", 66);
        Skin.Picture(swaying, Skin.Sprites, "mouse").At(0, -70);
        // The keys hang on the root, so they stay still while the hook and the mouse sway
        // together.
        Own(root, "keys").At(-150, -92).FitInto(new Vector2(120));
    }

    public static void Drilling(Node root)
    {
        Own(root, Sea);
        var fish = GameConst.Fish(FISHES.FISH_PARROT).spriteName;
        // Two halves of one fish: tilts of 20 and -20 and opposite sideways sways make it look cut
        // apart by the drill.
        Sway(Fitted(root, "Fish/Tranquil", fish + "_mati_kiri", 100).At(-128, -66), 6, 4).Angle = 20;
        Sway(Fitted(root, "Fish/Tranquil", fish + "_mati_kanan", 100).At(14, -66), -6, 4).Angle = -20;
        Skin.Picture(root, "Effects", "drill_hit").At(-56, -50);
        Tackle(Sway(root.Child("Drill").At(-56, 0), 2, 0, 0.12f), "drill", 40);
        Pulsing(Skin.Picture(root, Skin.Sprites, "mouse_pressed").At(120, 24));
        Skin.Caption(root, "HOLD", 32).At(120, -66);
    }

    public static void Catching(Node root)
    {
        Own(root, Sea);
        Fish(root, FISHES.FISH_PUFFER, -150, 70, 96);
        Fish(root, FISHES.FISH_MINNOW, 150, 84, 84);
        var hook = Sway(root.Child("Swaying"), 46, 0, 2.4f);
        Tackle(hook, "kail", 60);
        Fish(hook, FISHES.FISH_PARROT, -34, -46, 120).Angle = -110;
        Fish(hook, FISHES.FISH_MINNOW, 26, -22, 84).Angle = -60;
        Sway(Own(root, "arrow").At(130, -40).Node, 0, 10, 0.8f).Angle = 180;
    }

    public static void Slicing(Node root)
    {
        Own(root, Sky);
        Fish(root, FISHES.FISH_PARROT, 0, 10, 170).Angle = -20;
        Slash(root);
        Pulsing(Skin.Picture(root, Skin.Sprites, "mouse_pressed").At(178, -70));
    }

    public static void ChestsAndBombs(Node root)
    {
        Own(root, Sky);
        Skin.Rays(root, 220).At(-110, 0);
        Sway(Fitted(root, "Chest", "chest", 140).At(-110, 0), 0, 6);
        root.Child("Dynamite").At(96, 0).Add(new Skeleton("Gear", "dynamite") { Looping = "idle" }).Node.LocalScale =
            new Vector3(1.4f);
        Own(root, "forbidden").At(170, -62);
    }

    public static void Treasure(Node root)
    {
        Own(root, Sky);
        Skin.Rays(root, 250);
        Prize(root, TREASURES.T_KINGSCROWN, 0, 10);
        Slash(root);
    }

    public static void Relics(Node root)
    {
        Own(root, Sea);
        Skin.Rays(root, 260);
        for (var i = -1; i <= 1; i++)
        {
            // Needs three relic values in a row from T_DHELM: i = -1, 0 and 1 give T_DHELM, the
            // next and the one after, at x = -146, 0 and 146.
            Prize(root, TREASURES.T_DHELM + 1 + i, 146 * i, i == 0 ? 24 : -16);
        }
    }

    public static void Dragons(Node root)
    {
        Own(root, Sea);
        Fish(root, FISHES.FISH_FIREDRAGON, -112, 64, 210);
        Fish(root, FISHES.FISH_ICEDRAGON, 112, 64, 210);
        Fish(root, FISHES.FISH_EARTHDRAGON, -112, -62, 210);
        Fish(root, FISHES.FISH_LIGHTNINGDRAGON, 112, -62, 210);
    }

    public static void DragonKing(Node root)
    {
        Own(root, Sea);
        Skin.Rays(root, 270);
        Fish(root, FISHES.FISH_DRAGONKING, 0, 0, 420);
    }

    private static Sprite Own(Node parent, string sprite) => Skin.Picture(parent, RunLayout.Art, sprite);

    /// <summary>
    /// The box is square up to a width of about 146 and flatter beyond it: 96 gives 96 by 96, but
    /// 210 gives 210 by 162.5.
    /// </summary>
    private static Node Fitted(Node parent, string collection, string sprite, float width) =>
        Skin.Picture(parent, collection, sprite)
            .FitInto(new Vector2(width, Math.Min(width, 110 + (width / 4))), float.MaxValue)
            .Node;

    /// <summary>
    /// Wider fish bob more slowly: a width of 96 takes 1.88 seconds and 420 takes 3.5, so fish of
    /// different widths drift out of step.
    /// </summary>
    private static Node Fish(Node parent, FISHES fish, float x, float y, float width) =>
        Sway(
            Fitted(parent, GameConst.ArtOf(fish), GameConst.Fish(fish).spriteName, width).At(x, y),
            0,
            4,
            1.4f + (width / 200)
        );

    /// <summary>
    /// The place sets the period: relics at -146, 0 and 146 take about 1.71, 2 and 2.29 seconds,
    /// and so do not bob as one.
    /// </summary>
    private static void Prize(Node parent, TREASURES treasure, float x, float y) =>
        Sway(Fitted(parent, "Treasures", GameConst.Treasure(treasure).spritename, 124).At(x, y), 0, 6, 2 + (x / 500));

    /// <summary>The hook at a height, on a line from the top of the frame.</summary>
    private static void Tackle(Node parent, string clip, float y)
    {
        // The line's points are in units, so both heights are divided by PixelsPerUnit, and
        // EyeHeight ends the line at the hook's eye instead of its node. They are relative to the
        // parent, which makes the line sway along.
        var eye = new Vector2(0, (y / Screen.PixelsPerUnit) + FishingHook.EyeHeight);
        parent.Add(new Polyline { Points = [new(0, FrameTop / Screen.PixelsPerUnit), eye], Width = 0.03f });
        parent.Child("Hook").At(0, y).Add(new Skeleton("Gear", "hook") { Looping = clip });
    }

    private static void Slash(Node root)
    {
        // The hand's sway of 110 by 58 has a slope of about 27.8 degrees, which matches the
        // streak's 28; change them together.
        Pulsing(Skin.Picture(root, "Effects", "slash")).Angle = 28;
        var hand = Sway(root.Child("Hand").At(0, -6), 110, 58, 1.1f).Add(new Skeleton(Skin.Sprites, "pointer"));
        hand.SetAttachment("ring", null);
        hand.Node.LocalScale = new Vector3(0.65f);
    }

    private static Node Pulsing(Sprite sprite) =>
        sprite.Node.Add(new PulseScaleGameObject { Interval = 0.55f, DisplayTick = 0 }).Node;

    private static Node Sway(Node node, float x, float y, float seconds = 2) =>
        node.Add(new Bob { Amplitude = new Vector2(x, y) / Screen.PixelsPerUnit, PeriodSeconds = seconds }).Node;
}
