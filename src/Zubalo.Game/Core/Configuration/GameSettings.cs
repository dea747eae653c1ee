using Zubalo.Protocol;

namespace Zubalo.Game.Core;

/// <summary>What an installation decides, in appsettings.json. The player's own choices are <see cref="GameConfig"/>.</summary>
public sealed record GameSettings
{
    /// <summary>Those that the current world was started with; the defaults in a world with no game.</summary>
    public static GameSettings Current =>
        World.Current.Scenes.Persistent.Container.Find<GameSettings>() ?? World.Current.Shared<GameSettings>();

    /// <summary>Base64 of 24 bytes. Saves, backups and cloud copies open only with the key that wrote them.</summary>
    public string CipherKey { get; init; } = "Jgv3eyoyIzLAWugyJDOf2GqL39T6zQOq";

    /// <summary>SNTP servers as "host" or "host:port", asked in order. Blank entries are skipped.</summary>
    public IReadOnlyList<string> TimeServers { get; init; } = [];

    /// <summary>The game's server; null for one inside this process.</summary>
    public Uri? ServerUrl { get; init; }

    /// <summary>Lets <see cref="ServerUrl"/> use plain HTTP beyond this machine.</summary>
    public bool AllowPlainHttp { get; init; }

    /// <summary>Opens the server's state document. The server has the same setting.</summary>
    public string DocumentKey { get; init; } = Aes256CbcEncrypter.DefaultKey;

    public DevSettingsSO Developer { get; init; } = new();

    /// <summary>Why the game cannot start with these settings, in one line; null when it can.</summary>
    public string? FindProblem() =>
        !StringCipher.IsValidKey(CipherKey)
            ? $"The setting {nameof(CipherKey)} must be {StringCipher.KeyBytes} bytes in Base64."
        : ServerUrl is { IsAbsoluteUri: false } or { Scheme: not ("http" or "https") }
            ? $"The setting {nameof(ServerUrl)} must be an http or https address."
        : ServerUrl is { Scheme: "http", IsLoopback: false } && !AllowPlainHttp
            ? $"A server on another machine needs https, or the setting {nameof(AllowPlainHttp)}."
        : null;
}
