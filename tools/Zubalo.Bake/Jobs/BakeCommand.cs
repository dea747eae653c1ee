/*
 * Defines the bake command, which passes the content and output folders to Baker.Run and prints
 * the jobs done. Only --out is added here; the content option is handed in by the caller.
 */
using System.CommandLine;

namespace Zubalo.Bake.Jobs;

/// <summary>The command that the build runs.</summary>
public sealed class BakeCommand : Command
{
    public BakeCommand(Option<string> content)
        : base("bake", "Bakes whatever has changed.")
    {
        var output = new Option<string>("--out") { Description = "The baked folder.", Required = true };
        Add(output);
        SetAction(line =>
        {
            var done = Baker.Run(line.GetRequiredValue(content), line.GetRequiredValue(output));
            Console.WriteLine(done.Count == 0 ? "The content is up to date." : $"Baked {string.Join(", ", done)}.");
        });
    }
}
