namespace Zubalo.Game.Saves;

public sealed partial class GameData
{
    // Set by an act that is over, cleared by the write that keeps it.
    private bool _unsaved;

    /// <summary>
    /// Writes the state if an act has changed it since the last write. The session calls it at the end of every frame,
    /// just before the frame's preference writes are stored, and on quitting: an act is on disk with its own frame,
    /// and a frame of several acts is written once.
    /// </summary>
    public void SaveChanges()
    {
        if (_unsaved)
        {
            Save();
        }
    }

    /// <summary>
    /// Writes the whole state now, and gives the text that was stored, for a copy elsewhere to carry the very same: so
    /// an upload right after an act costs one write, not a write and another reading of the game.
    /// </summary>
    public string StoredText()
    {
        Save();
        return SaveStore.CipherText;
    }

    /// <summary>Writes the whole state now.</summary>
    public void Save()
    {
        Host?.FlushEvents();
        lastPlayTime = Utility.ConvertToUnixTimestamp(Clock.UtcNow);
        var host = World.Current.Services;
        deviceName = host.DeviceName.Length == 0 ? host.DeviceModel : $"{host.DeviceModel}({host.DeviceName})";
        SaveStore.Write(this);
        _unsaved = false;
    }

    internal void OnSerializingMethod()
    {
        Log.Info($"Serializing {nameof(GameData)}...");
        _binaryCreationDate = creationDate.ToBinary();
        _binaryPlayTime = playTime.Ticks;
        _openWaterStart = openwaterStart.ToBinary();
        _openWaterEnd = openwaterEnd.ToBinary();
        _dailyMissionTimeStamp = dailyMissionTimeStamp.ToBinary();
    }

    internal void OnDeserializedMethod()
    {
        Log.Info($"Deserialized {nameof(GameData)}...");
        playTime = TimeSpan.FromTicks(_binaryPlayTime);
        creationDate = BinaryDate.Read(_binaryCreationDate);
        openwaterStart = BinaryDate.Read(_openWaterStart);
        openwaterEnd = BinaryDate.Read(_openWaterEnd);
        dailyMissionTimeStamp = BinaryDate.Read(_dailyMissionTimeStamp);
    }

    // An act is over: the state is written with the frame, by SaveChanges.
    private void Keep() => _unsaved = true;
}
