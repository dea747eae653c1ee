using System.Diagnostics.CodeAnalysis;

namespace Zubalo.Game.Services;

/// <summary>How a request to the server ended: with a value, or with an error text fit to show the player.</summary>
public readonly record struct Reply<T>(T? Value, string? Error)
{
    [MemberNotNullWhen(true, nameof(Value))]
    [MemberNotNullWhen(false, nameof(Error))]
    public bool Succeeded => Error is null;

    public static Reply<T> Failure(string error) => new(default, error);
}
