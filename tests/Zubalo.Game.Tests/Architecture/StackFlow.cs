using Mono.Cecil;
using Mono.Cecil.Cil;

namespace Zubalo.Game.Tests.Architecture;

/// <summary>Follows a value through a method body's stack, from the instruction that pushes it to the one that takes it.</summary>
internal static class StackFlow
{
    /// <summary>
    /// The instruction that takes the value pushed at the index, with the place of the value among what it pops,
    /// counted from the deepest: for a call, its argument, <c>this</c> first. Unknown across a branch.
    /// </summary>
    public static (Instruction Taker, int Operand)? Taken(IList<Instruction> instructions, int pushed, int depth = 1)
    {
        for (var i = pushed + 1; i < instructions.Count; i++)
        {
            var instruction = instructions[i];
            var pops = Pops(instruction);
            if (pops >= depth)
            {
                return (instruction, pops - depth);
            }
            if (instruction.OpCode.FlowControl is FlowControl.Branch or FlowControl.Cond_Branch or FlowControl.Return)
            {
                return null;
            }
            depth += Pushes(instruction) - pops;
        }
        return null;
    }

    /// <summary>The instruction that takes the value pushed at the index, when it is the deepest that the taker pops.</summary>
    public static Instruction? Taker(IList<Instruction> instructions, int pushed, int depth = 1) =>
        Taken(instructions, pushed, depth) is ({ } taker, 0) ? taker : null;

    public static int Pops(Instruction instruction)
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

    public static int Pushes(Instruction instruction)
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

    /// <summary>The source line of the instruction, or of the nearest one before it that has one.</summary>
    public static int LineOf(MethodDefinition method, Instruction instruction)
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
