/*
 * Handles what strokes and blasts do to a chest. Both kinds of stroke go through Strike, which
 * takes hit points and either knocks the closed chest about or, when they are spent, throws lid
 * and trunk apart, releases the content and retires the chest. Smashed skips the hit points,
 * throws four quarters and retires it without releasing anything. Pieces are handed to the stage,
 * so they fly on after the chest's own node is switched off.
 */
namespace Zubalo.Game.Sea;

public sealed partial class TreasureChest
{
    private const float LidGap = 0.05f;

    /// <summary>
    /// Side is -1 for left and 1 for right, level 1 for top and -1 for bottom. ThrowQuarter
    /// multiplies by them as signs.
    /// </summary>
    private static readonly (string Sprite, int Side, int Level)[] Quarters =
    [
        ("chest_top_left", -1, 1),
        ("chest_bottom_left", -1, -1),
        ("chest_top_right", 1, 1),
        ("chest_bottom_right", 1, -1),
    ];

    public bool Slashed(int slashID, int slicePower) => Strike(slashID, slicePower, contested: false);

    /// <summary>A stroke in a match, where the chest yields only to the player who holds it.</summary>
    public bool OnlineVersion_Slashed(int slashID, int slicePower) => Strike(slashID, slicePower, contested: true);

    /// <summary>Breaks it into four, and its content is lost.</summary>
    public void Smashed()
    {
        Audio.Play("CRATE_BASHED");
        if (!inLimboMode && !isSnatched)
        {
            foreach (var (sprite, side, level) in Quarters)
            {
                ThrowQuarter(sprite, side, level);
            }
        }
        Retire();
    }

    public void Blasted() => Smashed();

    private static Vector3 RandomLaunch() => Vector3.UnitY.Rotated(Rng.Range(-30, 30)) * Rng.Range(6f, 7f);

    private bool Strike(int slashID, int slicePower, bool contested)
    {
        if (!_hitPoints.Take(slashID, slicePower))
        {
            return false;
        }
        if (!isOpened)
        {
            // Turns the sideways speed round with a small loss: 4 becomes -3.8.
            _life.Flight.KnockBack(-0.95f * _life.Flight.Velocity.X, Rng.Range(7.2f, 7.8f));
            _squash.Begin();
            Audio.Play("CRATE_HIT");
            return true;
        }
        // The chest bursts and retires for both players' strokes; in a match, the content comes
        // out just when the local player holds the chest.
        BurstOpen();
        if (!contested)
        {
            YieldContent();
        }
        else if (stage.contest?.IsHeldByLocalPlayer(treasureID) == true)
        {
            stage.TossTreasure(content, Node.Position, RandomLaunch(), treasureID);
        }
        Retire();
        return true;
    }

    private void BurstOpen()
    {
        // The faster it flies, the lower the lift: at a speed of 3 it lies between -2.5 and -2.2.
        var lift = Rng.Range(0.5f, 0.8f) - _life.Flight.Velocity.Length();
        var (left, right) = _life.Flight.Split(lift, Rng.Range(1.8f, 2.5f), Rng.Range(1.8f, 2.5f));
        ThrowPart(lidObject, side: -1, left);
        ThrowPart(trunkObject, side: 1, right);
        Audio.Play("CRATE_BASHED");
        Audio.Play("COLLECT_COIN");
    }

    private void ThrowPart(Node part, int side, Vector2 velocity)
    {
        // At angle 0 the lid (side -1) starts 0.05 above the centre and the trunk (side 1) 0.05
        // below. The same sign spins them opposite ways at twice the chest's spin.
        var start = Node.LocalPosition - (Vector3.UnitY.Rotated(_life.Flight.Angle) * side * LidGap);
        stage.AttachGiblet(part);
        part.Add(new NPFlyingGiblet())
            .Set(start, velocity + (Vector2.UnitY / 2), _life.Flight.Angle, side * 2 * _life.Flight.Spin);
    }

    private void YieldContent()
    {
        // Gold is shown as a coin burst and tosses no treasure. The contest number travels with
        // ordinary treasures, so that they can report themselves.
        switch (content)
        {
            case TREASURES.T_LOTSOFGOLD:
                stage.AddFX(STAGE_FX.FX_COINBURST, Node.Position);
                break;
            case TREASURES.T_RADIOACTIVE:
                stage.TossNuclear(Node.Position, RandomLaunch());
                break;
            default:
                stage.TossTreasure(content, Node.Position, RandomLaunch(), treasureID);
                break;
        }
    }

    private void ThrowQuarter(string sprite, int side, int level)
    {
        var (kind, speed, spin) = isTossed
            ? (GIBLET_TYPES.GIBLET_AIR, Rng.Range(3f, 4f), Rng.Range(450, 600))
            : (GIBLET_TYPES.GIBLET_UNDERWATER, Rng.Range(0.6f, 1f), Rng.Range(10, 30));
        var slope = isTossed && level > 0 ? Rng.Range(30, 60) : Rng.Range(20, 30);
        // The signs mirror the quarters. With counterclockwise angles, a top left one at speed 3
        // and slope 30 turns (-3, 0) by -30 degrees into about (-2.6, 1.5), up and outwards; the
        // bottom ones head down. In the air the top ones go steeper.
        var velocity = new Vector2(side * speed, 0).Rotated(side * level * slope);
        stage.AddCustomGiblet(kind, FindLayout.ChestPiece(sprite))?.Set(Node.Position, velocity, 0, -side * spin);
    }
}
