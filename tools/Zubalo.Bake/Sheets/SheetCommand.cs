/*
 * Finds the drawings of a folder, loads them and saves them as one contact sheet. The constructor
 * declares the arguments and binds Run, which picks the files by name, adds each drawing to a
 * ContactSheet, on request followed by its slots' pictures from CutOut, and saves at the end. It
 * returns 1 if no file matches and 0 once the sheet is written.
 */
using System.CommandLine;
using Zubalo.Bake.Drawings;
using Zubalo.Bake.Rigs;

namespace Zubalo.Bake.Sheets;

/// <summary>The command that draws a collection's contact sheet straight from its SVG files.</summary>
public sealed class SheetCommand : Command
{
    private readonly Argument<string> _collection = new("collection")
    {
        Description = "A folder under content/art, such as Fish/Tranquil, or the path of any folder.",
    };
    private readonly Option<string> _out = new("--out") { Description = "The PNG file to write.", Required = true };
    private readonly Option<int> _cell = new("--cell")
    {
        Description = "The side of each picture's square, in pixels.",
        DefaultValueFactory = _ => 200,
    };
    private readonly Option<string> _filter = new("--filter")
    {
        Description = "Only names that contain one of these comma-separated words.",
        DefaultValueFactory = _ => "",
    };

    private readonly Option<bool> _attachments = new("--attachments")
    {
        Description = "Also each picture of a rig's slots, alone, as a sprite of it shows.",
    };

    public SheetCommand(Option<string> content)
        : base("sheet", "Draws a labelled contact sheet of a collection.")
    {
        Add(_collection);
        Add(_out);
        Add(_cell);
        Add(_filter);
        Add(_attachments);
        SetAction(line => Run(line, Path.Combine(line.GetRequiredValue(content), "art")));
    }

    private int Run(ParseResult line, string art)
    {
        // Path.Combine drops art when the argument is a rooted path, which is how a folder
        // elsewhere is reached.
        var folder = Path.Combine(art, line.GetRequiredValue(_collection));
        // An empty filter splits into one empty word, which every name contains, so all files
        // pass. Matching respects case.
        var words = line.GetRequiredValue(_filter).Split(',');
        // A folder that does not exist counts as empty and ends in the same message. Ordinal order
        // keeps the sheet alike on every machine.
        var files = (Directory.Exists(folder) ? Directory.GetFiles(folder, "*.svg") : [])
            .Where(file => words.Any(Path.GetFileNameWithoutExtension(file).Contains))
            .Order(StringComparer.Ordinal)
            .ToList();
        if (files.Count == 0)
        {
            Console.Error.WriteLine($"No such drawings in {folder}.");
            return 1;
        }

        // A cell below 1 would leave no room to scale the pictures into.
        var sheet = new ContactSheet(Math.Max(line.GetValue(_cell), 1));
        // Only the loading runs in parallel. The sheet is filled by this thread alone, in file
        // order, as its list is not made for several writers.
        foreach (var drawing in files.AsParallel().AsOrdered().Select(Drawing.Load))
        {
            sheet.Add(drawing);
            // Without a rig file beside it, a drawing is shown only as a whole.
            var parts =
                line.GetValue(_attachments) && File.Exists(drawing.RigPath) ? new CutOut(drawing).Pictures() : [];
            foreach (var (slot, attachment, picture) in parts)
            {
                // A slot without marked attachments has one picture that bears its own name, which
                // is not written twice.
                var name = attachment == slot ? slot : $"{slot}: {attachment}";
                sheet.Add(drawing, $"{drawing.Name} {name}", picture);
            }
        }

        sheet.Save(line.GetRequiredValue(_out));
        return 0;
    }
}
