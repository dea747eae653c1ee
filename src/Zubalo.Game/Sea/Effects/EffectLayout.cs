/*
 * Builds the nodes of effects and debris out of pictures, particle emitters and skeletons, and
 * adds the component that runs each one. Picture and Bleeding make a template node holding what is
 * drawn, and their callers put the behaviour on that same node, so moving, turning or scaling it
 * carries the picture along. Burst and Animation add a OneShot instead, which destroys the node
 * when nothing on it is playing any longer.
 */
namespace Zubalo.Game.Sea;

/// <summary>The templates of effects and debris.</summary>
internal static class EffectLayout
{
    public const string Art = "Effects";

    public static BloodSplat Splat()
    {
        var sprite = Picture("splat1", Stage.SORTORDER_BLOODSPLAT);
        return sprite.Node.Add(new BloodSplat(sprite));
    }

    public static SlashFX Slash() => Picture("slash", Stage.SORTORDER_SLASHFX).Node.Add(new SlashFX());

    public static DrillHitFX DrillHit() => Picture("drill_hit", Stage.SORTORDER_DRILL_HITFX).Node.Add(new DrillHitFX());

    public static Bubble Bubble()
    {
        var sprite = Picture("bubble", Stage.SORTORDER_BUBBLE_FRONT);
        return sprite.Node.Add(new Bubble(sprite));
    }

    public static GoldGainFX GoldGain()
    {
        var node = Node.Template("gold gain");
        node.Layer = Layers.Parallax0;
        var text = new Label
        {
            Size = 52,
            Color = Color.Hex(0xfff07a),
            GradientColor = Color.Hex(0xffb81f),
            OutlineColor = Palette.GoEdge,
            SortingOrder = Stage.SORTORDER_GOLDGAIN_TAG,
        };
        var coins = new ParticleEmitter(Recipes.Coins) { SortingOrder = Stage.SORTORDER_FISH_GIBLET };
        // Text and coins get a child node each, because GoldGainFX scales them separately: the
        // text grows over time, while the coins are scaled once at the start.
        return node.Add(new GoldGainFX(node.Child("text").Add(text), node.Child("coins").Add(coins)));
    }

    public static FlyingGiblet FlyingGiblet() =>
        Bleeding(Stage.SORTORDER_FISH_GIBLET, Recipes.BloodTrail, Stage.SORTORDER_BLOOD_PARTICLE)
            .Add(new FlyingGiblet());

    public static UnderwaterGiblet UnderwaterGiblet() =>
        Bleeding(Stage.SORTORDER_FISH_UNDERWATER, Recipes.BloodCloud, Stage.SORTORDER_UNDERWATERBLOOD)
            .Add(new UnderwaterGiblet());

    /// <summary>A picture for <see cref="IStage.AddCustomGiblet"/>.</summary>
    public static Node Piece(string collection, string sprite) =>
        new Node(sprite).Add(new Sprite(collection, sprite)).Node;

    /// <summary>Particles that are given off once, drawn in the order of their recipes.</summary>
    public static Node Burst(int sortingOrder, params ReadOnlySpan<ParticleRecipe> recipes)
    {
        var node = Node.Template("burst");
        foreach (var recipe in recipes)
        {
            node.Add(new ParticleEmitter(recipe) { SortingOrder = sortingOrder });
        }
        // OneShot looks up the emitters when it is created, so it goes on after them.
        return node.Add(new OneShot()).Node;
    }

    /// <summary>A rig that plays one clip.</summary>
    public static Node Animation(string rig, string clip, int sortingOrder, float speed = 1)
    {
        var node = Node.Template(rig);
        // The clip is started before OneShot is added, since OneShot takes a skeleton without an
        // unfinished clip as done and would destroy the node.
        node.Add(new Skeleton(Art, rig) { SortingOrder = sortingOrder, TimeScale = speed }).Play(clip);
        return node.Add(new OneShot()).Node;
    }

    private static Sprite Picture(string sprite, int sortingOrder) =>
        Node.Template(sprite).Add(new Sprite(Art, sprite) { SortingOrder = sortingOrder });

    private static Node Bleeding(int sortingOrder, ParticleRecipe blood, int bloodOrder)
    {
        var node = Node.Template("giblet");
        // The sprite has no picture yet; this node supplies just the drawing order and the blood.
        node.Add(new Sprite { SortingOrder = sortingOrder });
        node.Add(new ParticleEmitter(blood) { SortingOrder = bloodOrder });
        return node;
    }
}
