namespace Zubalo.Desktop.Display;

/// <summary>The short rattle of the picture that stands for vibration.</summary>
internal sealed class Shake
{
    private const float Seconds = 0.18f;

    /// <summary>The first swing, in screen pixels.</summary>
    private const float Reach = 5f;

    private static readonly Vector2 RadiansPerSecond = new(140f, 95f);

    private float _secondsLeft;

    /// <summary>Moves the screen, and enlarges it by just enough that no edge is uncovered.</summary>
    public Matrix3x2 Transform
    {
        get
        {
            var reach = Reach * _secondsLeft / Seconds;
            return Matrix3x2.CreateScale(1f + (2f * reach / Screen.Width), Screen.Size / 2)
                * Matrix3x2.CreateTranslation(reach * Vector2.Sin(RadiansPerSecond * _secondsLeft));
        }
    }

    public void Start() => _secondsLeft = Seconds;

    public void Advance() => _secondsLeft = MathF.Max(0f, _secondsLeft - Time.Delta);
}
