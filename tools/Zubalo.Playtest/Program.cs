using System.CommandLine;
using Zubalo.Playtest.Tours;

return new RootCommand("Plays Zubalo through pointer and keys.") { TourCommand.Create(), SaveCommand.Create() }
    .Parse(args)
    .Invoke();
