using Mono.Cecil;
using Mono.Cecil.Cil;

namespace Zubalo.Game.Tests.Architecture;

/// <summary>
/// Where a method body changes the saved game: it stores into a field of <c>GameData</c>, or hands one of its lists to a
/// call that changes the list (an indexer's setter, <c>Add</c>, <c>Clear</c>, <c>Put</c> and the like).
/// </summary>
internal static class SavedGameWrites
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
    ];

    /// <summary>The members of the saved game that the method writes, each with the line of its first write.</summary>
    public static IEnumerable<(string Member, int Line)> In(MethodDefinition method)
    {
        if (!method.HasBody)
        {
            yield break;
        }
        var instructions = method.Body.Instructions;
        for (var i = 0; i < instructions.Count; i++)
        {
            var instruction = instructions[i];
            if (instruction.Operand is not FieldReference field || field.DeclaringType.FullName != Owner)
            {
                continue;
            }
            var code = instruction.OpCode.Code;
            if (code is Code.Stfld or Code.Stsfld || (code == Code.Ldfld && ChangedBy(instructions, i)))
            {
                yield return (field.Name, LineOf(method, instruction));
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
                .Select(instruction => LineOf(method, instruction))
            : [];

    // Follows the stack from the loaded list to the instruction that takes it, and tells whether that is a call that
    // changes it: the list is then the receiver, or the first argument of an extension. A list kept in a local counts
    // wherever the local is used.
    private static bool ChangedBy(IList<Instruction> instructions, int loaded)
    {
        var taker = Taker(instructions, loaded);
        if (taker is null)
        {
            return false;
        }
        if (taker.OpCode.Code == Code.Dup)
        {
            return ChangedBy(instructions, instructions.IndexOf(taker))
                || Changes(Taker(instructions, instructions.IndexOf(taker), 2));
        }
        if (LocalOf(taker, store: true) is { } local)
        {
            return Enumerable
                .Range(0, instructions.Count)
                .Where(i => LocalOf(instructions[i], store: false) == local)
                .Any(i => Changes(Taker(instructions, i)));
        }
        return Changes(taker);
    }

    private static bool Changes(Instruction? taker) =>
        taker is { Operand: MethodReference called, OpCode.Code: Code.Call or Code.Callvirt }
        && Changing.Contains(called.Name);

    // The instruction that takes the value pushed at the index, when it is the deepest that the taker pops.
    private static Instruction? Taker(IList<Instruction> instructions, int pushed, int depth = 1)
    {
        for (var i = pushed + 1; i < instructions.Count; i++)
        {
            var instruction = instructions[i];
            var pops = Pops(instruction);
            if (pops >= depth)
            {
                return pops == depth ? instruction : null;
            }
            if (instruction.OpCode.FlowControl is FlowControl.Branch or FlowControl.Cond_Branch or FlowControl.Return)
            {
                return null;
            }
            depth += Pushes(instruction) - pops;
        }
        return null;
    }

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

    private static int Pops(Instruction instruction)
    {
        if (instruction.Operand is MethodReference method && instruction.OpCode.Code is Code.Call or Code.Callvirt)
        {
            return method.Parameters.Count + (method.HasThis ? 1 : 0);
        }
        if (instruction.OpCode.Code == Code.Newobj && instruction.Operand is MethodReference constructor)
        {
            return constructor.Parameters.Count;
        }
        return instruction.OpCode.StackBehaviourPop switch
        {
            StackBehaviour.Pop0 => 0,
            StackBehaviour.Pop1 or StackBehaviour.Popi or StackBehaviour.Popref => 1,
            StackBehaviour.Pop1_pop1
            or StackBehaviour.Popi_pop1
            or StackBehaviour.Popi_popi
            or StackBehaviour.Popi_popi8
            or StackBehaviour.Popi_popr4
            or StackBehaviour.Popi_popr8
            or StackBehaviour.Popref_pop1
            or StackBehaviour.Popref_popi => 2,
            StackBehaviour.Popi_popi_popi
            or StackBehaviour.Popref_popi_popi
            or StackBehaviour.Popref_popi_popi8
            or StackBehaviour.Popref_popi_popr4
            or StackBehaviour.Popref_popi_popr8
            or StackBehaviour.Popref_popi_popref => 3,
            _ => 0,
        };
    }

    private static int Pushes(Instruction instruction)
    {
        if (instruction.Operand is MethodReference method && instruction.OpCode.Code is Code.Call or Code.Callvirt)
        {
            return method.ReturnType.FullName == "System.Void" ? 0 : 1;
        }
        return instruction.OpCode.StackBehaviourPush switch
        {
            StackBehaviour.Push0 => 0,
            StackBehaviour.Push1_push1 => 2,
            _ => 1,
        };
    }

    private static int LineOf(MethodDefinition method, Instruction instruction)
    {
        for (var at = instruction; at is not null; at = at.Previous)
        {
            if (method.DebugInformation.GetSequencePoint(at) is { IsHidden: false } point)
            {
                return point.StartLine;
            }
        }
        return 0;
    }
}
