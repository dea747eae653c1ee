/*
 * Runs a five-second show off one clock, _seconds: each Update works out the fish, cuts, pieces
 * and signs from the time elapsed, not from where they were last. It ends by destroying its own
 * node, at once when the time is up or a moment after Skip. Completion is set before either, so it
 * reads Unknown only if something else ends the show.
 */
namespace Zubalo.Game.Services;

/// <summary>Plays the sushi bar's advert: a fish leaps, two cuts flash, and lunch lands on the board.</summary>
public sealed class Advert : Component
{
    private const float LengthSeconds = 5;

    /// <summary>The advert outstays a skip, so that the second half of a double click does not reach the game.</summary>
    private const float SecondsAfterSkip = 0.35f;

    // When each beat begins, in seconds.
    private const float LeapAt = 0.2f;
    private const float CutAt = 1.3f;
    private const float ServeAt = 1.65f;
    private const float SignAt = 2.5f;
    private const float BetweenBeats = 0.16f;

    private const float LeapTop = 0.7f;
    private const float BoardTop = -1.72f;
    private const float PieceSpacing = 1.55f;

    private float _seconds;

    public required Node Fish { get; init; }
    public required Sprite[] Cuts { get; init; }
    public required Node[] Pieces { get; init; }
    public required Node[] Signs { get; init; }
    public required Label Countdown { get; init; }
    public AdsCompletion Completion { get; private set; } = AdsCompletion.Unknown;

    public void Skip()
    {
        Completion = AdsCompletion.Skipped;
        After(SecondsAfterSkip, () => Node.Destroy());
    }

    protected override void Update()
    {
        _seconds += Time.Delta;
        Leap();
        Cut();
        Serve();
        for (var i = 0; i < Signs.Length; i++)
        {
            // Each sign begins to grow two beats, or 0.32 seconds, after the one before: at 2.5,
            // 2.82 and so on.
            Signs[i].LocalScale = new(Ease.BackEaseOut.At((_seconds - SignAt - (2 * i * BetweenBeats)) / 0.4f));
        }

        // Rounded up, so that it reads 5 at first and 1 through the whole last second.
        Countdown.SetNumber((int)MathF.Ceiling(LengthSeconds - _seconds), prefix: "Reward in ");
        // A skip in the last moments stays a skip: if time runs out before its delayed destroy,
        // Completion is no longer Unknown.
        if (_seconds >= LengthSeconds && Completion == AdsCompletion.Unknown)
        {
            Completion = AdsCompletion.Completed;
            Node.Destroy();
        }
    }

    private void Leap()
    {
        // The leap runs from 0.2 to 1.65 seconds and ends at the centre at LeapTop, just where and
        // when the pieces appear.
        var progress = Ease.CubicEaseOut.At((_seconds - LeapAt) / (ServeAt - LeapAt));
        Fish.Active = _seconds < ServeAt;
        Fish.LocalPosition = Vector3.Lerp(new(2, -4.6f, 0), new(0, LeapTop, 0), progress);
        Fish.Angle = float.Lerp(-70, -8, progress) + (5 * MathF.Sin(_seconds * 22));
    }

    private void Cut()
    {
        for (var i = 0; i < Cuts.Length; i++)
        {
            var age = _seconds - CutAt - (i * BetweenBeats);
            Cuts[i].Scale = new(Ease.ExpoEaseOut.At(age / 0.15f), 1);
            Cuts[i].Alpha = 1 - Ease.QuadEaseIn.At(age / 0.45f);
            // This holds only in the frame where age passes zero, since one Time.Delta earlier it
            // was still zero or less, so each cut sounds once.
            if (age > 0 && age <= Time.Delta)
            {
                Audio.Play("SLASH_FISH");
            }
        }
    }

    private void Serve()
    {
        for (var i = 0; i < Pieces.Length; i++)
        {
            var age = _seconds - ServeAt;
            var spread = Ease.CubicEaseOut.At(age / 0.35f);
            var fall = Ease.BounceEaseOut.At((age - (i * BetweenBeats)) / 0.9f);
            Pieces[i].Active = age >= 0;
            // Index 1 is the middle piece and falls straight down. Pieces 0 and 2 spread to -1.55
            // and 1.55, and turn from -40 and 40 degrees to level as they land.
            Pieces[i].LocalPosition = new((i - 1) * PieceSpacing * spread, float.Lerp(LeapTop, BoardTop, fall), 0);
            Pieces[i].Angle = (i - 1) * 40 * (1 - fall);
        }
    }
}
