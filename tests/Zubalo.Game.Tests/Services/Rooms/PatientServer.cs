using Zubalo.Server;

namespace Zubalo.Game.Tests.Services.Rooms;

/// <summary>
/// A <see cref="LoopbackServer"/> for tests whose games use its rooms. The server and its games run in the test's
/// process, which a busy machine may starve for many seconds at once: neither side takes the other for gone meanwhile.
/// </summary>
internal static class PatientServer
{
    /// <summary>How long the server and its accounts' games wait on each other's silence.</summary>
    public static readonly TimeSpan Silence = TimeSpan.FromMinutes(3);

    public static LoopbackServer Start(ServerSettings? settings = null, TimeProvider? time = null) =>
        new((settings ?? new()) with { DropAfterSilence = Silence }, time);
}
