namespace Zubalo.Game.Core;

public sealed partial class GameSession
{
    /// <summary>The game's time in UTC: the device's, corrected as far as is known. Timed features all read this.</summary>
    public static DateTime GlobalTime => Instance.NetworkClock.GlobalTime;

    /// <summary>Whether <see cref="GlobalTime"/> can be trusted: the last time query was answered.</summary>
    public static bool NTPUpdateSuccess => Instance.NetworkClock.IsSynchronised;

    /// <summary>The true time minus the device's.</summary>
    public TimeSpan ntpOffset => NetworkClock.Offset;

    public NetworkClock NetworkClock => field ??= Resolve<NetworkClock>();

    /// <summary>A global time as the device's clock will show it, in UTC.</summary>
    public static DateTime ToUTCTime(DateTime globalTime) => globalTime - Instance.ntpOffset;

    /// <summary>A global time as the device's clock will show it, in local time.</summary>
    public static DateTime ToLocalTime(DateTime globalTime) => Instance.NetworkClock.ToLocalTime(globalTime);

    /// <inheritdoc cref="NetworkClock.Refresh"/>
    public void UpdateNTPOffset(bool bForceUpdate) => NetworkClock.Refresh(bForceUpdate);

    /// <summary>Steps that set the clock from a web page, for trying timed features at another date.</summary>
    public IEnumerator GetTestingNTP(Uri serverUrl) => NetworkClock.Ask(new WebTimeSource(serverUrl)).GetEnumerator();
}
