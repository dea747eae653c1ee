namespace Zubalo.Game.Sea;

/// <summary>Has the hero say something every half minute or so while he waits.</summary>
public sealed class PhraseBox(SpeechBubble bubble) : Component
{
    private const float SwayDegrees = 6.5f;
    private const float SwaySeconds = 18;

    private float _lifeTime;
    private float _displayTime;
    private float _baseAngle;

    /// <summary>Seconds until the next phrase, counted only between phrases; null while stopped.</summary>
    private float? _phraseRefresh;

    /// <summary>Whether a phrase is living. Its bubble is up for the first half of that time.</summary>
    public bool showing => _lifeTime > 0;

    public static string GetNextPhrase() => World.Shared<PhraseDeck>().Draw();

    public void Play() => (_lifeTime, _phraseRefresh) = (0, Rng.Range(2f, 3f));

    /// <summary>Cuts the present phrase short.</summary>
    public void Reset() => (_lifeTime, bubble.Node.Active) = (0, false);

    public void Stop()
    {
        Reset();
        _phraseRefresh = null;
    }

    public void ShowFunnyStuff()
    {
        if (!showing)
        {
            bubble.Text = GetNextPhrase();
            _lifeTime = Rng.Range(25, 30);
            _displayTime = _lifeTime / 2;
            _baseAngle = Rng.Range(-5, 5);
        }
    }

    protected override void OnCreated() => Reset();

    protected override void Update()
    {
        if (showing)
        {
            _lifeTime -= Time.Delta;
            bubble.Node.Active = _lifeTime >= _displayTime;
            bubble.Node.Angle = _baseAngle + (SwayDegrees * MathF.Sin(MathF.Tau * _lifeTime / SwaySeconds));
        }
        else if ((_phraseRefresh -= Time.Delta) <= 0)
        {
            ShowFunnyStuff();
            _phraseRefresh = Rng.Range(6f, 10f);
        }
    }
}
