using System.Diagnostics;

namespace Zubalo.Desktop.Display;

/// <summary>
/// A message shown on a thread of its own while the game goes on, one at a time. On Linux the system's box runs in a
/// process that this thread forks and waits for, which would outlive the game, holding its files and its folder's lock,
/// until someone clicked it away: closing ends that process.
/// </summary>
/// <param name="show">Shows a message until it is dismissed. False when it could not be shown.</param>
public sealed class Notice(Func<string, bool> show)
{
    private readonly Lock _lock = new();
    private Thread? _showing;
    private int? _nativeThread;
    private bool _isClosed;

    /// <summary>Shows the message, unless another is still shown or the notices are closed.</summary>
    public void Show(string message)
    {
        lock (_lock)
        {
            if (_showing is not null || _isClosed)
            {
                return;
            }

            _showing = new Thread(() => Run(message)) { IsBackground = true, Name = "Notice" };
            _showing.Start();
        }
    }

    /// <summary>Waits until the message shown has been clicked away or closed.</summary>
    public void Wait()
    {
        Thread? showing;
        lock (_lock)
        {
            showing = _showing;
        }

        showing?.Join();
    }

    /// <summary>Takes away the message shown, and shows no more.</summary>
    public void Close()
    {
        Thread? showing;
        int? nativeThread;
        lock (_lock)
        {
            _isClosed = true;
            (showing, nativeThread) = (_showing, _nativeThread);
        }

        if (nativeThread is { } thread)
        {
            EndChildrenOf(thread);
        }

        showing?.Join(TimeSpan.FromSeconds(1));
    }

    private void Run(string message)
    {
        lock (_lock)
        {
            if (_isClosed)
            {
                _showing = null;
                return;
            }

            _nativeThread = CurrentNativeThread();
        }

        var wasShown = show(message);
        lock (_lock)
        {
            (_showing, _nativeThread) = (null, null);
            if (wasShown || _isClosed)
            {
                return;
            }
        }

        Console.Error.WriteLine(message);
    }

    /// <summary>The system's number for the calling thread, where the system lists each thread's children.</summary>
    private static int? CurrentNativeThread() =>
        OperatingSystem.IsLinux() && new FileInfo("/proc/thread-self").LinkTarget is { } target
            ? int.Parse(Path.GetFileName(target))
            : null;

    private static void EndChildrenOf(int thread)
    {
        string listed;
        try
        {
            listed = File.ReadAllText($"/proc/self/task/{thread}/children");
        }
        catch (IOException)
        {
            // The thread has ended, and its box with it.
            return;
        }

        foreach (var id in listed.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse))
        {
            try
            {
                // Only a kill ends it: it inherited the runtime's handling of the other signals, and cannot act on them.
                using var child = Process.GetProcessById(id);
                child.Kill();
            }
            catch (Exception gone) when (gone is ArgumentException or InvalidOperationException)
            {
                // It ended meanwhile.
            }
        }
    }
}
