using Zubalo.Game.Sea;

namespace Zubalo.Game.Fishing;

/// <summary>The hook or drill at the end of the line: its look, what it touches, and what hangs on it.</summary>
public sealed class FishingHook : Component
{
    /// <summary>Where the line is tied, in units above the node.</summary>
    public const float EyeHeight = 0.22f;

    private const int MAX_COLLIDABLE = 20;
    private const float DegreesPerSpeed = -2.2f;
    private const float MostLean = 28;
    private const float LeanSmoothing = 0.25f;

    private static readonly Vector2 Offset_Hook = new(-0.1f, -0.3f);
    private static readonly Vector2 Offset_Drill = new(-0.03f, 0.15f);

    /// <summary>The test is not swept, so the box is taller than a frame's travel while anything can be caught.</summary>
    private static readonly Vector2 BoxSize = new(0.45f, 0.55f);

    private readonly List<Collider> collisionResult = [];

    public enum States
    {
        HOOK,
        DRILL,
        DIAMOND_DRILL,
    }

    /// <summary>On a node of its own at the eye, about which it swings.</summary>
    public required Skeleton anim { get; init; }
    public required UiItem autoReelButton { get; init; }
    public Node attachment => anim.Node;

    public States state
    {
        get;
        set
        {
            field = value;
            var clip = value switch
            {
                States.DRILL => "drill",
                States.DIAMOND_DRILL => "dia_drill",
                _ => "kail",
            };
            anim.Play(clip, loop: value != States.HOOK);
        }
    }

    /// <summary>Whether the auto-reel button shows.</summary>
    public bool autoReel
    {
        get => autoReelButton.Node.Active;
        set => autoReelButton.Node.Active = value;
    }

    /// <summary>How far the drill has shaken the end of the line aside.</summary>
    public float drillDeltaX =>
        state == States.HOOK ? 0 : anim.BonePosition("attachment").X - anim.BonePosition("attachmentDelta").X;

    /// <summary>What it can touch, in the world.</summary>
    public Rect Box => Rect.Around(Node.Position.XY + (state == States.HOOK ? Offset_Hook : Offset_Drill), BoxSize);

    /// <summary>Places it, trailing a little behind a sideways speed.</summary>
    public void MoveTo(Vector2 position, float sidewaysSpeed)
    {
        Node.Position = position.WithZ(Node.Position.Z);
        var lean = Math.Clamp(sidewaysSpeed * DegreesPerSpeed, -MostLean, MostLean);
        attachment.Angle = float.Lerp(attachment.Angle, lean, LeanSmoothing);
    }

    /// <summary>What it touches on some layers, apart from its own load. The next test reuses the list.</summary>
    public List<Collider> collisionTest(LayerMask collisionLayer)
    {
        World.Colliders.OverlapBox(Box, collisionLayer, collisionResult);
        collisionResult.RemoveAll(static hit => hit.Node.FindInParents<FishingHook>() is not null);
        if (collisionResult.Count > MAX_COLLIDABLE)
        {
            collisionResult.RemoveRange(MAX_COLLIDABLE, collisionResult.Count - MAX_COLLIDABLE);
        }

        return collisionResult;
    }

    /// <summary>Gives all that hangs on it back to the stage.</summary>
    public void Cleanup() => Node.FindAllInChildren<IHookable>().ForEach(hooked => hooked.Retire());
}
