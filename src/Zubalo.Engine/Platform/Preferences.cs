/*
 * Turns typed reads and writes into text calls on the store of whichever world is current, holding
 * no values itself.
 */
using System.Globalization;

namespace Zubalo.Engine.Platform;

/// <summary>The current world's preference store, with typed values.</summary>
public static class Preferences
{
    private static IPreferenceStore Store => World.Current.Services.Preferences;

    public static bool Has(string key) => Store.Read(key) is not null;

    public static string GetString(string key, string fallback = "") => Store.Read(key) ?? fallback;

    /// <summary>
    /// An absent key and text that does not parse both give the fallback. Set formats with the same
    /// invariant culture, so the device's locale cannot change the result.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(Store.Read(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void Set(string key, string value) => Store.Write(key, value);

    public static void Set(string key, int value) => Store.Write(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Delete(string key) => Store.Write(key, null);
}
