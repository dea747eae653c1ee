namespace Zubalo.Bake.Jobs;

/// <summary>Spreads work over the cores from inside a job, where parallel LINQ would sit waiting for a free thread.</summary>
public static class InParallel
{
    public static TResult[] Map<T, TResult>(IReadOnlyList<T> items, Func<T, TResult> work)
    {
        var results = new TResult[items.Count];
        Parallel.For(0, items.Count, i => results[i] = work(items[i]));
        return results;
    }
}
