/*
 * Renders the sound and score files to wave files in parallel and writes an index of them. Bake
 * gathers each recording's info under its id while the threads run, and saves the index once all
 * are done. Files directly in the instruments folder count as sources but get no wave of their
 * own; scores and recipes reach them through Instruments.
 */
using System.Collections.Concurrent;
using Zubalo.Bake.Jobs;
using Zubalo.Engine.Audio;

namespace Zubalo.Bake.Sounds;

/// <summary>Synthesises every recipe and score under <c>content/audio</c>, and lists them for the mixer.</summary>
public sealed class SoundJob(string audio) : IBakeJob
{
    private readonly string _instruments = Path.Combine(audio, "instruments");

    public string Name => "the sounds";

    public IEnumerable<string> Sources =>
        Directory
            .EnumerateFiles(audio, "*", SearchOption.AllDirectories)
            .Where(file => Path.GetExtension(file) is ".sound" or ".score")
            .Order(StringComparer.Ordinal);

    public IEnumerable<string> CodeFolders => ["Sounds"];

    public IReadOnlyList<string> Bake(BakedFolder output)
    {
        var index = SoundIndex.IndexPath(output.Root);
        Directory.CreateDirectory(Path.GetDirectoryName(index)!);
        var sounds = new ConcurrentDictionary<string, SoundInfo>();
        var sources = Sources.Where(file => Path.GetDirectoryName(file) != _instruments);
        // Without buffering a thread takes one file at a time, so a long score does not hold up
        // others queued behind it.
        Parallel.ForEach(
            Partitioner.Create(sources, EnumerablePartitionerOptions.NoBuffering),
            file =>
            {
                // The id is the bare file name, so it must be unique across folders and both
                // extensions.
                var (id, recording) = (Path.GetFileNameWithoutExtension(file), Render(file));
                recording.SaveWave(SoundIndex.WavePath(output.Root, id));
                sounds[id] = recording.Info;
            }
        );
        // Sorting keeps the index the same whichever thread finishes first.
        new SoundIndex(new SortedDictionary<string, SoundInfo>(sounds, StringComparer.Ordinal)).Save(output.Root);
        return [index, .. sounds.Keys.Select(id => SoundIndex.WavePath(output.Root, id))];
    }

    private Recording Render(string file)
    {
        // Made anew for each file, so the parallel renders do not share one.
        var instruments = new Instruments(_instruments);
        return Path.GetExtension(file) == ".score"
            ? new Score(file, instruments).Render()
            : new Recipe(file, instruments).Render();
    }
}
