using Zubalo.Protocol;

namespace Zubalo.Game.Services;

/// <summary>The game's door to the games service: sign-in, leaderboards, achievements and the service's screens.</summary>
public sealed partial class GameServiceManager(ServerClient server) : Component
{
    /// <summary>What the games service calls itself.</summary>
    public const string ServiceName = "Anglers' Guild";

    /// <summary>The user's name while nobody is signed in.</summary>
    public const string NoUser = "Uninitialized";

    private PlayerProfile? _player;
    private bool authenticating;

    public enum CONNECTION_STATE
    {
        CONNECTED,
        DISCONNECTED,
        SIGNED_OUT,
        CONNECTION_FAIL,
        CONNECTING,
    }

    public static GameServiceManager Instance => World.Scenes.Persistent.Container.Resolve<GameServiceManager>();

    /// <summary>Stays true if the server drops, so that a richer cloud copy already read can still be taken.</summary>
    public bool Connected => _player is not null;

    public bool IsConnected() => Connected;

    public string GetUser() => _player?.DisplayName ?? NoUser;

    public void Initialize() => Authenticate();

    /// <summary>Signs in silently. Every <see cref="IGameServiceListener"/> hears how it went on a later frame.</summary>
    public void Authenticate()
    {
        if (Connected || authenticating)
        {
            return;
        }

        authenticating = true;
        Run(
            server.HasServer
                ? server.SignIn().Await("Could not sign in", reply => EndSignIn(reply.Value))
                : FailSignIn()
        );
    }

    /// <summary>Does nothing: the identity belongs to the data folder, and there is no other to change to.</summary>
    public void SignOut() { }

    private IEnumerator FailSignIn()
    {
        yield return null;
        EndSignIn(player: null);
    }

    private void EndSignIn(PlayerProfile? player)
    {
        authenticating = false;
        _player = player;
        OnConnectionChanged(Connected ? CONNECTION_STATE.CONNECTED : CONNECTION_STATE.CONNECTION_FAIL);
    }

    private void OnConnectionChanged(CONNECTION_STATE state)
    {
        var listeners = World.Scenes.FindAll<IGameServiceListener>();
        Log.Info($"Found {listeners.Count} IGameServiceListener !");
        foreach (var listener in listeners)
        {
            Log.Info($"Notifying IGameServiceListener : {listener} Connect state = {state}");
            listener.OnServiceConnectionChange(state);
        }

        if (state == CONNECTION_STATE.CONNECTED)
        {
            Resolve<ICloudSave>().gameServiceListener.OnServiceConnectionChange(state);
        }
    }
}
