namespace Zubalo.Desktop.Storage;

/// <summary>The player's data folder, held by one game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    /// <summary>The folders that games of this process hold, which the system's lock cannot tell apart.</summary>
    private static readonly HashSet<string> Held = [];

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
            path = Path.TrimEndingDirectorySeparator(Directory.CreateDirectory(path).FullName);
            File.Create(Path.Combine(path, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return new DataFolder(path, TakeLock(path));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"Cannot write to the data folder '{path}': {failure.Message}", failure);
        }
    }

    public void Dispose()
    {
        _lock.Dispose();
        lock (Held)
        {
            Held.Remove(FullPath);
        }
    }

    private static FileStream TakeLock(string folder)
    {
        lock (Held)
        {
            if (!Held.Add(folder))
            {
                throw AlreadyRunning(folder, null);
            }
        }

        try
        {
            return OpenLocked(Path.Combine(folder, "zubalo.lock"));
        }
        catch (Exception failure)
        {
            lock (Held)
            {
                Held.Remove(folder);
            }

            if (failure is IOException)
            {
                throw AlreadyRunning(folder, failure);
            }

            throw;
        }
    }

    /// <remarks>
    /// On Linux the system's message box is a process that the game forks. A lock on the open file would pass to it,
    /// and a box left over from a killed game would keep the next one out, so the lock there is this process's own.
    /// </remarks>
    private static FileStream OpenLocked(string path)
    {
        if (!OperatingSystem.IsLinux())
        {
            return new(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }

        var file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite);
        try
        {
            file.Lock(0, 0);
            return file;
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    private static LaunchException AlreadyRunning(string folder, Exception? cause) =>
        new($"Zubalo is already running with the data folder '{folder}'.", cause);
}
