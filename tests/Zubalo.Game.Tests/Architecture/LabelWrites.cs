using Mono.Cecil;
using Mono.Cecil.Cil;

namespace Zubalo.Game.Tests.Architecture;

/// <summary>
/// Where a method writes the text of a label that a component holds: it takes the label from the component's getter
/// and hands it straight to its <c>Text</c> setter or to a method that sets it (<c>SetNumber</c> and the like).
/// </summary>
internal static class LabelWrites
{
    /// <summary>The labels of the component that the method writes, each with the line of the write.</summary>
    public static IEnumerable<(string Label, int Line)> In(MethodDefinition method, string component)
    {
        if (!method.HasBody)
        {
            yield break;
        }
        var instructions = method.Body.Instructions;
        for (var i = 0; i < instructions.Count; i++)
        {
            if (
                instructions[i].Operand is MethodReference { HasThis: true } getter
                && getter.Name.StartsWith("get_", StringComparison.Ordinal)
                && getter.DeclaringType.FullName == component
                && getter.ReturnType.FullName == "Zubalo.Engine.Text.Label"
                && StackFlow.Taker(instructions, i) is { Operand: MethodReference setter } taker
                && taker.OpCode.Code is Code.Call or Code.Callvirt
                && (setter.Name == "set_Text" || setter.Name.StartsWith("Set", StringComparison.Ordinal))
            )
            {
                yield return (getter.Name["get_".Length..], StackFlow.LineOf(method, instructions[i]));
            }
        }
    }
}
