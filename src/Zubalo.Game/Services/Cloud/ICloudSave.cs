using Newtonsoft.Json.Linq;

namespace Zubalo.Game.Services;

/// <summary>The copy of the saved game that follows the player between machines. The richer of the two wins.</summary>
public interface ICloudSave
{
    const string DATAKEY = SaveStore.DataKey;
    const string VERSIONKEY = SaveStore.VersionKey;
    const string SNAPSHOT_NAME = "ZBv2-snapshot";
    const string DESC_TAG = "Zubalo Savegame";

    /// <summary>The cloud's saved game as last read, or null when there is none.</summary>
    JObject? CurrentData { get; }

    /// <summary>Whether a read or an upload is under way. Each ends within a time-out.</summary>
    bool IsBusy { get; }

    /// <summary>Whether the cloud is being read. Every <see cref="ICloudUpdateListener"/> will hear of the end.</summary>
    bool Synchronizing { get; }

    /// <summary>Whether the server has confirmed the upload started last.</summary>
    bool LastUploadStored { get; }

    IGameServiceListener gameServiceListener { get; }

    void Init();

    /// <summary>Moves the richer game to the other side, and says which that was.</summary>
    DATAXCHANGE_RESULT CloudDataExchange();

    DATAXCHANGE_RESULT CheckDataExchange();

    /// <summary>Loads the cloud copy if it is richer; otherwise reads the cloud again and answers false.</summary>
    bool CloudToLocal();

    /// <summary>Starts an upload. False when it is refused, or when the test finds the cloud copy richer.</summary>
    bool LocalToCloud(bool netWorthTest);

    /// <summary>Reads the cloud again, if it can.</summary>
    void UpdateCloudKeyPairs();

    /// <summary>Uploads without the test. An upload accepted in this same frame counts as this one.</summary>
    bool ForceWriteToCloud();

    /// <summary>Deletes the cloud copy.</summary>
    void ResetCloudData();

    /// <summary>Starts reading the cloud. After true, every <see cref="ICloudUpdateListener"/> hears of the end.</summary>
    bool Synchronize();
}
