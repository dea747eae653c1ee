/*
 * Places the title's animated scenery: the fisherman with his line, a leaping tuna, the water and
 * the drifting swimmers. Smaller z is nearer the viewer, so the water at 4 covers the tuna at 6.5
 * and the boat at 6, while the swimmers at 3 pass in front of it.
 */
using Zubalo.Game.Sea;

namespace Zubalo.Game.Title;

/// <summary>What lives in front of the title's background: the fisherman in his boat, and the fish that tease him.</summary>
internal static class TitleSceneryLayout
{
    private const float Waterline = -95;
    private const float LineLength = 290;

    /// <summary>Where each starts, in pixels, and its speed in units a second.</summary>
    private static readonly (FISHES Species, float X, float Y, float Speed)[] Swimmers =
    [
        (FISHES.FISH_MINNOW, -60, -190, -0.5f),
        (FISHES.FISH_MINNOW, 10, -215, -0.5f),
        (FISHES.FISH_MINNOW, 50, -175, -0.5f),
        (FISHES.FISH_PARROT, -200, -225, 0.36f),
        (FISHES.FISH_PUFFER, 200, -425, -0.22f),
        (FISHES.FISH_TURTLE, -110, -465, 0.27f),
    ];

    public static void Create(Node root)
    {
        Fisherman(root);
        FishLayout.Ornament(root, FISHES.FISH_TUNA).Node.At(-215, Waterline - 70, 6.5f).Add(new Leap());
        root.Child("Water", z: 4).Add(new Skeleton(TitleLayout.Art, "water") { Looping = "idle" });
        foreach (var (species, x, y, speed) in Swimmers)
        {
            // The sign of the speed also sets the facing: the parrot at 0.36 looks right, a minnow
            // at -0.5 left.
            var fish = FishLayout.Ornament(root, species, facesRight: speed > 0).Node.At(x, y, 3);
            fish.Add(new Drift(speed, -5.2f, 5.2f));
        }
    }

    private static void Fisherman(Node root)
    {
        var boat = root.Child("Boat").At(-10, Waterline, 6).Add(new Skeleton("Boats", "boat1") { Looping = "idle" });
        var hero = boat.Node.Child("Hero", z: -0.5f).Add(new Skeleton("Hero", "hero") { Looping = "idle" });
        hero.SetAttachment("float", null);
        hero.Node.Add(new BoneFollower(boat, CrewRigs.HeroBone));
        boat.Node.LocalScale = new Vector3(1.12f, 1.12f, 1);

        var line = root.Child("Line", z: 3.5f);
        // Follows the rod's bone in position but not in rotation, so the line hangs straight while
        // the rod swings. It is a child of the root, so the boat's scale of 1.12 does not stretch
        // it.
        line.Add(new BoneFollower(hero, "zirod_fishingline") { FollowsRotation = false });
        line.Add(new Fill { Size = new Vector2(2.5f, LineLength), Anchor = Anchor.UpperCenter });
        line.Child("Hook").At(0, -LineLength - 20).Add(new Skeleton("Gear", "hook") { Looping = "kail" });
    }
}
