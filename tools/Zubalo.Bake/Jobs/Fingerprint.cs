using System.Security.Cryptography;
using System.Text;
using NWaves.Audio;
using Svg.Skia;

namespace Zubalo.Bake.Jobs;

/// <summary>A hash of all that decides a job's output, the same for every commit, folder and build configuration.</summary>
public static class Fingerprint
{
    public static string Of(IBakeJob job)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        // Another version of a library that draws or synthesises may change what a job writes.
        hash.AppendData(
            Encoding.UTF8.GetBytes($"{typeof(SKSvg).Assembly} {typeof(SKCanvas).Assembly} {typeof(WaveFile).Assembly}")
        );
        foreach (var source in job.Sources)
        {
            hash.AppendData(Encoding.UTF8.GetBytes(Path.GetFileName(source)));
            hash.AppendData(File.ReadAllBytes(source));
        }

        var baker = typeof(Fingerprint).Assembly;
        foreach (var name in baker.GetManifestResourceNames().Order(StringComparer.Ordinal))
        {
            if (job.CodeFolders.Contains(name.Split('/', '\\')[0]))
            {
                using var code = baker.GetManifestResourceStream(name)!;
                hash.AppendData(SHA256.HashData(code));
            }
        }

        return Convert.ToHexString(hash.GetHashAndReset());
    }
}
