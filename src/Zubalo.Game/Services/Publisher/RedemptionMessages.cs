using Zubalo.Protocol;

namespace Zubalo.Game.Services;

/// <summary>How a screen words the server's refusals of a gift code.</summary>
public sealed record RedemptionMessages(
    string Invalid = "Invalid redeem code",
    string ExpiredOrUsed = "The code you've input has been used previously",
    string ProcessingError = "Error when processing your redeem code"
)
{
    public const string Success = "Redeem Success!";

    /// <summary>None when the reply is an amount of gold.</summary>
    public string? Refusal(int reply) =>
        reply switch
        {
            Redemption.Invalid => Invalid,
            Redemption.ExpiredOrUsed => ExpiredOrUsed,
            < 0 => ProcessingError,
            _ => null,
        };
}
