using System.Diagnostics;
using System.Globalization;
using Zubalo.RoomsBench;

// Drives pairs of simulated players through matches on a standalone server of its own, over loopback, adding matches
// until a room write's echo passes its goal at p99, and prints one `name value unit` line per figure.
var limits = Limits.Parse(args);
using var server = await StandaloneServer.StartAsync();
var bench = new Bench(server, limits);
var figures = await bench.RunAsync();
foreach (var (name, value, unit) in figures)
{
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.##} {unit}"));
}
return figures.Single(figure => figure.Name == "rooms_lost").Value == 0 ? 0 : 1;
