using System.Diagnostics;

namespace Zubalo.Bake.Jobs;

/// <summary>
/// The record of what each job last wrote, a line for each: name, fingerprint and files. While it is open no other
/// bake can touch the folder.
/// </summary>
public sealed class Ledger : IDisposable
{
    private const string FileName = ".ledger";
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);
    private static readonly TimeSpan RetryInterval = TimeSpan.FromMilliseconds(50);

    private readonly string _folder;
    private readonly StreamWriter _writer;
    private readonly List<string[]> _lines;

    private Ledger(string folder, FileStream file)
    {
        _folder = folder;
        // What follows the last line break is empty, or a line that a killed bake left unfinished.
        _lines = [.. new StreamReader(file).ReadToEnd().Split('\n').SkipLast(1).Select(line => line.Split('\t'))];
        _writer = new StreamWriter(file) { AutoFlush = true, NewLine = "\n" };
    }

    /// <summary>Waits for any other bake of the folder to finish.</summary>
    public static Ledger Open(string folder)
    {
        Directory.CreateDirectory(folder);
        var waited = Stopwatch.StartNew();
        while (true)
        {
            try
            {
                var path = Path.Combine(folder, FileName);
                return new(folder, File.Open(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
            }
            catch (IOException) when (waited.Elapsed < Patience)
            {
                Thread.Sleep(RetryInterval);
            }
        }
    }

    public bool IsCurrent(string job, string fingerprint) =>
        _lines.Any(line => line.Take(2).SequenceEqual([job, fingerprint]) && FilesOf(line).All(File.Exists));

    /// <summary>Forgets every other job and deletes what it wrote.</summary>
    public void KeepOnly(IEnumerable<string> jobs)
    {
        var kept = jobs.ToHashSet();
        foreach (var file in _lines.Where(line => !kept.Contains(line[0])).SelectMany(FilesOf).Where(File.Exists))
        {
            File.Delete(file);
        }

        _lines.RemoveAll(line => !kept.Contains(line[0]));
        _writer.BaseStream.SetLength(0);
        _lines.ForEach(Write);
    }

    public void Record(string job, string fingerprint, IEnumerable<string> files)
    {
        lock (_writer)
        {
            Write([job, fingerprint, .. files.Select(file => Path.GetRelativePath(_folder, file))]);
        }
    }

    public void Dispose() => _writer.Dispose();

    private void Write(string[] line) => _writer.WriteLine(string.Join('\t', line));

    private IEnumerable<string> FilesOf(string[] line) => line.Skip(2).Select(file => Path.Combine(_folder, file));
}
