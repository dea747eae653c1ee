namespace Zubalo.Game.Saves;

/// <summary>Keeps the saved game, encrypted, in the preference store.</summary>
public static class SaveStore
{
    public const string DataKey = "SAVEDATA";
    public const string VersionKey = "ZB2SaveVersion";

    public static bool HasSave => Preferences.Has(VersionKey) || Preferences.Has(DataKey);

    /// <summary>The key under which the n-th damaged text of another key is kept, counted from 1.</summary>
    public static string SetAsideKey(string key, int number) => $"{key}_UNREADABLE_{number}";

    /// <summary>The stored game, encrypted; empty when there is none.</summary>
    internal static string CipherText => Preferences.GetString(DataKey);

    internal static void Write(GameData data)
    {
        var cipherText = Utility.Encrypt(SaveJson.Write(data));
        Preferences.Set(VersionKey, data.Version_Identifier);
        Preferences.Set(DataKey, cipherText);
    }

    /// <summary>The stored game, or null. A text that did not load whole is set aside, safe from the next save.</summary>
    internal static GameData? Read()
    {
        var cipherText = CipherText;
        if (cipherText.Length == 0)
        {
            return null;
        }

        var data = SaveJson.Read(Utility.Decrypt(cipherText), out var isComplete);
        if (data is null)
        {
            Log.Warning("Current local saved data is unreadable!");
        }
        if (!isComplete)
        {
            SetAside(DataKey);
        }
        return data;
    }

    /// <summary>Copies a stored text to the first free key for damaged ones, unless it is kept already.</summary>
    internal static void SetAside(string key)
    {
        var text = Preferences.GetString(key);
        var number = 1;
        while (Preferences.GetString(SetAsideKey(key, number), text) != text)
        {
            number++;
        }
        Preferences.Set(SetAsideKey(key, number), text);
    }
}
