namespace Zubalo.Game.Sea;

/// <summary>The template of every kind of fish, made from its row and its drawing.</summary>
public static class FishLayout
{
    /// <summary>Rigs are baked four times as large as they are drawn.</summary>
    public const float AsDrawn = 0.25f;

    /// <summary>The health from which a one-off fish falls faster as it weakens.</summary>
    private const int HeavyweightHealth = 100;

    /// <summary>In the rig's units.</summary>
    private static readonly Vector2 MouthSize = new(1.4f);

    public static VI2Rada Fish(FISHES kind, bool pooled)
    {
        var info = GameConst.Fish(kind);
        var node = Node.Template(kind.Key());
        var skeleton = node.Add(new Skeleton(GameConst.ArtOf(kind), info.spriteName));
        if (skeleton.Rig.FindClip(VI2RadaBlink.Clip) is not null)
        {
            node.Add(new VI2RadaBlink(skeleton));
        }
        var fish = new VI2Rada
        {
            type = kind,
            anim = skeleton,
            Body = node.Add(BoxCollider.Over(skeleton.Rig.Body)),
            Mouth = node.Child("MOUTH").Add(new BoxCollider { Size = MouthSize }),
            health = info.health,
            leftMargin = info.leftMargin,
            rightMargin = info.rightMargin,
            velocityMultiplier = info.velocityMult,
            aitype = info.swimType,
            CustomGravityFX =
                kind == FISHES.FISH_DRAGONKING ? 2
                : info is { maxSpawn: 1, health: >= HeavyweightHealth } ? 1
                : 0,
            IsPooled = pooled,
        };
        node.LocalScale = new Vector3(fish.fixedScale);
        return node.Add(fish);
    }

    /// <summary>A fish that only swims on the spot, as large as drawn, to enliven a screen.</summary>
    public static Skeleton Ornament(Node parent, FISHES kind, bool facesRight = false)
    {
        var rig = GameConst.Fish(kind).spriteName;
        var node = parent.Child(rig);
        node.LocalScale = new Vector3(AsDrawn, AsDrawn, 1);
        return node.Add(new Skeleton(GameConst.ArtOf(kind), rig) { Looping = "idle", FlipX = facesRight });
    }
}
