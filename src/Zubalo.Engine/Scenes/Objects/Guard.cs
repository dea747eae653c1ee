namespace Zubalo.Engine.Scenes;

/// <summary>Keeps a failing event handler from ending the frame.</summary>
internal static class Guard
{
    public static void Raise(Action? handlers, object sender)
    {
        try
        {
            handlers?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Error($"A handler of {sender} failed.", exception);
        }
    }
}
