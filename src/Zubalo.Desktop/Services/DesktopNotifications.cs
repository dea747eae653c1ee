/*
 * Sends notifications over D-Bus without making the game wait. Show and DismissAll only append
 * work to a chain of tasks, in which each call starts after the one before has finished, failed or
 * timed out. Show remembers the id that the desktop returns, and DismissAll uses those ids to
 * close what was shown. Failures are logged rather than passed to the caller.
 */
using Microsoft.Extensions.Logging;
using Tmds.DBus.Protocol;
using Zubalo.Game.Services;

namespace Zubalo.Desktop.Services;

/// <summary>Shows notifications through the freedesktop.org service on a session bus.</summary>
public sealed class DesktopNotifications(string busAddress, ILogger log) : INotificationDisplay, IDisposable
{
    private const string Service = "org.freedesktop.Notifications";
    private const string ObjectPath = "/org/freedesktop/Notifications";
    /// <summary>
    /// An id of zero asks for a new notification instead of replacing an earlier one.
    /// </summary>
    private const uint ReplacesNone = 0;
    /// <summary>
    /// Minus one leaves it to the desktop how long the notification stays.
    /// </summary>
    private const int DesktopsOwnExpiry = -1;

    private static readonly TimeSpan TimeOut = TimeSpan.FromSeconds(5);

    private readonly DBusConnection _bus = new(busAddress);
    private readonly List<uint> _shown = [];

    /// <summary>The calls so far. Each waits for the one before, which also guards the list of those shown.</summary>
    private Task _calls = Task.CompletedTask;

    /// <summary>None on a desktop that has no session bus.</summary>
    public static DesktopNotifications? Find(ILogger log) =>
        OperatingSystem.IsLinux()
        && Environment.GetEnvironmentVariable("DBUS_SESSION_BUS_ADDRESS") is { Length: > 0 } address
            ? new(address, log)
            : null;

    public void Show(GameNotification notification) =>
        Enqueue(async () =>
        {
            // Connecting within the queued call means that an unreachable bus is logged like any
            // other failure.
            await _bus.ConnectAsync();
            _shown.Add(
                await _bus.CallMethodAsync(Notify(notification), (reply, _) => reply.GetBodyReader().ReadUInt32())
            );
        });

    public void DismissAll() =>
        Enqueue(() =>
        {
            // Nothing waits for an answer here, which matches the NoReplyExpected flag that Close
            // sets.
            _shown.ForEach(id => _bus.TrySendMessage(Close(id)));
            _shown.Clear();
            return Task.CompletedTask;
        });

    public void Dispose() => _bus.Dispose();

    /// <summary>
    /// Replaces the end of the chain with a task that first awaits the old end. The field is read
    /// and written without a lock, so callers must not overlap.
    /// </summary>
    private void Enqueue(Func<Task> call)
    {
        var earlier = _calls;
        _calls = Task.Run(async () =>
        {
            await earlier;
            try
            {
                // The limit keeps a desktop that does not answer from holding up the calls behind
                // this one. The catch keeps a failure out of the task, so that the next call's
                // await of it does not throw.
                await call().WaitAsync(TimeOut);
            }
            catch (Exception failure)
            {
                log.LogWarning("The desktop did not take a notification: {Why}", failure.Message);
            }
        });
    }

    private MessageBuffer Notify(GameNotification notification)
    {
        using var writer = _bus.GetMessageWriter();
        // The writes below must follow this signature in order and type, so even the empty actions
        // and hints are written. A badge number of 3 gives "Title (3)", while 0 or 1 leaves the
        // title bare.
        writer.WriteMethodCallHeader(Service, ObjectPath, Service, "Notify", "susssasa{sv}i");
        writer.WriteString("Zubalo");
        writer.WriteUInt32(ReplacesNone);
        writer.WriteString("applications-games");
        // The protocol has no badges, so the count joins the title.
        writer.WriteString(
            notification.BadgeNumber > 1 ? $"{notification.Title} ({notification.BadgeNumber})" : notification.Title
        );
        writer.WriteString(notification.Body);
        writer.WriteArray(Array.Empty<string>());
        writer.WriteDictionary(new Dictionary<string, VariantValue>());
        writer.WriteInt32(DesktopsOwnExpiry);
        return writer.CreateMessage();
    }

    private MessageBuffer Close(uint id)
    {
        using var writer = _bus.GetMessageWriter();
        writer.WriteMethodCallHeader(
            Service,
            ObjectPath,
            Service,
            "CloseNotification",
            "u",
            MessageFlags.NoReplyExpected
        );
        writer.WriteUInt32(id);
        return writer.CreateMessage();
    }
}
