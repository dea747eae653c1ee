namespace Zubalo.Protocol;

/// <summary>The form that redeems a gift code, and the refusals. Any other reply is an amount of gold.</summary>
public static class Redemption
{
    public const string UserField = "user";
    public const string CodeField = "code";
    public const int CodeLength = 12;

    public const int Invalid = -3;
    public const int ExpiredOrUsed = -2;
    public const int ProcessingError = -1;
}
