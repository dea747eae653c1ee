using System.Globalization;

namespace Zubalo.Game.Core;

/// <summary>Takes the time from a web page whose whole text is a date and time, in UTC unless it says otherwise.</summary>
public sealed class WebTimeSource(Uri page) : ITimeSource
{
    private const int MaxPageBytes = 1024;

    public Task<TimeSpan> MeasureOffsetAsync(TimeProvider device) =>
        Task.Run(async () =>
        {
            using var http = new HttpClient { MaxResponseContentBufferSize = MaxPageBytes };
            var text = await http.GetStringAsync(page);
            return DateTimeOffset.Parse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal)
                - device.GetUtcNow();
        });
}
