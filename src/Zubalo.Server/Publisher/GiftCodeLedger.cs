namespace Zubalo.Server.Publisher;

/// <summary>Pays each of the operator's codes once.</summary>
internal sealed class GiftCodeLedger(ServerSettings settings, Database database, TimeProvider time)
{
    /// <returns>The gold, or one of the refusals of <see cref="Redemption"/>.</returns>
    public int Redeem(string code, string user)
    {
        var gift = settings.GiftCodes.FirstOrDefault(gift =>
            gift.Code.Equals(code, StringComparison.OrdinalIgnoreCase)
        );
        if (gift is null)
        {
            return Redemption.Invalid;
        }

        var now = time.GetUtcNow();
        if (now >= gift.Expires)
        {
            return Redemption.ExpiredOrUsed;
        }

        var claimed = database.Execute(
            "INSERT OR IGNORE INTO redemptions VALUES ($1, $2, $3)",
            gift.Code.ToUpperInvariant(),
            user,
            now.ToUnixTimeSeconds()
        );
        return claimed == 1 ? gift.Gold : Redemption.ExpiredOrUsed;
    }
}
