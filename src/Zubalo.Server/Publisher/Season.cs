using System.Globalization;

namespace Zubalo.Server.Publisher;

/// <summary>The days on which an event runs each year, both included and written as "12-31".</summary>
public sealed record Season(SeasonalEvent Event, string From, string Through)
{
    public static IReadOnlyList<Season> Defaults { get; } =
    [
        new(SeasonalEvent.Valentine, "02-07", "02-21"),
        new(SeasonalEvent.SushiVaganza, "05-01", "05-14"),
        new(SeasonalEvent.Summer, "07-01", "08-15"),
        new(SeasonalEvent.Halloween, "10-15", "11-05"),
        // The last of the twelve winter treasures appears on 5 January.
        new(SeasonalEvent.Winter, "12-10", "01-05"),
    ];

    internal bool IsValid => Parse(From) is not null && Parse(Through) is not null;

    internal bool Contains(DateTimeOffset date)
    {
        var (day, from, through) = (
            Parse(date.ToString("MM-dd", CultureInfo.InvariantCulture)),
            Parse(From),
            Parse(Through)
        );
        return from <= through ? day >= from && day <= through : day >= from || day <= through;
    }

    // Days are placed in a leap year so that 29 February is one of them.
    private static DateOnly? Parse(string day) =>
        DateOnly.TryParseExact($"2000-{day}", "yyyy-MM-dd", out var date) ? date : null;
}
