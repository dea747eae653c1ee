using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;

namespace Zubalo.Engine.Platform;

/// <summary>What a host (the window, or a test) lends to a <see cref="World"/>.</summary>
public sealed record WorldServices
{
    public required IAssetSource Assets { get; init; }
    public required IPreferenceStore Preferences { get; init; }
    public required IDevice Device { get; init; }
    public required ILogger Logger { get; init; }

    /// <summary>Where the game keeps its files.</summary>
    public required string DataFolder { get; init; }

    public IAudioDevice AudioDevice { get; init; } = new SilentAudioDevice();

    public string DeviceModel { get; init; } = RuntimeInformation.OSDescription;

    /// <summary>What the owner calls the device; may be empty.</summary>
    public string DeviceName { get; init; } = Environment.MachineName;

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>
    /// Whether a change of scenes also hands the garbage collector's free memory back to the system. A game that runs
    /// for hours wants that; a test, which changes scenes all the time, does not.
    /// </summary>
    public bool CompactsBetweenScenes { get; init; }

    /// <summary>Mixed into every seeding of <see cref="Rng"/>, so that games under one clock can still differ.</summary>
    public int Seed { get; init; }
}
