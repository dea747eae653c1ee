using System.Collections.Concurrent;
using Zubalo.Bake.Drawings;
using Zubalo.Bake.Fonts;
using Zubalo.Bake.Sounds;

namespace Zubalo.Bake.Jobs;

/// <summary>Brings a baked folder up to date with the sources, doing only the jobs that changed, in parallel.</summary>
public static class Baker
{
    /// <summary>Returns the names of the jobs that had to be done.</summary>
    public static IReadOnlyList<string> Run(string content, string output)
    {
        var art = Path.Combine(content, "art");
        return Run(
            [new SoundJob(Path.Combine(content, "audio")), new FontJob(art), .. CollectionJob.FindAll(art)],
            output
        );
    }

    /// <summary>A bad file does not stop the other jobs, so that one run reports as many faults as it can.</summary>
    public static IReadOnlyList<string> Run(IReadOnlyList<IBakeJob> jobs, string output)
    {
        var folder = new BakedFolder(Path.GetFullPath(output));
        using var ledger = Ledger.Open(folder.Root);
        var stale = jobs.AsParallel()
            .Select(job => (Job: job, Fingerprint: Fingerprint.Of(job)))
            .Where(it => !ledger.IsCurrent(it.Job.Name, it.Fingerprint))
            .ToList();
        ledger.KeepOnly(jobs.Except(stale.Select(it => it.Job)).Select(job => job.Name));

        var faults = new ConcurrentBag<Exception>();
        Parallel.ForEach(
            Partitioner.Create(stale, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            it =>
            {
                try
                {
                    ledger.Record(it.Job.Name, it.Fingerprint, it.Job.Bake(folder));
                }
                catch (Exception fault) when (fault is BakeException or AggregateException)
                {
                    faults.Add(fault);
                }
            }
        );
        return faults.IsEmpty ? [.. stale.Select(it => it.Job.Name)] : throw new AggregateException(faults);
    }
}
