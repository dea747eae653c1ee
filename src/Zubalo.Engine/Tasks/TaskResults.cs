using System.Diagnostics.CodeAnalysis;

namespace Zubalo.Engine.Tasks;

/// <summary>Reads a task that a routine has waited for, with no risk of blocking the game thread.</summary>
public static class TaskResults
{
    /// <summary>False while the task runs, and when it failed or was cancelled.</summary>
    public static bool TryGetResult<T>(this Task<T> task, [MaybeNullWhen(false)] out T result)
    {
        var succeeded = task.IsCompletedSuccessfully;
        result = succeeded ? task.Result : default;
        return succeeded;
    }
}
