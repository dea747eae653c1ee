/*
 * Holds the dependencies between the game's folders against the directions table in the
 * architecture document, and tests the tools that find them. ReadTable parses the table into
 * rules, and FolderGraph supplies the units, the arrows between them and one example use for each
 * arrow. The theory checks one rule at a time, while other tests demand a row for every unit and
 * forbid cycles. The cycle finder and the reader of constants are also tried on small inputs whose
 * answers are known.
 */
using System.Text.RegularExpressions;

namespace Zubalo.Game.Tests.Architecture;

/// <summary>The table of directions in docs/architecture.md, held against what the built game really uses.</summary>
public sealed partial class FolderDirectionTests
{
    /// <summary>The units that every feature stands on, which the table names together as "the foundation".</summary>
    private static readonly string[] Foundation =
    [
        "Core",
        "Core/Session",
        "Saves",
        "Services",
        "Tables",
        "Texts",
        "UIKit",
    ];

    /// <summary>
    /// Passes only the folder's name to each case, which then looks up its rule again. Two rows for
    /// one folder therefore fail at Single.
    /// </summary>
    public static TheoryData<string> Rows() => [.. ReadTable().Select(rule => rule.From)];

    [Theory]
    [MemberData(nameof(Rows))]
    public void A_folder_uses_only_what_the_table_allows(string from)
    {
        var rule = ReadTable().Single(rule => rule.From == from);
        var graph = FolderGraph.Game;
        // An arrow is wrong if the never column covers it, even when the may-use column does too,
        // or if there is a list of allowed names and none covers it.
        var wrong = graph
            .Arrows.Where(arrow => arrow.From == rule.From)
            .Where(arrow =>
                rule.Never.Any(name => Covers(name, arrow.To))
                || (rule.MayUse is { } allowed && !allowed.Any(name => Covers(name, arrow.To)))
            )
            .Select(arrow => $"{arrow.From} -> {arrow.To}: {graph.Use(arrow.From, arrow.To)}")
            .Order()
            .ToList();
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    /// <summary>
    /// A misspelt or outdated name in the table would match no arrow and so forbid nothing without
    /// notice; here it fails. The fixed types below check how files are mapped to units.
    /// </summary>
    [Fact]
    public void The_table_names_real_folders_and_types_sit_in_the_folder_of_their_file()
    {
        var graph = FolderGraph.Game;
        var names = ReadTable().SelectMany(rule => (rule.MayUse ?? []).Concat(rule.Never).Append(rule.From));
        Assert.All(names.Distinct(), name => Assert.Contains(graph.Units, unit => Covers(name, unit)));
        // The shared run and the solo controller share a namespace; only their files tell them apart.
        Assert.Equal("Fishing/Run", graph.UnitOfType("FishingRun"));
        Assert.Equal("Fishing/Controller", graph.UnitOfType("VI2RadaingLogic"));
        Assert.Equal("Core/Startup", graph.UnitOfType("CoreInstaller"));
        Assert.Equal("Core/Session", graph.UnitOfType("GameSession"));
        Assert.Equal("Core", graph.UnitOfType("Utility"));
        Assert.Equal("Online", graph.UnitOfType("OnlineFishingLogic"));
        // A use inside a method body counts, not only a signature.
        Assert.NotNull(graph.Use("Online", "Fishing/Katana"));
    }

    /// <summary>
    /// The table can allow each arrow of a loop separately, so loops are looked for in the whole
    /// graph. The message lists the arrows inside each group with an example use, to show what
    /// could be cut.
    /// </summary>
    [Fact]
    public void The_folders_form_no_cycle()
    {
        var graph = FolderGraph.Game;
        var cycles = FolderGraph
            .Cycles(graph.Arrows)
            .Select(group =>
                $"a cycle of {group.Count}: {string.Join(", ", group)}\n"
                + string.Join(
                    "\n",
                    graph
                        .Arrows.Where(arrow => group.Contains(arrow.From) && group.Contains(arrow.To))
                        .Select(arrow => $"  {arrow.From} -> {arrow.To}: {graph.Use(arrow.From, arrow.To)}")
                        .Order()
                )
            )
            .ToList();
        Assert.True(cycles.Count == 0, string.Join("\n", cycles));
    }

    [Fact]
    public void Nothing_uses_the_composition_root()
    {
        var graph = FolderGraph.Game;
        Assert.Empty(
            graph.Arrows.Where(arrow => arrow.To == "Core/Startup").Select(arrow => graph.Use(arrow.From, arrow.To))
        );
    }

    /// <summary>
    /// The theory runs only for rows that exist, so a new folder would go unchecked without this.
    /// Names must match exactly: a row for Fishing does not serve for Fishing/Run.
    /// </summary>
    [Fact]
    public void Every_unit_has_its_row()
    {
        var rows = ReadTable().Select(rule => rule.From).ToHashSet();
        var missing = FolderGraph.Game.Units.Where(unit => !rows.Contains(unit)).ToList();
        Assert.True(missing.Count == 0, $"No row for {string.Join(", ", missing)}");
    }

    /// <summary>
    /// The arrow from c to d joins two loops without merging them, since nothing leads back, and f
    /// only leads in. Larger groups come first, with their names sorted. The second graph has two
    /// ways from a to c but no way back.
    /// </summary>
    [Fact]
    public void Cycles_are_found_whatever_their_size_and_arrows_that_only_lead_away_are_none()
    {
        (string, string)[] arrows =
        [
            ("a", "b"),
            ("b", "c"),
            ("c", "a"),
            ("c", "d"),
            ("d", "e"),
            ("e", "d"),
            ("f", "a"),
        ];
        Assert.Equal(
            [
                ["a", "b", "c"],
                ["d", "e"],
            ],
            FolderGraph.Cycles(arrows)
        );
        Assert.Empty(FolderGraph.Cycles([("a", "b"), ("b", "c"), ("a", "c")]));
    }

    /// <summary>
    /// Compiles two small files in a temporary folder. Hud.CASTING and Mode.VERSUS are declared in
    /// the other file and must be reported; Own is declared in the file that uses it and must not
    /// be.
    /// </summary>
    [Fact]
    public void A_constant_or_an_enum_value_used_from_another_folder_is_a_use()
    {
        var root = Directory.CreateTempSubdirectory().FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(root, "Online"));
            Directory.CreateDirectory(Path.Combine(root, "Fishing"));
            File.WriteAllText(
                Path.Combine(root, "Online", "Hud.cs"),
                "namespace N; public static class Hud { public const int CASTING = 2; } public enum Mode { SOLO, VERSUS }"
            );
            File.WriteAllText(
                Path.Combine(root, "Fishing", "Tackle.cs"),
                "namespace N; class Tackle { int State(int s) => s == Hud.CASTING ? (int)Mode.VERSUS : Own; const int Own = 1; }"
            );
            // The running platform's own assemblies, which the compilation needs to resolve basic
            // types such as int.
            var references = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator);
            var uses = ConstantUses.Read(
                root,
                Directory.GetFiles(root, "*.cs", SearchOption.AllDirectories),
                references
            );
            Assert.Equal(
                ["N.Hud.CASTING", "N.Mode.VERSUS"],
                uses.Where(use =>
                        use is { FromFile: "Fishing/Tackle.cs", FromType: "N.Tackle", ToFile: "Online/Hud.cs" }
                    )
                    .Select(use => use.Constant)
                    .Order()
            );
            Assert.DoesNotContain(uses, use => use.Constant == "N.Tackle.Own");
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    /// <summary>
    /// Reads are listed under the outermost type, so code nested in a type whose name ends in
    /// Layout is exempt as well.
    /// </summary>
    [Theory]
    [InlineData("Fishing/Run")]
    [InlineData("Fishing/Controller")]
    [InlineData("Fishing/Hud")]
    [InlineData("Fishing/Tackle")]
    [InlineData("Fishing/Katana")]
    public void The_run_is_handed_what_it_uses_and_only_its_layouts_reach_for_singletons(string unit)
    {
        var reads = FolderGraph
            .Game.InstanceReadsIn(unit)
            .Where(read => !read.FromType.EndsWith("Layout", StringComparison.Ordinal))
            .Select(read => $"{read.FromType} reads {read.Owner}.Instance");
        Assert.Empty(reads);
    }

    /// <summary>
    /// A name covers itself and the units below it. The slash keeps Core from covering a folder
    /// that merely starts with those letters, but Core does cover Core/Startup.
    /// </summary>
    private static bool Covers(string name, string unit) =>
        unit == name || unit.StartsWith(name + "/", StringComparison.Ordinal);

    /// <summary>
    /// A null MayUse allows anything, whereas an empty list allows nothing.
    /// </summary>
    private sealed record Rule(string From, IReadOnlyList<string>? MayUse, IReadOnlyList<string> Never);

    /// <summary>
    /// Finds the table under its heading, skips the header and the line of dashes, and reads rows
    /// until a line does not start with a bar. Splitting a row of three cells gives five pieces,
    /// and the range drops the outer two. The first cell must hold exactly one name. An empty
    /// result fails, so a reshaped table cannot pass as one without rules.
    /// </summary>
    private static List<Rule> ReadTable()
    {
        var text = File.ReadAllText(Path.Combine(FolderGraph.Game.RepositoryRoot, "docs", "architecture.md"));
        var section = text[text.IndexOf("### Directions", StringComparison.Ordinal)..];
        var rules = section
            .Split('\n')
            .SkipWhile(line => !line.StartsWith("| from", StringComparison.Ordinal))
            .Skip(2)
            .TakeWhile(line => line.StartsWith('|'))
            .Select(line => line.Split('|')[1..^1])
            .Select(cells => new Rule(
                Names(cells[0]).Single(),
                cells[1].Trim() == "anything" ? null : Names(cells[1]),
                Names(cells[2])
            ))
            .ToList();
        Assert.NotEmpty(rules);
        return rules;
    }

    /// <summary>
    /// Collects the names in backticks and ignores other prose, except that the words "the
    /// foundation" add all of its units.
    /// </summary>
    private static List<string> Names(string cell) =>
        [
            .. cell.Contains("the foundation", StringComparison.Ordinal) ? Foundation : [],
            .. Name().Matches(cell).Select(match => match.Groups[1].Value),
        ];

    [GeneratedRegex("`([^`]+)`")]
    private static partial Regex Name();
}
