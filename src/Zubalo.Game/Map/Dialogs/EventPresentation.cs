namespace Zubalo.Game.Map;

/// <summary>How the map presents a seasonal event: on a card, and on the pages of its dialog.</summary>
public sealed record EventPresentation(string CardName, string CardIcon, params EventPresentation.Page[] Pages)
{
    /// <summary>In the order of <see cref="SE_TYPE"/>, from the first event on.</summary>
    public static IReadOnlyList<EventPresentation> All { get; } =
    [
        new("HALLOWEEN", "se_halloween", new Page("se_halloween", "SEHALLOWEENTITLE", "SEHALLOWEENDESC")),
        new(
            "CHRISTMAS",
            "se_xmas",
            new Page("se_12daysofxmas", "SEXMASTITLE", "SE12DAYSDESC"),
            new Page("se_xmas", "SEXMASTITLE", "SEXMASDESC")
        ),
        new("VALENTINE", "se_valentine", new Page("se_valentine", "SEVALENTINETITLE", "SEVALENTINEDESC")),
        new("DRILL DAYS", "se_drill"),
        new("SUMMER", "se_summer", new Page("se_summer", "SESUMMERTITLE", "SESUMMERDESC")),
        new("XMAS LOOT", "se_xmas14", new Page("se_xmas14", "SEXMAS14TITLE", "SEXMAS14DESC")),
        new("SUSHI x2", "se_sushi", new Page("se_sushi", "SEQUESTTITLE", "SEQUESTDESC")),
    ];

    /// <summary>Null when the value stands for no event.</summary>
    public static EventPresentation? Of(SE_TYPE type) => All.ElementAtOrDefault((int)type - 1);

    public sealed record Page(string Icon, string TitleId, string DescriptionId);
}
