using Mono.Cecil;
using Mono.Cecil.Cil;

namespace Zubalo.Game.Tests.Architecture;

/// <summary>
/// Where a method body changes the saved game: it stores into a field of <c>GameData</c> or of a type that the saved
/// game holds, hands one of their lists to a call that changes the list (an indexer's setter, <c>Add</c>, <c>Clear</c>,
/// <c>Put</c>, <c>AsSpan</c> and the like, or a method of the game that changes that argument), takes the address of
/// one of their fields for anything but reading, or calls a method of a held type that changes it. Filling in an object
/// that the method has just made is no change: the object joins the saved game only through one of its verbs.
/// </summary>
/// <remarks>
/// A saved list that a method keeps in a field of its own, or returns, and that is changed later through that
/// reference, is not followed.
/// </remarks>
internal sealed class SavedGameWrites
{
    private const string Owner = "Zubalo.Game.Saves.GameData";

    private static readonly HashSet<string> Changing =
    [
        "set_Item",
        "Add",
        "AddRange",
        "Insert",
        "InsertRange",
        "Remove",
        "RemoveAt",
        "RemoveAll",
        "RemoveRange",
        "Clear",
        "Sort",
        "Reverse",
        "Put",
        "Pad",
        "Fill",
        "AsSpan",
        "SetCount",
    ];

    private readonly HashSet<string> _held;
    private readonly HashSet<MethodDefinition> _changers = [];
    private readonly ModuleDefinition _module;
    private readonly Dictionary<(MethodDefinition Method, int Argument), bool> _argumentChanges = [];

    /// <summary>Reads which types the saved game holds, and which of their methods change them.</summary>
    public SavedGameWrites(IReadOnlyCollection<TypeDefinition> types)
    {
        var gameData = types.Single(type => type.FullName == Owner);
        _module = gameData.Module;
        _held = [.. Held(gameData).Select(type => type.FullName)];
        var methods = types
            .Where(type => _held.Contains(Outermost(type).FullName) && type.FullName != Owner)
            .SelectMany(type => type.Methods)
            .Where(method => !method.IsConstructor)
            .ToList();
        // A method changes its object when it stores into it or calls one that does.
        for (var grown = true; grown; )
        {
            grown = false;
            foreach (var method in methods.Where(method => !_changers.Contains(method) && Writes(method).Any()))
            {
                grown = _changers.Add(method);
            }
        }
    }

    /// <summary>The types that the saved game holds, besides <c>GameData</c>, by their full names.</summary>
    public IEnumerable<string> Held() => _held.Where(name => name != Owner);

    /// <summary>
    /// The members of the saved game that the method writes, each with the line of its first write. The methods of a
    /// held type are its own verbs and are counted where they are called.
    /// </summary>
    public IEnumerable<(string Member, int Line)> In(MethodDefinition method) =>
        _held.Contains(Outermost(method.DeclaringType).FullName) && Outermost(method.DeclaringType).FullName != Owner
            ? []
            : Writes(method);

    private IEnumerable<(string Member, int Line)> Writes(MethodDefinition method)
    {
        if (!method.HasBody)
        {
            yield break;
        }
        var instructions = method.Body.Instructions;
        var made = Made(instructions);
        for (var i = 0; i < instructions.Count; i++)
        {
            var instruction = instructions[i];
            var code = instruction.OpCode.Code;
            if (made.Contains(instruction))
            {
                continue;
            }
            if (instruction.Operand is FieldReference field && _held.Contains(field.DeclaringType.FullName))
            {
                if (
                    code is Code.Stfld or Code.Stsfld
                    || (code == Code.Ldfld && ChangedBy(instructions, i))
                    || (code is Code.Ldflda or Code.Ldsflda && !OnlyRead(instructions, i))
                )
                {
                    yield return (NameOf(field.DeclaringType, field.Name), StackFlow.LineOf(method, instruction));
                }
            }
            else if (
                instruction.Operand is MethodReference called
                && code is Code.Call or Code.Callvirt
                && called.Resolve() is { } resolved
                && _changers.Contains(resolved)
            )
            {
                yield return (NameOf(called.DeclaringType, called.Name), StackFlow.LineOf(method, instruction));
            }
        }
    }

    /// <summary>The lines at which the method writes the saved game out, calling its <c>Save</c>.</summary>
    public static IEnumerable<int> Saves(MethodDefinition method) =>
        method.HasBody
            ? method
                .Body.Instructions.Where(instruction =>
                    instruction.Operand is MethodReference { Name: "Save", Parameters.Count: 0 } called
                    && called.DeclaringType.FullName == Owner
                )
                .Select(instruction => StackFlow.LineOf(method, instruction))
            : [];

    private static string NameOf(TypeReference owner, string member) =>
        owner.FullName == Owner ? member : $"{owner.Name}.{member}";

    // GameData and every type of the game that its saved members hold, through lists, arrays and further members.
    private static IEnumerable<TypeDefinition> Held(TypeDefinition gameData)
    {
        var found = new HashSet<TypeDefinition>();
        var waiting = new Stack<TypeDefinition>([gameData]);
        while (waiting.TryPop(out var type))
        {
            if (type.IsEnum || type.Module != gameData.Module || !found.Add(type))
            {
                continue;
            }
            var members = type
                .Fields.Where(field => field is { IsPublic: true, IsStatic: false } && !Ignored(field))
                .Select(field => field.FieldType)
                .Concat(
                    type.Properties.Where(property => property.CustomAttributes.Any(IsSaved))
                        .Select(property => property.PropertyType)
                );
            foreach (var reference in members.SelectMany(Named))
            {
                if (reference.Resolve() is { } definition)
                {
                    waiting.Push(definition);
                }
            }
        }
        return found;
    }

    private static bool Ignored(ICustomAttributeProvider member) =>
        member.CustomAttributes.Any(attribute => attribute.AttributeType.Name == "JsonIgnoreAttribute");

    private static bool IsSaved(CustomAttribute attribute) => attribute.AttributeType.Name == "JsonPropertyAttribute";

    private static IEnumerable<TypeReference> Named(TypeReference type) =>
        type switch
        {
            GenericInstanceType generic => Named(generic.ElementType)
                .Concat(generic.GenericArguments.SelectMany(Named)),
            TypeSpecification wrapped => Named(wrapped.ElementType),
            GenericParameter => [],
            _ => [type],
        };

    private static TypeDefinition Outermost(TypeDefinition type)
    {
        while (type.DeclaringType is not null)
        {
            type = type.DeclaringType;
        }
        return type;
    }

    // The stores and calls that fill in an object that the method made itself: they take it straight from its
    // `new`, from a copy of it on the stack, or from a local that holds nothing else.
    private HashSet<Instruction> Made(IList<Instruction> instructions)
    {
        var (made, fresh) = (new HashSet<Instruction>(), new HashSet<Instruction>());
        for (var before = -1; before != made.Count + fresh.Count; )
        {
            before = made.Count + fresh.Count;
            var locals = Enumerable
                .Range(0, instructions.Count)
                .Select(i => (Local: LocalOf(instructions[i], store: true), Fresh: fresh.Contains(instructions[i])))
                .Where(store => store.Local is not null)
                .GroupBy(store => store.Local!.Value)
                .Where(stores => stores.All(store => store.Fresh))
                .Select(stores => stores.Key)
                .ToHashSet();
            for (var i = 0; i < instructions.Count; i++)
            {
                var instruction = instructions[i];
                var isNew =
                    instruction is { OpCode.Code: Code.Newobj, Operand: MethodReference constructor }
                    && _held.Contains(constructor.DeclaringType.FullName);
                var fromLocal = LocalOf(instruction, store: false) is { } loaded && locals.Contains(loaded);
                if (!isNew && !fromLocal && !fresh.Contains(instruction))
                {
                    continue;
                }
                Instruction?[] takers =
                    instruction.OpCode.Code == Code.Dup
                        ? [StackFlow.Taker(instructions, i), StackFlow.Taker(instructions, i, 2)]
                        : [StackFlow.Taker(instructions, i)];
                foreach (var taker in takers.OfType<Instruction>())
                {
                    var kept = taker.OpCode.Code == Code.Dup || LocalOf(taker, store: true) is not null;
                    (kept ? fresh : made).Add(taker);
                }
            }
        }
        return made;
    }

    // Follows the stack from the loaded list to the instruction that takes it, and tells whether that is a call that
    // changes it: the list is then the receiver, or the first argument of an extension, or an argument that a method
    // of the game changes. A list kept in a local counts wherever the local is used.
    private bool ChangedBy(IList<Instruction> instructions, int loaded)
    {
        if (StackFlow.Taken(instructions, loaded) is not var (taker, operand))
        {
            return false;
        }
        if (taker.OpCode.Code == Code.Dup)
        {
            return ChangedBy(instructions, instructions.IndexOf(taker))
                || Changes(StackFlow.Taken(instructions, instructions.IndexOf(taker), 2));
        }
        if (LocalOf(taker, store: true) is { } local)
        {
            return Enumerable
                .Range(0, instructions.Count)
                .Where(i => LocalOf(instructions[i], store: false) == local)
                .Any(i => Changes(StackFlow.Taken(instructions, i)));
        }
        return Changes((taker, operand));
    }

    private bool Changes((Instruction Taker, int Operand)? taken) =>
        taken is ({ Operand: MethodReference called, OpCode.Code: Code.Call or Code.Callvirt }, var operand)
        && (operand == 0 && Changing.Contains(called.Name) || ChangesArgument(called, operand));

    // Whether a method of the game changes the list passed as that argument (`this` counting as the first), directly
    // or through a further method. A method that is being read already counts as not changing it, which ends a cycle.
    private bool ChangesArgument(MethodReference called, int argument)
    {
        if (called.Resolve() is not { HasBody: true } method || method.Module != _module)
        {
            return false;
        }
        if (_argumentChanges.TryGetValue((method, argument), out var known))
        {
            return known;
        }
        _argumentChanges[(method, argument)] = false;
        var instructions = method.Body.Instructions;
        var changes = Enumerable
            .Range(0, instructions.Count)
            .Where(i => ArgumentOf(method, instructions[i]) == argument)
            .Any(i => ChangedBy(instructions, i));
        return _argumentChanges[(method, argument)] = changes;
    }

    // An address of a member is only read when what takes it reads through it: a load of the value or of a field of
    // it, a readonly member called on it, or an `in` argument. Anything else (a `ref` or `out` argument, a store
    // through it, a reference kept in a local or returned) may write.
    private static bool OnlyRead(IList<Instruction> instructions, int loaded)
    {
        if (StackFlow.Taken(instructions, loaded) is not var (taker, operand))
        {
            return false;
        }
        switch (taker.OpCode.Code)
        {
            case Code.Ldfld
            or Code.Ldobj
            or Code.Ldind_I1
            or Code.Ldind_U1
            or Code.Ldind_I2
            or Code.Ldind_U2
            or Code.Ldind_I4
            or Code.Ldind_U4
            or Code.Ldind_I8
            or Code.Ldind_I
            or Code.Ldind_R4
            or Code.Ldind_R8
            or Code.Ldind_Ref:
                return true;
            case Code.Ldflda:
                return OnlyRead(instructions, instructions.IndexOf(taker));
            case Code.Call or Code.Callvirt when taker.Operand is MethodReference called:
                if (called.HasThis && operand == 0)
                {
                    var receiver = taker.Previous is { OpCode.Code: Code.Constrained, Operand: TypeReference type }
                        ? type
                        : called.DeclaringType;
                    return IsReadOnly(called.Resolve()) || IsReadOnly(receiver.Resolve());
                }
                var parameter = called.Parameters[operand - (called.HasThis ? 1 : 0)];
                return parameter.IsIn || parameter.CustomAttributes.Any(IsNamed("RequiresLocationAttribute"));
            default:
                return false;
        }
    }

    private static bool IsReadOnly(ICustomAttributeProvider? member) =>
        member is not null && member.CustomAttributes.Any(IsNamed("IsReadOnlyAttribute"));

    private static Func<CustomAttribute, bool> IsNamed(string name) =>
        attribute => attribute.AttributeType.FullName == $"System.Runtime.CompilerServices.{name}";

    private static int? ArgumentOf(MethodDefinition method, Instruction instruction) =>
        instruction.OpCode.Code switch
        {
            Code.Ldarg_0 => 0,
            Code.Ldarg_1 => 1,
            Code.Ldarg_2 => 2,
            Code.Ldarg_3 => 3,
            Code.Ldarg or Code.Ldarg_S => ((ParameterDefinition)instruction.Operand).Index + (method.HasThis ? 1 : 0),
            _ => null,
        };

    private static int? LocalOf(Instruction instruction, bool store) =>
        (instruction.OpCode.Code, store) switch
        {
            (Code.Stloc_0, true) or (Code.Ldloc_0, false) => 0,
            (Code.Stloc_1, true) or (Code.Ldloc_1, false) => 1,
            (Code.Stloc_2, true) or (Code.Ldloc_2, false) => 2,
            (Code.Stloc_3, true) or (Code.Ldloc_3, false) => 3,
            (Code.Stloc or Code.Stloc_S, true) or (Code.Ldloc or Code.Ldloc_S, false) => (
                (VariableDefinition)instruction.Operand
            ).Index,
            _ => null,
        };
}
