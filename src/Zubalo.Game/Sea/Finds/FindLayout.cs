/*
 * Assembles the nodes of chests, treasures and ruins: pictures, colliders and glow first, then the
 * component that is handed references to them through its required properties. The components
 * switch, resize or move these pieces later, so which node a piece sits on matters as much as how
 * it looks. ChestPiece and Half make loose pictures without any behaviour.
 */
namespace Zubalo.Game.Sea;

/// <summary>The templates of chests, treasures and ruins.</summary>
public static class FindLayout
{
    private const string ChestArt = "Chest";

    /// <summary>Puts a glow behind a picture of the same sorting order.</summary>
    private const float Behind = 0.005f;

    private static readonly Rect ChestBody = Rect.Around(Vector2.Zero, new Vector2(1.06f, 0.9f));

    /// <summary>The carrying loop and the lid under it.</summary>
    private static readonly Rect ChestLoop = Rect.Around(new Vector2(0, 0.35f), new Vector2(0.8f, 0.6f));

    public static TreasureChest Chest()
    {
        var node = Node.Template("chest");
        // The body collider sits on the chest's own node and the loop on a child, because
        // InitChest gives the loop's node a layer of its own. Lid, trunk and snatched look are
        // children too, so that each can be shown or hidden by itself.
        return node.Add(
            new TreasureChest
            {
                Glow = Glow(node),
                trunkObject = Part("chest_trunk"),
                lidObject = Part("chest_lid"),
                snatchedState = Part("chest_snatched"),
                Body = node.Add(BoxCollider.Over(ChestBody)),
                Loop = node.Child("loop").Add(BoxCollider.Over(ChestLoop)),
            }
        );

        Node Part(string sprite) => node.Child(sprite).Add(new Sprite(ChestArt, sprite)).Node;
    }

    public static Node ChestPiece(string sprite) => EffectLayout.Piece(ChestArt, sprite);

    public static Treasure Treasure()
    {
        var node = Node.Template("treasure");
        node.Add(new ParticleEmitter(Recipes.Twinkle) { SortingOrder = Stage.SORTORDER_DYNAMITE_DUST });
        // The chest picture is a fallback: Treasure.Set keeps it for a kind that has no picture.
        // Set also refits the collider to the sprite.
        return node.Add(
            new Treasure
            {
                Sprite = node.Add(new Sprite(ChestArt, "chest")),
                Collider = node.Add(BoxCollider.Over(ChestBody)),
            }
        );
    }

    public static ZB2Ruin Ruin(bool pooled)
    {
        var node = Node.Template(ZB2Ruin.fishID.Key());
        return node.Add(
            new ZB2Ruin
            {
                Glow = Glow(node),
                Sprite = node.Add(new Sprite("Ruins", "puing_1")),
                Collider = node.Child("col").Add(new BoxCollider { Size = Vector2.One }),
                IsPooled = pooled,
            }
        );
    }

    /// <summary>The left (-1) or right (1) half of what a sprite shows.</summary>
    public static Node Half(Sprite whole, int side)
    {
        // The clip is in fractions of the frame: side -1 gives x from 0 to 0.5, side 1 gives x
        // from 0.5 to 1, both at full height.
        var clip = new Rect(side < 0 ? 0 : 0.5f, 0, 0.5f, 1);
        return new Node("half").Add(new ClippedSprite { Frame = whole.Frame, ClipRect = clip }).Node;
    }

    /// <summary>
    /// The glow picture and its sparkles share one child, so a chest hides both by switching off
    /// that node when it is snatched.
    /// </summary>
    private static Node Glow(Node owner)
    {
        var glow = owner.Child("glow", z: Behind);
        glow.Layer = Layers.Parallax0;
        glow.Add(new Sprite(ChestArt, "chest_glow"));
        glow.Add(new FixedRotation());
        glow.Add(new ParticleEmitter(Recipes.Twinkle));
        return glow;
    }
}
