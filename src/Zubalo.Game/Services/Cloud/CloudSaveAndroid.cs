/*
 * Compares the local game with the copy in the cloud by worth, and moves the richer one over the
 * other. Init adds an AndroidKernel and starts a synchronization, at whose end CloudUpdated
 * imports the snapshot into CurrentData and tells the listeners. CheckDataExchange only judges
 * from CurrentData and LocalWorth, while CloudDataExchange also acts on the verdict. Uploads need
 * a kernel that has synchronized once and is idle, and they run on after the call returns.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using static Zubalo.Game.Services.DATAXCHANGE_RESULT;

namespace Zubalo.Game.Services;

/// <summary>Keeps the saved game in one snapshot of the games service.</summary>
public sealed class CloudSaveAndroid(ServerClient server) : Component, ICloudSave, IGameServiceListener
{
    private const string OlderSnapshotPrefix = "deva-snapshot-";

    private bool initialized;
    /// <summary>
    /// Stays set when the connection goes, so IsBusy and LastUploadStored still report on it, while
    /// ActiveKernel turns null.
    /// </summary>
    private AndroidKernel? kernel;
    /// <summary>
    /// The frame of the last upload that LocalToCloud started, or null before the first.
    /// </summary>
    private long? _uploadFrame;

    /// <summary>
    /// The save last read from the cloud, null until one has been imported. An upload does not
    /// change it.
    /// </summary>
    public JObject? CurrentData { get; private set; }
    public IGameServiceListener gameServiceListener => this;
    public bool IsBusy => kernel is { State: not AndroidKernel.STATE.IDLE };
    public bool LastUploadStored => kernel is { LastUploadStored: true };
    public bool Synchronizing => ActiveKernel?.State == AndroidKernel.STATE.SYNCHRONIZE;

    // The verified worth alone would drop when the purse is empty, and let an older copy win.
    private static long LocalWorth =>
        GameData.Instance is { netWorth: > 0 } data ? data.netWorth : GameData.Instance.verifiedNetworth;

    private AndroidKernel? ActiveKernel => initialized ? kernel : null;

    public void Init()
    {
        if (initialized)
        {
            return;
        }

        // An earlier kernel stays, to finish what it has under way.
        kernel = Node.Add(new AndroidKernel(server));
        // Subscribed before the synchronization starts, so that its end cannot be missed.
        kernel.OnCloudUpdate += CloudUpdated;
        kernel.Synchronize();
        initialized = true;
    }

    public bool Synchronize() => ActiveKernel?.Synchronize() ?? false;

    public void UpdateCloudKeyPairs() => Synchronize();

    public DATAXCHANGE_RESULT CheckDataExchange()
    {
        if (!initialized)
        {
            Init();
            return DXR_NODATA;
        }

        // The order matters, as each case relies on those before it. With 500 here, a cloud copy
        // of 800 gives DXR_LOCALDATADIRTY, and one of 500 or less gives DXR_CLOUDUPDATE.
        return CurrentData is null ? DXR_INITIALCLOUD
            : IsRicher(CurrentData) ? DXR_LOCALDATADIRTY
            : LocalWorth <= 0 ? DXR_NODATA
            : DXR_CLOUDUPDATE;
    }

    public DATAXCHANGE_RESULT CloudDataExchange()
    {
        var result = CheckDataExchange();
        // The worth is tested for both results. DXR_INITIALCLOUD says nothing about the local
        // game, and an empty one must not become the first upload.
        if (result is DXR_INITIALCLOUD or DXR_CLOUDUPDATE && LocalWorth > 0)
        {
            LocalToCloud(netWorthTest: true);
        }
        else if (result == DXR_LOCALDATADIRTY)
        {
            CloudToLocal();
        }
        return result;
    }

    /// <summary>
    /// True means only that an upload has started; LastUploadStored tells later whether the server
    /// kept it. With the test on, a richer CurrentData blocks the upload.
    /// </summary>
    public bool LocalToCloud(bool netWorthTest)
    {
        if (kernel is not { IsReady: true } || (netWorthTest && CurrentData is not null && IsRicher(CurrentData)))
        {
            return false;
        }

        // With the worth as its played time, the service's own conflict rule also keeps the richer game.
        var data = GameData.Instance;
        _uploadFrame = Time.Frame;
        return kernel.SetData(
            playTime: Math.Max(0, data.netWorth),
            ICloudSave.SNAPSHOT_NAME,
            SnapshotBody.Write(data),
            IGameSession.Current.RenderPNGSaveInfo()
        );
    }

    /// <summary>
    /// An upload started in this same frame counts as this one, since the kernel is busy by then
    /// and a second try would return false.
    /// </summary>
    public bool ForceWriteToCloud() => _uploadFrame == Time.Frame || LocalToCloud(netWorthTest: false);

    public bool CloudToLocal()
    {
        if (CurrentData is null || !IsRicher(CurrentData))
        {
            // Nothing richer is known, so this asks the cloud again; the answer comes in a later
            // frame through CloudUpdated.
            Synchronize();
            return false;
        }

        return IGameSession.Current.LoadGameDataFromJSON(CurrentData.ToString(Formatting.None));
    }

    public void ResetCloudData()
    {
        if (ActiveKernel is { } active)
        {
            active.Delete(ICloudSave.SNAPSHOT_NAME);
            // With no copy known, the next check gives DXR_INITIALCLOUD instead of comparing with
            // the old save.
            CurrentData = null;
        }
    }

    public void OnServiceConnectionChange(GameServiceManager.CONNECTION_STATE state)
    {
        if (state == GameServiceManager.CONNECTION_STATE.CONNECTED && !initialized)
        {
            Init();
        }
        else
        {
            initialized = false;
        }
    }

    protected override void OnCreated() => Node.Name = "CloudSave";

    /// <summary>
    /// A tie counts as not richer, so the local game stays. A save without netWorth is judged by
    /// the larger of two members: earnings of 900 and money of 300 count as 900.
    /// </summary>
    private static bool IsRicher(JObject save) =>
        LocalWorth
        < (
            save.ContainsKey("netWorth")
                ? Gold(save["netWorth"])
                : Math.Max(Gold(save["totalEarnings"]), Gold(save["money"]))
        );

    /// <summary>
    /// Json.NET holds whole numbers as long and fractions as double. A double beyond the range of
    /// long is clamped to its limit, while a missing member, a null or a text counts as 0.
    /// </summary>
    private static long Gold(JToken? member) =>
        (member as JValue)?.Value switch
        {
            long whole => whole,
            double fractional => long.CreateSaturating(fractional),
            _ => 0,
        };

    /// <summary>
    /// Runs after a failed or timed-out synchronization too. The import comes first, so that
    /// listeners find the new CurrentData.
    /// </summary>
    private void CloudUpdated(int downloadCount)
    {
        Log.Info($"Synchronization ended with {downloadCount} cloud saves read.");
        if (kernel is not null && SnapshotToImport(kernel) is { } name)
        {
            Import(kernel.CloudData(name));
        }

        foreach (var listener in World.Scenes.FindAll<ICloudUpdateListener>())
        {
            listener.OnSynchronizationFinished();
        }
    }

    /// <summary>
    /// The current name wins. Otherwise the first older snapshot in the order of download is taken.
    /// </summary>
    private static string? SnapshotToImport(AndroidKernel source) =>
        source.CloudDataExist(ICloudSave.SNAPSHOT_NAME)
            ? ICloudSave.SNAPSHOT_NAME
            : source.keys.FirstOrDefault(name => name.StartsWith(OlderSnapshotPrefix, StringComparison.Ordinal));

    /// <summary>
    /// An unreadable body leaves the earlier CurrentData in place.
    /// </summary>
    private void Import(string body)
    {
        if (SnapshotBody.Read(body) is { } save)
        {
            CurrentData = save;
        }
        else
        {
            Log.Warning("The cloud save is unreadable.");
        }
    }
}
