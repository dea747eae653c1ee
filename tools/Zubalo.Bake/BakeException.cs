namespace Zubalo.Bake;

/// <summary>A fault in a content file, worded so that MSBuild and editors can jump to it.</summary>
public sealed class BakeException(string path, int line, string problem)
    : Exception($"{path}({line}): error BAKE: {problem}");
