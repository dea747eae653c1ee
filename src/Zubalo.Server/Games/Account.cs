namespace Zubalo.Server.Games;

/// <summary>The player behind a request. As a handler's parameter it is the one whose secret was checked.</summary>
internal sealed record Account(long Id, string Name)
{
    /// <summary>Names the player alike on every server of a cluster, unlike <see cref="Id"/>, which each store gives.</summary>
    public string Player { get; init; } = "";

    public static ValueTask<Account?> BindAsync(HttpContext context) => new(context.Features.Get<Account>());
}
