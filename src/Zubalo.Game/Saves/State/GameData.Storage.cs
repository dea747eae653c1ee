namespace Zubalo.Game.Saves;

public sealed partial class GameData
{
    /// <summary>Stores the whole state. Callers that change several things save once afterwards.</summary>
    public void Save()
    {
        Host?.FlushEvents();
        lastPlayTime = Utility.ConvertToUnixTimestamp(Clock.UtcNow);
        var host = World.Current.Services;
        deviceName = host.DeviceName.Length == 0 ? host.DeviceModel : $"{host.DeviceModel}({host.DeviceName})";
        SaveStore.Write(this);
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
}
