/*
 * Builds the scrolling picture under the given corner node: the sea, the temple skeleton, the drop
 * targets, the fish and the bubbles. Each entry of ArtefakRoom.SlotID yields one target, whose
 * node name ArtefakRoom.EndDrag later looks up in the same table to learn which piece belongs
 * there. Create returns the scroller and the skeleton, which the room uses to mend the damage.
 */
using Zubalo.Game.Sea;

namespace Zubalo.Game.Puzzle;

/// <summary>The sunken shrine with its drop targets, and the sea life around it.</summary>
internal static class ShrinePictureLayout
{
    private const string Art = "Ruins/Temple";

    /// <summary>The side of a drop target, in world units.</summary>
    private const float TargetSide = 2.3f;

    /// <summary>
    /// How far a fish's lane runs past each side of the picture: from -2 to 16.42 for a width of
    /// 14.42.
    /// </summary>
    private const float LaneMargin = 2;

    /// <summary>Each swims at a depth below the picture's top edge, in world units; a negative speed is to the left.</summary>
    private static readonly (FISHES Species, float X, float Depth, float Speed)[] Swimmers =
    [
        (FISHES.FISH_LITTLEMINNOW, 5.5f, 2.2f, -0.5f),
        (FISHES.FISH_LITTLEMINNOW, 6.3f, 2.7f, -0.5f),
        (FISHES.FISH_LITTLEMINNOW, 6.6f, 1.9f, -0.5f),
        (FISHES.FISH_RAIBOW, 0.8f, 3.6f, 0.35f),
        (FISHES.FISH_PARROT, 11, 1.4f, 0.45f),
        (FISHES.FISH_CRAB, 9, 23.4f, -0.4f),
        (FISHES.FISH_PARROT, 2, 21.8f, 0.5f),
    ];

    /// <summary>
    /// With 12 a second living 3 to 6 seconds, about 54 are alive at a time. They are not in world
    /// space, so they move along with the picture as it scrolls.
    /// </summary>
    private static readonly ParticleRecipe Bubbles = new()
    {
        Collection = "Effects",
        Sprites = ["bubble", "bubble_small", "bubble_small"],
        PerSecond = 12,
        InWorldSpace = false,
        Area = ShrinePicture.shrineSceneSz,
        Lifetime = new(3, 6),
        Speed = new(0.4f, 1),
        Direction = new(82, 98),
        Scale = new(0.6f, 1.3f),
        FadeIn = 0.2f,
    };

    public static (ShrinePicture Picture, Skeleton Shrine) Create(Node corner)
    {
        var node = corner.Child("Picture");
        var size = ShrinePicture.shrineSceneSz;
        node.Child("Sea").Add(new Sprite(Art, "sea"));
        var shrine = node.Child("Temple").Add(new Skeleton(Art, "temple") { Looping = "idle" });
        foreach (var (name, piece) in ArtefakRoom.SlotID)
        {
            // The name must stay the SlotID key, and the layer must be the one that EndDrag casts
            // at, or a dropped piece finds no target. The place comes from the skeleton's bone, so
            // the shrine has to exist first.
            var target = node.Child(name);
            (target.Layer, target.Position) = (Layers.UI2, shrine.BonePosition(Constants.OceanRuins[piece].slotname));
            target.Add(new BoxCollider { Size = new Vector2(TargetSide) });
        }

        AddFish(node.Child("Fish"), size.X);
        // The origin is the top left corner and y grows upwards, so the centre is at 7.21, -12.81.
        node.Child("Bubbles", size.X / 2, -size.Y / 2).Add(new ParticleEmitter(Bubbles));
        return (node.Add(new ShrinePicture()), shrine);
    }

    private static void AddFish(Node parent, float width)
    {
        foreach (var (species, x, depth, speed) in Swimmers)
        {
            // The sign of the speed also decides which way the fish looks, so it doesn't swim
            // backwards.
            var fish = FishLayout.Ornament(parent, species, facesRight: speed > 0).Node;
            fish.LocalPosition = new Vector3(x, -depth, 0);
            fish.Add(new Drift(speed, -LaneMargin, width + LaneMargin));
        }
    }
}
