using System.Globalization;
using System.Security.Cryptography;
using System.Text.Json;
using Zubalo.Protocol;
using static Zubalo.Game.Services.IServerVariables;

namespace Zubalo.Game.Services;

/// <summary>Fetches the server's state document and opens it with the document key.</summary>
public sealed class SVUpdater(ServerClient server, string documentKey) : Component, IServerVariables
{
    private const float TimeOutSeconds = 20;
    private const int HoursWithoutDocument = 48;

    private ServerData? _data;
    private Routine? _check;
    private Routine? _watchdog;

    public SE_TYPE CurrentSE =>
        (SE_TYPE)(_data?.specialEvent ?? 0) is var announced and not (SE_TYPE.SE_AMZDDRILL or SE_TYPE.SE_XMAS14)
            ? announced
            : SE_TYPE.SE_NONE;

    public int CurrentBoatPromo => _data?.boatPromo ?? 0;
    public int DailyQuestInterval => _data?.dailyQuestInterval ?? HoursWithoutDocument;

    public int OnlineVersionCode =>
        int.TryParse(_data?.onlineVersion?.Split('.')[0], CultureInfo.InvariantCulture, out var major) ? major : -1;

    public RESULT LastUpdateResult { get; private set; } = RESULT.UNKNOWN;

    public void UpdateState(Action? onFinish)
    {
        if (_check is { IsDone: false })
        {
            return;
        }
        if (!server.HasServer)
        {
            LastUpdateResult = RESULT.ERROR_NOINTERNET;
            return;
        }

        LastUpdateResult = RESULT.UPDATE_INPROGRESS;
        _check = Run(server.GetState().Await("Error when checking server data", reply => Receive(reply, onFinish)));
        _watchdog?.Stop();
        _watchdog = After(TimeOutSeconds, () => GiveUp(onFinish));
    }

    private void Receive(Reply<string> reply, Action? onFinish)
    {
        if (!reply.Succeeded)
        {
            LastUpdateResult = RESULT.ERROR_CONNECTION;
        }
        else if (Open(reply.Value) is { } data)
        {
            _data = data;
            LastUpdateResult = RESULT.UPDATE_FINISHED;
            onFinish?.Invoke();
        }
    }

    /// <summary>A document that does not open leaves the update for the watchdog to end.</summary>
    private ServerData? Open(string document)
    {
        try
        {
            var json = Aes256CbcEncrypter.Decrypt(document, documentKey);
            Log.Info($"Server res = {json}");
            return JsonSerializer.Deserialize<ServerData>(json);
        }
        catch (Exception error) when (error is CryptographicException or JsonException)
        {
            Log.Warning(error.Message);
            return null;
        }
    }

    private void GiveUp(Action? onFinish)
    {
        if (LastUpdateResult == RESULT.UPDATE_INPROGRESS)
        {
            Log.Warning("Server check timed out!");
            _check?.Stop();
            LastUpdateResult = RESULT.ERROR_TIMEDOUT;
            onFinish?.Invoke();
        }
    }
}
