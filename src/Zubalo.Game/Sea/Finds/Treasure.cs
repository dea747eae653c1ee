/*
 * Runs a treasure from its throw to its end. Set gives it a kind, hit points and a picture; Toss
 * launches it and enters TOSSED, where it flies until strokes use up its hit points, it is blown
 * up or it falls far below the camera. The last stroke picks one of three collected states, which
 * celebrate on entry and then fade the sprite through Showcase, after which SwitchOff puts it in
 * LIMBO and hides the node. The state machine decides which step runs in a frame, while _life
 * holds the flight that steps and strokes change. Call Set before Toss, since the hit points come
 * from there.
 */
namespace Zubalo.Game.Sea;

/// <summary>What flies out of a chest, and has to be slashed in its turn to be collected.</summary>
public sealed class Treasure : Component, ITossable, IPausable
{
    /// <summary>Degrees per second squared, of a find that whirls away.</summary>
    private const float SpinUp = 6000;
    private const float SlowFade = 1;

    private readonly SimpleFSM<States> _fsm = new();
    private readonly SlashScale _squash = new();
    private readonly FindLife _life = new(IStage.gravity);
    private HitPoints _hitPoints;

    public enum States
    {
        TOSSED,
        COLLECTED,
        MAP_COLLECTED,
        KOTO_COLLECTED,
        LIMBO,
    }

    public required Sprite Sprite { get; init; }
    public required BoxCollider Collider { get; init; }

    public TREASURES treasureType { get; private set; }

    /// <summary>For a map, the spot that it reveals; otherwise -1.</summary>
    public int openWaterLocation { get; private set; } = -1;

    /// <summary>The number of the contested chest that it came from, or -1.</summary>
    public int treasureID { get; set; } = -1;

    public int health => Math.Max(_hitPoints.Left, 0);
    public bool collected { get; private set; }
    /// <summary>
    /// Hit points alone aren't enough: a treasure that was blown up may have some left, but it is
    /// in LIMBO.
    /// </summary>
    public bool alive => health > 0 && _fsm.State == States.TOSSED;
    public bool IsInPlay => alive;

    public int sortingOrder
    {
        get => Sprite.SortingOrder;
        set => Sprite.SortingOrder = value;
    }

    private IStage stage => field ??= Resolve<IStage>();

    /// <summary>Makes it a treasure of some kind. One without a record keeps the template's picture and takes one stroke.</summary>
    public void Set(TREASURES kind)
    {
        Log.Info($"Spawning treasure ({kind.Key()})");
        // At least one hit point is forced, because with 0 the treasure would not count as alive
        // even while it flies.
        var record = GameConst.Treasure(kind);
        (treasureType, collected, _hitPoints) = (kind, false, new HitPoints(Math.Max(record.health, 1)));
        if (kind == TREASURES.T_OPENWATER_MAP)
        {
            openWaterLocation = DrawReachableSpot();
        }
        // The frame is set before the collider is measured from the sprite, so that the collider
        // fits the new picture.
        Sprite.Frame = GameConst.PictureOf(kind) ?? Sprite.Frame;
        (Collider.Offset, Collider.Size) = (Sprite.LocalBounds.Center, Sprite.LocalBounds.Size);
    }

    public void Toss(Vector3 start, Vector3 velocity)
    {
        _life.Launch(Node, stage, start, velocity, Rng.Range(0, 90), Flight.RandomSpin());
        _fsm.ChangeState(States.TOSSED);
    }

    public bool Slashed(int slashID, int slicePower)
    {
        // A stroke that the hit points refuse changes nothing here and is reported as a miss.
        if (!_hitPoints.Take(slashID, slicePower))
        {
            return false;
        }
        if (health > 0)
        {
            SlashImpact();
            return true;
        }
        // Set before the state changes, because the collected states end in LIMBO, whose entry
        // reports a contest treasure as missed unless this is true.
        collected = true;
        _fsm.ChangeState(
            treasureType switch
            {
                TREASURES.T_KOTO_TREASURE => States.KOTO_COLLECTED,
                TREASURES.T_OPENWATER_MAP => States.MAP_COLLECTED,
                _ => States.COLLECTED,
            }
        );
        return true;
    }

    public void Exploded()
    {
        stage.ShowTreasureExplosion(Node.Position);
        // Leaves collected as it is, so a contest treasure blown up in flight is reported as
        // missed.
        SwitchOff();
    }

    public void Blasted() => Exploded();

    protected override void OnCreated()
    {
        _fsm.Initialize(
            new()
            {
                [States.TOSSED] = new(() => Collider.Enabled = true, TOSSED_Update),
                [States.COLLECTED] = new(
                    () => Celebrate(STAGE_FX.FX_TREASURECOLLECT_TXT),
                    () => Fade(Showcase.QuickFade)
                ),
                [States.MAP_COLLECTED] = new(() => Herald(STAGE_FX.FX_SECRETLOCATION_TXT), WhirlAway),
                [States.KOTO_COLLECTED] = new(() => Herald(banner: null), WhirlAway),
                [States.LIMBO] = new(LIMBO_Enter),
            }
        );
        // It waits with its collider off until Toss enters TOSSED, which turns it on.
        _fsm.ChangeState(States.LIMBO);
    }

    protected override void Update()
    {
        _fsm.Update();
        _squash.Apply(Node);
    }

    private static int DrawReachableSpot()
    {
        var spots = Constants
            .OPENWATER_INFO.Index()
            .Where(spot => GameData.Instance.HasAccess(spot.Item.habitatIsland));
        // Index pairs each spot with its place in the full table before the filter runs. If
        // entries 0, 3 and 5 are reachable, the result is one of those numbers, not 0 to 2. With
        // none reachable it is -1.
        return spots.ToList() is { Count: > 0 } reachable ? Utility.RandomElement(reachable).Index : -1;
    }

    private void SlashImpact()
    {
        if (treasureType == TREASURES.T_KINGSCROWN)
        {
            // The crown is knocked against its sideways motion, which makes it harder to follow:
            // moving right or standing still gives -4 or -5, as whole-number ranges leave out
            // their upper end. Other treasures go almost straight up.
            _life.Flight.KnockBack((_life.Flight.Velocity.X >= 0 ? -1 : 1) * Rng.Range(4, 6), Rng.Range(4, 6));
        }
        else
        {
            _life.Flight.KnockBack(Rng.Range(-0.5f, 0.5f), Rng.Range(6, 8));
        }
        _squash.Begin();
        Audio.Play("SLASH_FISH");
    }

    private void TOSSED_Update()
    {
        _life.Flight.Advance(Node);
        if (_life.Flight.IsFarBelow(stage.cameraRect))
        {
            // LIMBO is entered before the node is destroyed, so that a missed contest treasure is
            // still reported.
            SwitchOff();
            Node.Destroy();
        }
    }

    private void Celebrate(STAGE_FX? banner)
    {
        // Update applies the squash after the state's own step, so it is ended before the
        // showing-off starts.
        _squash.End();
        Collider.Enabled = false;
        stage.AddFX(STAGE_FX.FX_TREASURECOLLECT, Node.Position);
        if (banner is { } text)
        {
            stage.AddFX(text, Node.Position);
        }
    }

    private void Herald(STAGE_FX? banner)
    {
        Celebrate(banner);
        // WhirlAway adds to the spin, so it has to start from rest and not from the spin of the
        // throw.
        _life.Flight.Spin = 0;
        Audio.Play("SND_NEWREC");
    }

    private void WhirlAway()
    {
        if (_fsm.StateElapsed > Showcase.SwellSeconds)
        {
            // After the swell the spin builds up: a tenth of a second adds 600 degrees per second.
            // The flight no longer advances in these states, so the angle is moved on by hand.
            _life.Flight.Spin += SpinUp * Time.Delta;
            Node.Angle = _life.Flight.Angle += _life.Flight.Spin * Time.Delta;
        }
        Fade(SlowFade);
    }

    private void Fade(float seconds)
    {
        // Pose returns true when the fade is over, and the treasure is then switched off.
        if (Showcase.Pose(Sprite, stage.cameraRect, _fsm.StateElapsed, seconds))
        {
            SwitchOff();
        }
    }

    private void LIMBO_Enter()
    {
        Collider.Enabled = false;
        if (treasureType == TREASURES.T_KOTO_TREASURE && !collected)
        {
            stage.contest?.ReportMissed(treasureID);
        }
    }

    private void SwitchOff()
    {
        _fsm.ChangeState(States.LIMBO);
        Node.Active = false;
    }
}
