using System.Globalization;

namespace Zubalo.Game.Services;

/// <summary>The one door through which the game reports what the player does. Nothing leaves the machine.</summary>
public sealed partial class AnalyticsManager
{
    private const string ServiceSink = "service";
    private const string EngineSink = "engine";

    private readonly AnalyticsJournal _journal = new(World.Current.Services.DataFolder);
    private long _readyFrame = long.MaxValue;

    public static AnalyticsManager Instance => World.Current.Shared<AnalyticsManager>();

    private bool analyticsSdkReady => Time.Frame >= _readyFrame;

    /// <summary>Readies the typed sink for the next frame. Events before then reach the engine's sink only.</summary>
    public void Initialize()
    {
        if (_journal.CanWrite())
        {
            _readyFrame = Time.Frame + 1;
        }
    }

    /// <param name="eventName">One of <see cref="EventNames"/>.</param>
    /// <param name="valueToSum">Neither sink records it.</param>
    /// <param name="parameters">Numbers and texts; dates and durations go in as texts.</param>
    public void LogEvent(string eventName, float? valueToSum = null, Dictionary<string, object>? parameters = null)
    {
        if (analyticsSdkReady)
        {
            _journal.Append(
                ServiceSink,
                eventName,
                parameters?.ToDictionary(each => each.Key, each => Typed(each.Value))
            );
        }
        _journal.Append(EngineSink, eventName, parameters);
    }

    /// <summary>The end of a run: where it fished, the depth it was bound for and reached, and when it began.</summary>
    public void LogFishingResult(ISLANDS island, int maxDepth, int depthReached, DateTime playStarted) =>
        LogEvent(
            $"evt_fishing_{island.Key().ToLowerInvariant()}_{maxDepth}m",
            parameters: new()
            {
                ["depthReached"] = depthReached,
                ["timeSpent"] = (Clock.Now - playStarted).TotalSeconds,
            }
        );

    private static object Typed(object value) =>
        value switch
        {
            // Through its text, so that 0.1f stays 0.1.
            float single => double.Parse(single.ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture),
            double or int or long => value,
            _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
        };
}
