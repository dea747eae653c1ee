using Zubalo.Game.Sea;

namespace Zubalo.Game.Fishing;

/// <summary>Turns a drag into numbered slashes: each press, sharp turn and release begins a new one.</summary>
/// <remarks>It belongs on a node that moves with <paramref name="camera2d"/>, to which its points are relative.</remarks>
public sealed class ZB2Katana(IStage stage, Camera camera2d) : Component
{
    private const float PointLifetime = 0.27f;
    private const float FadeSeconds = 0.2f;

    /// <summary>The squared length for each second, in units, from which a slash is heard.</summary>
    private const float AudibleSweep = 0.75f;

    public static readonly LayerMask Slashable = Layers.Parallax0 | Layers.RUINS;

    private readonly List<SlashPt> slashRecord = new(500);
    private readonly List<LineHit> _hits = [];
    private ParticleEmitter? slashParticle;
    private Rect screenBounds = Screen.Area;
    private int slashID;

    /// <summary>The index of the first point of the current slash.</summary>
    private int slashStart;

    /// <summary>When the stroke ended; null while one goes on.</summary>
    private float? slashEnding;
    private bool slashSounded;

    /// <summary>Returns whether the thing took the hit. It decides whether one slash may hit a thing twice.</summary>
    public delegate bool SlashHandler(int slashID, Collider col);

    public int katanaType
    {
        get;
        set
        {
            field = value;
            Trail.Show(value);
            slashParticle?.Node.DestroyNow();
            slashParticle = KatanaSparks.Create(Node, value);
        }
    }

    private SwordTrail Trail => field ??= new SwordTrail(Node);

    /// <summary>Narrows the part of the screen in which a drag cuts, in screen positions.</summary>
    public void SetBounds(Rect newBounds) => screenBounds = newBounds;

    public void Reset()
    {
        slashID = 0;
        BeginRecord();
        Trail.Update(slashRecord, 0);
    }

    public void SlashEnd()
    {
        if (slashEnding is null)
        {
            slashID++;
            slashEnding = Time.Now;
            slashParticle?.Stop();
        }
    }

    /// <summary>Offers the handler all that the newest piece of the stroke crosses, nearest first.</summary>
    public void SlashDetect(SlashHandler handler)
    {
        if (slashEnding is not null || slashRecord is not [.., var from, var to])
        {
            return;
        }

        var origin = Node.Position.XY;
        World.Colliders.LineCast(origin + from.vector, origin + to.vector, Slashable, _hits);
        foreach (var hit in _hits)
        {
            // Read first: what dies of the hit is parked elsewhere.
            var position = hit.Collider.Bounds.Center.WithZ(hit.Collider.Node.Position.Z);
            if (hit.Collider.IsRunning && handler(slashID, hit.Collider))
            {
                stage.AddSlash(position, (from.vector - to.vector).Angle);
            }
        }
    }

    protected override void Update()
    {
        if (Input.TouchBegan || Input.TouchEnded || (Input.IsTouching && !screenBounds.Contains(Input.Pointer)))
        {
            SlashEnd();
        }

        if (Input.Phase is TouchPhase.Began or TouchPhase.Moved && screenBounds.Contains(Input.Pointer))
        {
            SlashRec(camera2d.ToWorld(Input.Pointer) - Node.Position.XY);
        }

        Trail.Update(slashRecord, slashEnding is { } end ? 1 - ((Time.Now - end) / FadeSeconds) : 1);
    }

    protected override void OnDisabled()
    {
        SlashEnd();
        Trail.Update(slashRecord, 0);
    }

    private void BeginRecord()
    {
        (slashStart, slashEnding, slashSounded) = (0, null, false);
        slashRecord.Clear();
    }

    private void SlashRec(Vector2 point)
    {
        if (slashEnding is not null)
        {
            BeginRecord();
        }

        slashParticle?.Node.LocalPosition = point.WithZ(1);
        slashParticle?.Play();
        slashRecord.Add(new SlashPt(Time.Now, point));
        while (Time.Now - slashRecord[0].tick > PointLifetime)
        {
            slashRecord.RemoveAt(0);
            slashStart = Math.Max(slashStart - 1, 0);
        }

        if (slashRecord is not [.., var third, var second, var newest])
        {
            return;
        }

        if (Vector2.Dot(second.vector - newest.vector, third.vector - second.vector) < 0)
        {
            (slashID, slashStart, slashSounded) = (slashID + 1, slashRecord.Count - 1, false);
        }
        else if (!slashSounded && IsAudible(slashRecord[slashStart], newest))
        {
            Audio.Play("SLASH_AIR");
            slashSounded = true;
        }
    }

    private static bool IsAudible(SlashPt from, SlashPt to) =>
        Vector2.DistanceSquared(from.vector, to.vector) / (to.tick - from.tick) >= AudibleSweep;
}
