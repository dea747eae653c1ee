namespace Zubalo.Server;

/// <summary>How many files this process may hold open: every connection is one.</summary>
public static class OpenFiles
{
    /// <summary>
    /// The system's soft limit (`ulimit -n`, which the runtime raises to its hard limit at start), or null where the
    /// system does not say.
    /// </summary>
    public static long? Limit()
    {
        const string Limits = "/proc/self/limits";
        return File.Exists(Limits) ? Read(File.ReadLines(Limits)) : null;
    }

    /// <summary>The soft limit on open files in the lines of a process's limits; null when unlimited or absent.</summary>
    internal static long? Read(IEnumerable<string> limits) =>
        limits.FirstOrDefault(line => line.StartsWith("Max open files", StringComparison.Ordinal)) is { } line
        && long.TryParse(
            line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[3],
            System.Globalization.CultureInfo.InvariantCulture,
            out var soft
        )
            ? soft
            : null;
}
