using Mono.Cecil;
using Mono.Cecil.Cil;

namespace Zubalo.Game.Tests.Architecture;

/// <summary>
/// Which folder of the game reaches which, read from the built assembly: every type is placed by the source files of its
/// methods (or, for a type without code, by its file's name), and every type that its signatures, attributes and bodies
/// name counts as a use. So does a constant or an enum value, which the compiler copies into the user, read from the
/// source (<see cref="ConstantUses"/>).
/// </summary>
internal sealed class FolderGraph
{
    /// <summary>Folders whose sub-folders are told apart; every other folder is one unit with all below it.</summary>
    private static readonly string[] Split = ["Fishing", "Settings", "Shop"];

    private const string Hud = "Zubalo.Game.Online.ZB2OnlineHUD";

    private readonly Dictionary<TypeDefinition, string> _units = [];
    private readonly Dictionary<(string From, string To), (string FromType, string ToType)> _uses = [];
    private readonly List<(string Unit, string FromType, string Owner)> _instanceReads = [];
    private readonly List<(string Unit, string Place, string Member)> _savedGameWrites = [];
    private readonly List<(string Unit, string Place)> _savedGameSaves = [];
    private readonly List<(string Place, string Label, bool Inside)> _hudLabelWrites = [];

    private FolderGraph(string assemblyPath)
    {
        using var module = ModuleDefinition.ReadModule(assemblyPath, new ReaderParameters { ReadSymbols = true });
        var types = module.GetTypes().Where(type => type.Name != "<Module>").ToList();
        var sourceRoot = FindSourceRoot(types);
        RepositoryRoot = Path.GetFullPath(Path.Combine(sourceRoot, "..", ".."));
        var files = Directory
            .EnumerateFiles(sourceRoot, "*.cs", SearchOption.AllDirectories)
            .ToLookup(path => Path.GetFileName(path).Split('.')[0], StringComparer.Ordinal);
        foreach (var type in types)
        {
            var outer = Outermost(type);
            var file =
                SourceFiles(type).FirstOrDefault()
                ?? SourceFiles(outer).FirstOrDefault()
                ?? files[outer.Name.Split('`')[0]].FirstOrDefault();
            if (file is not null)
            {
                _units[type] = UnitOf(Path.GetRelativePath(sourceRoot, file));
            }
        }
        var savedGame = new SavedGameWrites(types);
        SavedGameHeld = [.. savedGame.Held().Order()];
        foreach (var type in types)
        {
            if (_units.TryGetValue(type, out var from))
            {
                _instanceReads.AddRange(InstanceReads(type).Select(owner => (from, Outermost(type).Name, owner)));
                foreach (var method in type.Methods)
                {
                    var place = $"{Outermost(type).Name}.{method.Name}";
                    _savedGameWrites.AddRange(
                        savedGame.In(method).Select(write => (from, $"{place}:{write.Line}", write.Member))
                    );
                    _savedGameSaves.AddRange(SavedGameWrites.Saves(method).Select(line => (from, $"{place}:{line}")));
                    _hudLabelWrites.AddRange(
                        LabelWrites
                            .In(method, Hud)
                            .Select(write => ($"{place}:{write.Line}", write.Label, Outermost(type).FullName == Hud))
                    );
                }
                foreach (var used in Uses(type))
                {
                    var definition = used.Module == module ? Resolve(used) : null;
                    if (definition is not null && _units.TryGetValue(definition, out var to) && to != from)
                    {
                        _uses.TryAdd((from, to), (type.FullName, definition.FullName));
                    }
                }
            }
        }
        var references = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!)
            .Split(Path.PathSeparator)
            .Where(path => Path.GetFileName(path) != Path.GetFileName(assemblyPath));
        var sources = files.SelectMany(group => group);
        foreach (var use in ConstantUses.Read(sourceRoot, sources, references))
        {
            var (from, to) = (UnitOf(use.FromFile), UnitOf(use.ToFile));
            if (from != to)
            {
                _uses.TryAdd((from, to), (use.FromType, use.Constant));
            }
        }
    }

    public static FolderGraph Game { get; } = new(typeof(Zubalo.Game.Core.SimpleFSM<>).Assembly.Location);

    public IReadOnlyCollection<string> Units => _units.Values.Distinct().Order().ToList();

    /// <summary>One use from a unit into another, as a pair of type names, or null when there is none.</summary>
    public (string FromType, string ToType)? Use(string from, string to) =>
        _uses.TryGetValue((from, to), out var use) ? use : null;

    public IEnumerable<(string From, string To)> Arrows => _uses.Keys;

    /// <summary>
    /// The groups of units that reach each other, round a cycle of arrows, largest first: the strongly connected
    /// components of more than one unit.
    /// </summary>
    public static List<List<string>> Cycles(IEnumerable<(string From, string To)> arrows)
    {
        var next = arrows.ToLookup(arrow => arrow.From, arrow => arrow.To);
        var units = arrows.SelectMany(arrow => new[] { arrow.From, arrow.To }).Distinct().Order().ToList();
        var (order, lowest, stack, cycles) = (
            new Dictionary<string, int>(),
            new Dictionary<string, int>(),
            new Stack<string>(),
            new List<List<string>>()
        );
        void Visit(string unit)
        {
            order[unit] = lowest[unit] = order.Count;
            stack.Push(unit);
            foreach (var to in next[unit])
            {
                if (!order.ContainsKey(to))
                {
                    Visit(to);
                    lowest[unit] = Math.Min(lowest[unit], lowest[to]);
                }
                else if (stack.Contains(to))
                {
                    lowest[unit] = Math.Min(lowest[unit], order[to]);
                }
            }
            if (lowest[unit] == order[unit])
            {
                var group = new List<string>();
                while (group.LastOrDefault() != unit)
                {
                    group.Add(stack.Pop());
                }
                cycles.Add(group);
            }
        }
        foreach (var unit in units.Where(unit => !order.ContainsKey(unit)))
        {
            Visit(unit);
        }
        return
        [
            .. cycles
                .Where(group => group.Count > 1)
                .Select(group => group.Order().ToList())
                .OrderByDescending(group => group.Count),
        ];
    }

    /// <summary>The types of a unit that read some type's static <c>Instance</c>, with that type.</summary>
    public IEnumerable<(string FromType, string Owner)> InstanceReadsIn(string unit) =>
        _instanceReads.Where(read => read.Unit == unit).Select(read => (read.FromType, read.Owner)).Distinct();

    /// <summary>Every write of a member of the saved game: its unit, its method and line, and the member.</summary>
    public IReadOnlyList<(string Unit, string Place, string Member)> GameDataWrites => _savedGameWrites;

    /// <summary>The types of the game that the saved game holds besides <c>GameData</c>, by their full names.</summary>
    public IReadOnlyList<string> SavedGameHeld { get; }

    /// <summary>Every call that writes the saved game out (<c>GameData.Save</c>): its unit, and its method and line.</summary>
    public IReadOnlyList<(string Unit, string Place)> GameDataSaves => _savedGameSaves;

    /// <summary>
    /// Every write of the text of a label that the match's HUD holds: its method and line, the label, and whether the
    /// HUD writes it itself.
    /// </summary>
    public IReadOnlyList<(string Place, string Label, bool Inside)> HudLabelWrites => _hudLabelWrites;

    /// <summary>
    /// `Fishing/Run/FishingRun.cs` is in `Fishing/Run`, `Map/Chart/X.cs` in `Map`; the composition root, `Core/Startup`,
    /// and the session, `Core/Session`, stand apart from the rest of `Core`.
    /// </summary>
    internal static string UnitOf(string relativePath)
    {
        var parts = relativePath.Replace('\\', '/').Split('/');
        var split = Split.Contains(parts[0]) || parts is ["Core", "Startup" or "Session", ..];
        return parts.Length > 2 && split ? $"{parts[0]}/{parts[1]}" : parts[0];
    }

    /// <summary>The folder of the type of this name, e.g. `FishingRun`.</summary>
    public string UnitOfType(string name) => _units.Single(pair => pair.Key.Name == name).Value;

    /// <summary>The top of the repository.</summary>
    public string RepositoryRoot { get; private set; } = "";

    private static string FindSourceRoot(List<TypeDefinition> types)
    {
        var anchor = types.First(type => type.Name == "SimpleFSM`1");
        var root = Path.GetDirectoryName(Path.GetDirectoryName(SourceFiles(anchor).First()))!;
        return Directory.Exists(root) ? root : throw new DirectoryNotFoundException(root);
    }

    private static TypeDefinition Outermost(TypeDefinition type)
    {
        while (type.DeclaringType is not null)
        {
            type = type.DeclaringType;
        }
        return type;
    }

    private static IEnumerable<string> SourceFiles(TypeDefinition type) =>
        type
            .Methods.Where(method => method.HasBody)
            .SelectMany(method => method.DebugInformation.SequencePoints)
            .Where(point => !point.IsHidden)
            .Select(point => point.Document.Url)
            .Distinct();

    private static IEnumerable<string> InstanceReads(TypeDefinition type) =>
        type
            .Methods.Where(method => method.HasBody)
            .SelectMany(method => method.Body.Instructions)
            .Select(instruction => instruction.Operand)
            .OfType<MethodReference>()
            .Where(called => called is { Name: "get_Instance", HasThis: false })
            .Select(called => called.DeclaringType.Name);

    private static TypeDefinition? Resolve(TypeReference type)
    {
        while (type is TypeSpecification wrapped)
        {
            type = wrapped.ElementType;
        }
        return type is GenericParameter ? null : type.Resolve();
    }

    private static IEnumerable<TypeReference> Uses(TypeDefinition type)
    {
        var found = new List<TypeReference>();
        void Add(TypeReference? reference)
        {
            switch (reference)
            {
                case null:
                case GenericParameter:
                    return;
                case GenericInstanceType generic:
                    Add(generic.ElementType);
                    generic.GenericArguments.ToList().ForEach(Add);
                    return;
                case TypeSpecification wrapped:
                    Add(wrapped.ElementType);
                    return;
                default:
                    found.Add(reference);
                    return;
            }
        }
        void AddMethod(MethodReference method)
        {
            Add(method.DeclaringType);
            Add(method.ReturnType);
            method.Parameters.ToList().ForEach(parameter => Add(parameter.ParameterType));
            if (method is GenericInstanceMethod generic)
            {
                generic.GenericArguments.ToList().ForEach(Add);
            }
        }
        void AddAttributes(ICustomAttributeProvider provider)
        {
            foreach (var attribute in provider.CustomAttributes)
            {
                AddMethod(attribute.Constructor);
                attribute
                    .ConstructorArguments.Select(argument => argument.Value as TypeReference)
                    .ToList()
                    .ForEach(Add);
            }
        }

        Add(type.BaseType);
        type.Interfaces.ToList().ForEach(implemented => Add(implemented.InterfaceType));
        AddAttributes(type);
        type.GenericParameters.SelectMany(parameter => parameter.Constraints)
            .ToList()
            .ForEach(c => Add(c.ConstraintType));
        foreach (var field in type.Fields)
        {
            Add(field.FieldType);
            AddAttributes(field);
        }
        foreach (var property in type.Properties)
        {
            Add(property.PropertyType);
            AddAttributes(property);
        }
        foreach (var @event in type.Events)
        {
            Add(@event.EventType);
        }
        foreach (var method in type.Methods)
        {
            AddMethod(method);
            AddAttributes(method);
            if (!method.HasBody)
            {
                continue;
            }
            method.Body.Variables.ToList().ForEach(variable => Add(variable.VariableType));
            foreach (var instruction in method.Body.Instructions)
            {
                switch (instruction.Operand)
                {
                    case TypeReference operand:
                        Add(operand);
                        break;
                    case MethodReference operand:
                        AddMethod(operand);
                        break;
                    case FieldReference operand:
                        Add(operand.DeclaringType);
                        Add(operand.FieldType);
                        break;
                }
            }
        }
        return found;
    }
}
