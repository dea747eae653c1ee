namespace Zubalo.Server.Games;

/// <summary>The player behind a request. As a handler's parameter it is the one whose secret was checked.</summary>
internal sealed record Account(long Id, string Name)
{
    public static ValueTask<Account?> BindAsync(HttpContext context) => new(context.Features.Get<Account>());
}
