using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Zubalo.Game.Saves;

/// <summary>The local backup: a second, older copy of the saved game in the preference store.</summary>
public static class SaveBackup
{
    public const string DataKey = "BACKUPDATA";
    public const string VersionKey = "ZB2BackupVersion";
    public const string DateKey = "BACKUPDATE";

    /// <summary>When the backup was made, in local time; the smallest date when that is not known.</summary>
    public static DateTime LastBackupDateTime() =>
        long.TryParse(Preferences.GetString(DateKey), CultureInfo.InvariantCulture, out var stored)
            ? BinaryDate.Read(stored)
            : DateTime.MinValue;

    /// <summary>The backup as the text that <see cref="SaveJson"/> reads; empty when there is none to decrypt.</summary>
    public static string ReadJson() => Utility.Decrypt(Preferences.GetString(DataKey));

    /// <summary>The backed-up game, not yet repaired; null when there is none, or it is too damaged to tell its worth.</summary>
    public static GameData? Read() =>
        ReadJson() is var json && TolerantJson.Parse(json)?[nameof(GameData.netWorth)] is { Type: JTokenType.Integer }
            ? SaveJson.Read(json)
            : null;

    /// <summary>Backs up the current game. With the test, a richer backup is kept instead and the answer is false.</summary>
    public static bool LocalBackup(bool networthTest)
    {
        var data = GameData.Instance;
        var previous = Read();
        if (networthTest && previous?.netWorth > data.verifiedNetworth)
        {
            return false;
        }
        if (previous is null && Preferences.Has(DataKey))
        {
            SaveStore.SetAside(DataKey);
        }

        Preferences.Set(VersionKey, data.Version_Identifier);
        Preferences.Set(DataKey, Utility.Encrypt(SaveJson.Write(data)));
        Preferences.Set(DateKey, Clock.Now.ToBinary().ToString(CultureInfo.InvariantCulture));
        return true;
    }
}
