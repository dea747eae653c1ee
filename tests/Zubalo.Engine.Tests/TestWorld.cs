/*
 * Hosts a complete engine world for tests and stands in for its logger and device. The constructor
 * passes this object to the world as both services, so errors logged by the world gather in one
 * list. A test adds components, steps and draws; it must call TakeErrors for errors it expects,
 * because Dispose asserts that none remain.
 */
using Microsoft.Extensions.Logging;

namespace Zubalo.Engine.Tests;

/// <summary>A world with the real content and a camera on its origin. An error that a test does not take fails it.</summary>
internal sealed class TestWorld : IDisposable, ILogger, IDevice
{
    /// <summary>
    /// Initialised before the constructor body runs, so errors logged while the world is being
    /// built are kept as well.
    /// </summary>
    private readonly List<string> _errors = [];
    private readonly DrawList _picture = new();

    public TestWorld()
    {
        World = new World(
            new WorldServices
            {
                Assets = BakedAssets.BesideExecutable,
                Preferences = new MemoryPreferenceStore(),
                Device = this,
                Logger = this,
                DataFolder = Path.GetTempPath(),
            }
        );
        Root = World.Instantiate(new Node("root"));
        Camera = Add(new Camera());
    }

    public World World { get; }
    public Node Root { get; }
    public Camera Camera { get; }
    public InputFrame Input { get; } = new();

    /// <summary>Puts a component on a new node of its own.</summary>
    public T Add<T>(T component)
        where T : Component => Root.Child(typeof(T).Name).Add(component);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            World.Step(Input);
        }
    }

    /// <summary>
    /// Each call refills and returns the same list, so copy out what must outlast the next draw.
    /// </summary>
    public DrawList Draw()
    {
        World.Draw(_picture);
        return _picture;
    }

    /// <summary>The bytes that a drawn frame allocates once it has run a few times.</summary>
    public long SteadyAllocation(Action? eachFrame = null)
    {
        var before = 0L;
        for (var frame = 0; frame < 200; frame++)
        {
            // The count restarts at frame 100, so the result is the total of the last hundred
            // frames, on this thread only. The callback still runs in all 200.
            before = frame == 100 ? GC.GetAllocatedBytesForCurrentThread() : before;
            eachFrame?.Invoke();
            Step();
            Draw();
        }

        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    public string[] TakeErrors()
    {
        string[] taken = [.. _errors];
        _errors.Clear();
        return taken;
    }

    public void Dispose()
    {
        // The world goes first, so that errors logged during its disposal also fail the test.
        World.Dispose();
        Assert.Empty(_errors);
    }

    void ILogger.Log<T>(LogLevel level, EventId id, T state, Exception? cause, Func<T, Exception?, string> format)
    {
        if (level >= LogLevel.Error)
        {
            _errors.Add($"{format(state, cause)} {cause}".TrimEnd());
        }
    }

    bool ILogger.IsEnabled(LogLevel level) => true;

    IDisposable? ILogger.BeginScope<T>(T state) => null;

    void IDevice.Vibrate() { }

    void IDevice.KeepAwake(bool isAwake) { }

    void IDevice.Quit() { }

    void IDevice.OpenUrl(Uri url) { }

    void IDevice.RenderPng(DrawList picture, int width, int height, Stream png) { }

    /// <summary>
    /// Ignores the bytes and gives one pixel, whose data is opened only when asked for.
    /// </summary>
    Texture? IDevice.ReadPng(byte[] png) => new(1, 1, () => new MemoryStream(new byte[4]));
}
