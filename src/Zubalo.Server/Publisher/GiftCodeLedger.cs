/*
 * Looks a code up in the settings, then claims it with a database insert whose row count decides
 * whether gold is paid.
 */
namespace Zubalo.Server.Publisher;

/// <summary>Pays each of the operator's codes once.</summary>
internal sealed class GiftCodeLedger(ServerSettings settings, Database database, TimeProvider time)
{
    /// <returns>The gold, or one of the refusals of <see cref="Redemption"/>.</returns>
    public async Task<int> RedeemAsync(string code, string user)
    {
        var gift = settings.GiftCodes.FirstOrDefault(gift =>
            gift.Code.Equals(code, StringComparison.OrdinalIgnoreCase)
        );
        if (gift is null)
        {
            return Redemption.Invalid;
        }

        var now = time.GetUtcNow();
        // With no expiry the comparison against null is false, so the code stays valid; the expiry
        // instant itself is already too late.
        if (now >= gift.Expires)
        {
            return Redemption.ExpiredOrUsed;
        }

        // A conflicting row makes the insert count 0, which is answered as used. Upper case keeps
        // the stored code the same however the settings spell it.
        var claimed = await database.ExecuteAsync(
            "INSERT INTO redemptions VALUES ($1, $2, $3) ON CONFLICT DO NOTHING",
            gift.Code.ToUpperInvariant(),
            user,
            now.ToUnixTimeSeconds()
        );
        return claimed == 1 ? gift.Gold : Redemption.ExpiredOrUsed;
    }
}
