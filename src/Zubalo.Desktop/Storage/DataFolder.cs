namespace Zubalo.Desktop.Storage;

/// <summary>The player's data folder, held by one game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    // The system releases the lock with the process, so a killed game leaves nothing to clean up.
    private readonly FileStream _lock;

    private DataFolder(string path, FileStream heldLock)
    {
        FullPath = path;
        _lock = heldLock;
    }

    public static string DefaultPath =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Zubalo"
        );

    public string FullPath { get; }
    public string PreferencesFile => Path.Combine(FullPath, "preferences.db");
    public string LogFile => Path.Combine(FullPath, "zubalo.log");

    /// <summary>Creates the folder if need be and takes it for this game.</summary>
    /// <exception cref="LaunchException">It cannot be written, or another game has it.</exception>
    public static DataFolder Open(string path)
    {
        try
        {
            path = Directory.CreateDirectory(path).FullName;
            File.Create(Path.Combine(path, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return new DataFolder(path, TakeLock(path));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"Cannot write to the data folder '{path}': {failure.Message}", failure);
        }
    }

    public void Dispose() => _lock.Dispose();

    private static FileStream TakeLock(string folder)
    {
        try
        {
            return new(Path.Combine(folder, "zubalo.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException failure)
        {
            throw new LaunchException($"Zubalo is already running with the data folder '{folder}'.", failure);
        }
    }
}
