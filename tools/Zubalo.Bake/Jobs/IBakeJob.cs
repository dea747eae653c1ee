namespace Zubalo.Bake.Jobs;

/// <summary>A part of the bake that is redone as a whole when one of its sources, or the code behind it, changes.</summary>
public interface IBakeJob
{
    /// <summary>Unique among all jobs.</summary>
    string Name { get; }

    /// <summary>Every file that the job reads.</summary>
    IEnumerable<string> Sources { get; }

    /// <summary>The folders of this project whose code shapes the output. "Formats" is the engine's baked types.</summary>
    IEnumerable<string> CodeFolders { get; }

    /// <summary>Returns the paths of the files written. A bad source throws <see cref="BakeException"/>.</summary>
    IReadOnlyList<string> Bake(BakedFolder output);
}
