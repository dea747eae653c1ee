using System.Text;
using Microsoft.Extensions.Logging;
using Zubalo.Protocol;

namespace Zubalo.Desktop.Services;

/// <summary>The player's secret, kept in a file that only they can read.</summary>
public static class Identity
{
    public const string FileName = "identity.key";

    /// <summary>The folder's secret, made on first use. A damaged file is set aside, never overwritten.</summary>
    public static string Load(string folder, ILogger log)
    {
        var path = Path.Join(folder, FileName);
        if (File.Exists(path))
        {
            KeepToOwner(path, log);
            if (File.ReadAllText(path).Trim() is var stored && PlayerSecret.IsWellFormed(stored))
            {
                return stored;
            }

            log.LogWarning("{File} is damaged. It is set aside and a new identity is made.", FileName);
            File.Move(path, $"{path}.{Path.GetRandomFileName()}");
        }

        var secret = PlayerSecret.Create();
        Write(path, secret);
        return secret;
    }

    /// <summary>Takes from others the right to read a file that was copied in as readable by all.</summary>
    private static void KeepToOwner(string path, ILogger log)
    {
        const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
        if (OperatingSystem.IsWindows() || (File.GetUnixFileMode(path) & ~OwnerOnly) == 0)
        {
            return;
        }

        try
        {
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
            log.LogWarning("{File} could be read by other users. Now only its owner can.", FileName);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.LogWarning(
                "{File} can be read by other users, and could not be kept to its owner: {Reason}",
                FileName,
                error.Message
            );
        }
    }

    private static void Write(string path, string secret)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        // On Windows the user's profile already keeps others out.
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        using var file = new FileStream(path, options);
        file.Write(Encoding.ASCII.GetBytes(secret + "\n"));
        file.Flush(flushToDisk: true);
    }
}
