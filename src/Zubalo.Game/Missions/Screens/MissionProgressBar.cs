/*
 * Runs a bar and its counter together from the last shown fraction to the current one. Show sets
 * the range and the clock, Update advances the clock, and Draw derives both displays from one
 * eased fraction. A clock at animateSec means idle.
 */
namespace Zubalo.Game.Missions;

/// <summary>Counts a mission's progress up from what the player saw last.</summary>
public sealed class MissionProgressBar(SlicedProgressBar progressBar, Label counterText) : Component
{
    private const float animateSec = 2;
    private const ulong BounceMilliseconds = 500;

    private (float From, float To) _fraction;
    private float _elapsed = animateSec;
    private int _target;
    private string _unit = "";

    public void Show(DailyMission mission)
    {
        _target = mission.Count;
        _unit = mission.mission == DailyMission.MISSIONS.ReachDepth ? "m" : "";
        var now = Math.Clamp(mission.MissionProgress, 0, 1);
        var shown = GameData.Instance.ShowProgress(mission);
        // The start is capped at the present fraction, so the count never runs backwards: 3 shown
        // of 10 at progress 0.5 gives 0.3 to 0.5.
        _fraction = (Math.Clamp((float)shown / _target, 0, now), now);
        // Without a gain the clock starts finished, so the bar is drawn once, with no bounce or
        // sound.
        _elapsed = _fraction.From < now ? 0 : animateSec;
        Draw();
    }

    protected override void Update()
    {
        if (_elapsed >= animateSec)
        {
            return;
        }

        // The cap makes the last draw land exactly on the end fraction.
        _elapsed = MathF.Min(_elapsed + Time.Delta, animateSec);
        Draw();
        if (_elapsed >= animateSec)
        {
            counterText.Node.Bounce(BounceMilliseconds, 0.5f);
            progressBar.Node.Bounce(BounceMilliseconds, 0.1f);
            Audio.Play("COUNTDOWN");
        }
    }

    private void Draw()
    {
        var fraction = float.Lerp(_fraction.From, _fraction.To, Ease.SineEaseOut.At(_elapsed / animateSec));
        var collected = (int)MathF.Round(fraction * _target);
        Span<char> text = stackalloc char[32];
        text.TryWrite($"{collected}{_unit}/{_target}{_unit}", out var length);
        counterText.SetText(text[..length]);
        progressBar.pctValue = fraction;
    }
}
