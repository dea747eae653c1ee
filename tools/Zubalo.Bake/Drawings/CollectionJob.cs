/*
 * Makes one job of each folder under the art folder that directly holds an .svg. Baker
 * fingerprints the job's sources and calls Bake only if they or the code changed. Bake then
 * derives every drawing's artwork, checks names across the folder and hands pictures and rigs to
 * CollectionWriter.
 */
using Zubalo.Bake.Atlases;
using Zubalo.Bake.Fish;
using Zubalo.Bake.Jobs;

namespace Zubalo.Bake.Drawings;

/// <summary>Bakes one folder of drawings into an atlas and its rigs.</summary>
public sealed class CollectionJob(string art, string folder) : IBakeJob
{
    public string Name { get; } = Path.GetRelativePath(art, folder).Replace('\\', '/');

    /// <summary>
    /// The shared motions count as sources of every collection, so editing one makes them all
    /// stale.
    /// </summary>
    public IEnumerable<string> Sources =>
        [.. Files(folder, "*.svg"), .. Files(folder, "*.rig"), .. Files(FishArtwork.MotionFolder(art), "*.rig")];

    public IEnumerable<string> CodeFolders => ["Atlases", "Drawings", "Fish", "Formats", "Rigs"];

    public static IEnumerable<CollectionJob> FindAll(string art) =>
        Directory
            .GetDirectories(art, "*", SearchOption.AllDirectories)
            .Where(folder => Files(folder, "*.svg").Any())
            .Select(folder => new CollectionJob(art, folder));

    public IReadOnlyList<string> Bake(BakedFolder output)
    {
        var stray = Files(folder, "*.rig").FirstOrDefault(rig => !File.Exists(Path.ChangeExtension(rig, ".svg")));
        // Motions have no drawing of their own, so their folder is exempt.
        if (stray is not null && folder != FishArtwork.MotionFolder(art))
        {
            throw new BakeException(stray, 1, "there is no drawing of this name");
        }

        var works = InParallel.Map(Files(folder, "*.svg"), file => Artwork.Of(Drawing.Load(file), art));
        var pictures = works.SelectMany(work => work.Pictures).ToList();
        // With no duplicate, FirstOrDefault yields a default pair whose Key is null, and the
        // pattern fails. A fish "a" clashes with a drawing named "a_mati_kiri".
        if (pictures.CountBy(picture => picture.Name).FirstOrDefault(name => name.Value > 1).Key is { } taken)
        {
            throw new BakeException(Path.Combine(folder, $"{taken}.svg"), 1, "a fish's half already has this name");
        }

        return CollectionWriter.Write(output, Name, pictures, [.. works.Select(work => work.Rig).OfType<BakedRig>()]);
    }

    /// <summary>
    /// Ordinal order matters because the fingerprint hashes sources in sequence; a missing folder
    /// counts as empty.
    /// </summary>
    private static string[] Files(string folder, string pattern) =>
        Directory.Exists(folder) ? [.. Directory.GetFiles(folder, pattern).Order(StringComparer.Ordinal)] : [];
}
