namespace Zubalo.Game.Sea;

/// <summary>The templates of bombs and mines.</summary>
public static class HazardLayout
{
    private const string Gear = "Gear";

    // The rigs' own bounds take in their blasts, so the boxes are measured by hand.
    private static readonly Vector2 DynamiteBox = new(0.7f, 0.9f);
    private static readonly Vector2 NuclearBox = new(0.76f, 1.2f);
    private static readonly Vector2 MineBox = new(0.72f);

    public static Bomb Bomb(Bomb.BombType type)
    {
        var node = Node.Template(Drawing(type));
        var box = type == Sea.Bomb.BombType.NUCLEAR ? NuclearBox : DynamiteBox;
        return node.Add(
            new Bomb
            {
                type = type,
                Skeleton = node.Add(new Skeleton(Gear, Drawing(type))),
                Collider = node.Add(new BoxCollider { Size = box }),
            }
        );
    }

    /// <summary>The left (-1) or right (1) half of a bomb, spilling its powder.</summary>
    public static Node BombHalf(Bomb.BombType type, int side)
    {
        var node = EffectLayout.Piece(Gear, Drawing(type) + (side < 0 ? "_left" : "_right"));
        node.Add(new ParticleEmitter(Recipes.Powder) { SortingOrder = Stage.SORTORDER_DYNAMITE_DUST });
        return node;
    }

    public static UnderwaterMines Mine()
    {
        var node = Node.Template("mine");
        return node.Add(
            new UnderwaterMines
            {
                Skeleton = node.Add(new Skeleton(Gear, "mine")),
                Collider = node.Child("col").Add(new BoxCollider { Size = MineBox }),
            }
        );
    }

    private static string Drawing(Bomb.BombType type) => type == Sea.Bomb.BombType.NUCLEAR ? "nuclear" : "dynamite";
}
