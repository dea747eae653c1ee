using System.CommandLine;
using Zubalo.Playtest.Tours;

return new RootCommand("Plays Zubalo through pointer and keys.") { TourCommand.Create() }
    .Parse(args)
    .Invoke();
