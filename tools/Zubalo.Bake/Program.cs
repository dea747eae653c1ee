/*
 * Parses the arguments, runs the chosen command and returns its exit code, or prints the messages
 * of a failed bake and returns 1.
 */
using System.CommandLine;
using Zubalo.Bake;
using Zubalo.Bake.Jobs;
using Zubalo.Bake.Sheets;

var content = new Option<string>("--content")
{
    Description = "The folder of the sources.",
    DefaultValueFactory = _ => "content",
    Recursive = true,
};
var root = new RootCommand("Turns the game's sources into what it loads.")
{
    content,
    new BakeCommand(content),
    new SheetCommand(content),
};
try
{
    // With the library's own handler on, exceptions would not reach the catch below.
    return root.Parse(args).Invoke(new() { EnableDefaultExceptionHandler = false });
}
catch (Exception error) when (Faults(error).All(fault => fault is BakeException))
{
    foreach (var message in Faults(error).Select(fault => fault.Message).Distinct())
    {
        Console.Error.WriteLine(message);
    }

    return 1;
}

// Parallel work wraps its faults in an AggregateException, so each one inside is looked at by
// itself.
static IEnumerable<Exception> Faults(Exception error) =>
    error is AggregateException many ? many.Flatten().InnerExceptions : [error];
