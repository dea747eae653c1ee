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
