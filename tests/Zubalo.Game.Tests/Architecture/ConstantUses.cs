using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Zubalo.Game.Tests.Architecture;

/// <summary>
/// The uses of constants and enum values, read from the source: the compiler copies their values into the code that uses
/// them, so the built assembly no longer tells where they came from.
/// </summary>
internal static class ConstantUses
{
    /// <summary>Usings that the build adds to every file of a project.</summary>
    private const string ImplicitUsings = """
        global using System;
        global using System.Collections.Generic;
        global using System.IO;
        global using System.Linq;
        global using System.Net.Http;
        global using System.Threading;
        global using System.Threading.Tasks;
        """;

    /// <summary>
    /// Each use of a constant declared in another file, as the file that uses it, the type that uses it and the constant,
    /// with the file that declares it. Files are named by their paths relative to <paramref name="sourceRoot"/>.
    /// </summary>
    public static IEnumerable<Use> Read(string sourceRoot, IEnumerable<string> files, IEnumerable<string> references)
    {
        var options = CSharpParseOptions.Default.WithLanguageVersion(LanguageVersion.Preview);
        var trees = files
            .Select(path => CSharpSyntaxTree.ParseText(File.ReadAllText(path), options, path))
            .Append(CSharpSyntaxTree.ParseText(ImplicitUsings, options, "ImplicitUsings.cs"))
            .ToList();
        var compilation = CSharpCompilation.Create(
            "Uses",
            trees,
            references.Select(path => MetadataReference.CreateFromFile(path)),
            new CSharpCompilationOptions(
                OutputKind.DynamicallyLinkedLibrary,
                nullableContextOptions: NullableContextOptions.Enable
            )
        );
        var names = ConstantNames(compilation);
        return trees
            .AsParallel()
            .SelectMany(tree => UsesIn(compilation.GetSemanticModel(tree), names, sourceRoot))
            .ToList();
    }

    public sealed record Use(string FromFile, string FromType, string ToFile, string Constant);

    private static HashSet<string> ConstantNames(CSharpCompilation compilation) =>
        [
            .. compilation
                .SyntaxTrees.SelectMany(tree => tree.GetRoot().DescendantNodes())
                .SelectMany(node =>
                    node switch
                    {
                        EnumMemberDeclarationSyntax member => [member.Identifier.ValueText],
                        FieldDeclarationSyntax field when field.Modifiers.Any(SyntaxKind.ConstKeyword) =>
                            field.Declaration.Variables.Select(variable => variable.Identifier.ValueText),
                        _ => [],
                    }
                ),
        ];

    private static IEnumerable<Use> UsesIn(SemanticModel model, HashSet<string> names, string sourceRoot)
    {
        var from = model.SyntaxTree.FilePath;
        foreach (var name in model.SyntaxTree.GetRoot().DescendantNodes().OfType<IdentifierNameSyntax>())
        {
            if (!names.Contains(name.Identifier.ValueText))
            {
                continue;
            }
            if (
                model.GetSymbolInfo(name).Symbol is IFieldSymbol { IsConst: true } constant
                && constant.Locations.FirstOrDefault(location => location.IsInSource)?.SourceTree?.FilePath is { } to
                && to != from
            )
            {
                var user = model.GetEnclosingSymbol(name.SpanStart);
                var type = user as INamedTypeSymbol ?? user?.ContainingType;
                yield return new Use(
                    Path.GetRelativePath(sourceRoot, from),
                    type?.ToDisplayString() ?? "",
                    Path.GetRelativePath(sourceRoot, to),
                    $"{constant.ContainingType.ToDisplayString()}.{constant.Name}"
                );
            }
        }
    }
}
