/*
 * Chooses by the first argument between two special modes and the command parser, and returns the
 * result as the exit code.
 */
using System.CommandLine;
using Zubalo.Playtest.Bench;
using Zubalo.Playtest.Careers;
using Zubalo.Playtest.Driver;
using Zubalo.Playtest.Matches;
using Zubalo.Playtest.Tours;
using Zubalo.Playtest.Trials;

// Ahead of the parser, whose own start-up is no part of an empty window's.
if (args is [StartProbe.Argument, .. var rest])
{
    return StartProbe.Run(rest);
}

// Matches exactly two arguments; with the folder missing or anything after it, the parser gets
// them instead.
if (args is [LoopbackServer.Argument, var folder])
{
    return LoopbackServer.Serve(folder);
}

return new RootCommand("Plays Zubalo through pointer and keys.")
{
    TourCommand.Create(),
    SaveCommand.Create(),
    CareerCommand.Create(),
    BenchCommand.Create(),
    MonkeyCommand.Create(),
    MutantsCommand.Create(),
    KillsCommand.Create(),
    KillsCommand.CreateVictim(),
    SoakCommand.Create(),
    MatchCommand.Create(),
}
    .Parse(args)
    .Invoke();
