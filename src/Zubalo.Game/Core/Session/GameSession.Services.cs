namespace Zubalo.Game.Core;

public sealed partial class GameSession
{
    public AdsManager adsManager => field ??= Resolve<AdsManager>();
    public ICloudSave cloudSave => field ??= Resolve<ICloudSave>();

    /// <summary>Steps that redeem a gift code. The last value that they yield is the message for the player.</summary>
    /// <remarks>The request runs on the session, so the gold still arrives if the caller's window closes first.</remarks>
    public IEnumerator RedeemCode2(string code, RedemptionMessages? messages = null)
    {
        var submission = Run(SubmitRedeemCode2(code, messages ?? new()));
        yield return submission;
        yield return submission.Current;
    }

    private IEnumerator SubmitRedeemCode2(string code, RedemptionMessages messages)
    {
        var message = "";
        yield return Resolve<ServerClient>()
            .Redeem(GameServiceManager.Instance.GetUser(), code)
            .Await("Could not redeem a code", reply => message = reply.Error ?? Settle(reply.Value, messages));
        yield return message;
    }

    private string Settle(int reply, RedemptionMessages messages)
    {
        Log.Info($"redeem result: {reply}");
        if (messages.Refusal(reply) is { } refusal)
        {
            return refusal;
        }

        gameData.GrantGold(reply);
        return RedemptionMessages.Success;
    }
}
