using System.Globalization;

namespace Zubalo.Game.Missions;

/// <summary>Shows the time until the missions are renewed.</summary>
public sealed class MissionCountdown(Label TimeCounter) : Component
{
    protected override void OnEnabled() => Update();

    protected override void Update()
    {
        var left = GameData.Instance.DailyMissionCounter;
        Span<char> text = stackalloc char[24];
        text.TryWrite(
            CultureInfo.InvariantCulture,
            $"{(int)left.TotalHours:D2}:{left.Minutes:D2}:{left.Seconds:D2}",
            out var length
        );
        TimeCounter.SetText(text[..length]);
    }
}
