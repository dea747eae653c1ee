/*
 * Plays a pooled half-second effect: Restart places it and draws a turn, then the base class calls
 * Pose until the time is up.
 */
namespace Zubalo.Game.Sea;

/// <summary>The burst where the drill hits something: it bounces in and shrinks away, turning a little.</summary>
public sealed class DrillHitFX() : TimedEffect(LIFETIME)
{
    private const float LIFETIME = 0.5f;
    private const float MAXSCALE = 1.2f;
    private const float GrowSeconds = 0.3f * LIFETIME;

    private float _turn;

    public bool Restart(Vector3 position)
    {
        if (!Begin(position))
        {
            return false;
        }
        // Begin has already posed it at zero seconds, where the angle is 0 whatever the turn.
        _turn = Chance.EitherSign(Rng.Range(15, 25));
        return true;
    }

    protected override void Pose(float seconds)
    {
        var size =
            seconds < GrowSeconds
                ? Ease.BounceEaseIn.At(seconds, 0.7f, 0.4f, GrowSeconds)
                : Ease.ExpoEaseOut.At(seconds - GrowSeconds, 1.1f, -1.1f, LIFETIME - GrowSeconds);
        Node.LocalScale = new Vector3(MAXSCALE * size);
        Node.Angle = _turn * seconds / LIFETIME;
    }
}
