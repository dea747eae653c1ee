using System.Text;
using Zubalo.Protocol;

namespace Zubalo.Game.Services;

/// <summary>Reads, writes and deletes the player's snapshots, one operation at a time, through a cache of their bodies.</summary>
public sealed class AndroidKernel(ServerClient server) : Component
{
    private const float timeOutInSeconds = 60;
    private const int maxRetryCount = 3;

    /// <summary>Shorter than an upload's, because the title screen waits for a synchronization.</summary>
    private const float SynchronizeTimeOutSeconds = 10;

    private readonly SimpleFSM<STATE> fsm = new();
    private readonly OrderedDictionary<string, string> _cloudData = [];
    private Routine? _operation;
    private int synchCount;

    public enum STATE
    {
        IDLE,
        SYNCHRONIZE,
        UPLOADING,
        DOWNLOADING,
    }

    /// <summary>Raised when a synchronization ends, however it went, with the number of snapshots that it read.</summary>
    public event Action<int>? OnCloudUpdate;

    public STATE State => fsm.State;
    public bool InitiallySynched => synchCount > 0;
    public bool LastUploadStored { get; private set; }

    /// <summary>Nothing is written before the cloud has been read once, lest an unseen copy be lost.</summary>
    public bool IsReady => InitiallySynched && IsFree;

    /// <summary>The cached names, in the order in which they were added.</summary>
    public IEnumerable<string> keys => _cloudData.Keys;

    private bool IsFree => State == STATE.IDLE && GameServiceManager.Instance.Connected;

    public bool CloudDataExist(string name) => _cloudData.ContainsKey(name);

    public string CloudData(string name) => _cloudData.GetValueOrDefault(name, "");

    public bool Synchronize()
    {
        if (!IsFree)
        {
            return false;
        }

        _cloudData.Clear();
        Begin(STATE.SYNCHRONIZE, ReadAll());
        return true;
    }

    /// <summary>Starts an upload, if it can.</summary>
    /// <param name="playTime">Milliseconds.</param>
    /// <param name="pnginfo">Its cover.</param>
    public bool SetData(long playTime, string filename, string data, byte[] pnginfo)
    {
        if (!IsReady)
        {
            return false;
        }

        _cloudData[filename] = data;
        var bytes = Encoding.ASCII.GetBytes(Utility.StringToBase64(data));
        Begin(STATE.UPLOADING, Upload(filename, new(OpenedRevision: 0, ICloudSave.DESC_TAG, playTime, pnginfo, bytes)));
        return true;
    }

    /// <summary>Starts reading one snapshot into the cache, if it can.</summary>
    public bool GetData(string filename)
    {
        if (!IsReady)
        {
            return false;
        }

        Begin(STATE.DOWNLOADING, Download(filename));
        return true;
    }

    public bool Delete(string filename)
    {
        if (IsReady)
        {
            Run(server.DeleteSnapshot(filename).Await("Could not delete the cloud save"));
        }
        return IsReady;
    }

    /// <summary>Abandons the operation under way. An answer that still arrives is ignored.</summary>
    public void ForceStop()
    {
        _operation?.Stop();
        var wasSynchronizing = State == STATE.SYNCHRONIZE;
        fsm.ChangeState(STATE.IDLE);
        // Only now, since a listener may start the next operation.
        if (wasSynchronizing)
        {
            OnCloudUpdate?.Invoke(_cloudData.Count);
        }
    }

    protected override void OnCreated() =>
        fsm.Initialize(
            new()
            {
                [STATE.SYNCHRONIZE] = new(OnUpdate: () => Supervise(SynchronizeTimeOutSeconds)),
                [STATE.UPLOADING] = new(OnUpdate: () => Supervise(timeOutInSeconds)),
                [STATE.DOWNLOADING] = new(OnUpdate: () => Supervise(timeOutInSeconds)),
            }
        );

    protected override void Update() => fsm.Update();

    private void Begin(STATE state, IEnumerator steps)
    {
        fsm.ChangeState(state);
        _operation = Run(steps);
    }

    private void Supervise(float timeOut)
    {
        if (_operation is { IsDone: true })
        {
            ForceStop();
        }
        else if (fsm.StateElapsed > timeOut)
        {
            Log.Warning($"The cloud save timed out in {State}.");
            ForceStop();
        }
    }

    private IEnumerator ReadAll()
    {
        SnapshotMetadata[]? metadataList = null;
        yield return server
            .ListSnapshots()
            .Await("Could not list the cloud saves", reply => metadataList = reply.Value);
        if (metadataList is null)
        {
            yield break;
        }

        foreach (var snapshot in metadataList)
        {
            yield return Download(snapshot.Name);
            if (!CloudDataExist(snapshot.Name))
            {
                yield break;
            }
        }

        synchCount++;
    }

    private IEnumerator Download(string filename)
    {
        byte[]? bytes = null;
        yield return server.ReadSnapshot(filename).Await("Could not read the cloud save", reply => bytes = reply.Value);
        if (bytes is not null)
        {
            _cloudData[filename] = Utility.StringFromBase64(Encoding.UTF8.GetString(bytes));
        }
    }

    private IEnumerator Upload(string filename, SnapshotCommit commit)
    {
        LastUploadStored = false;
        SnapshotMetadata? kept = null;
        for (var retryCount = 0; kept is null && retryCount <= maxRetryCount; retryCount++)
        {
            SnapshotMetadata? opened = null;
            yield return server
                .OpenSnapshot(filename)
                .Await("Could not open the cloud save", reply => opened = reply.Value);
            if (opened is not null)
            {
                yield return server
                    .CommitSnapshot(filename, commit with { OpenedRevision = opened.Revision })
                    .Await("Could not write the cloud save", reply => kept = reply.Value);
            }
        }

        // The server keeps a richer game that another machine committed meanwhile.
        LastUploadStored = kept?.PlayedMilliseconds == commit.PlayedMilliseconds;
    }
}
