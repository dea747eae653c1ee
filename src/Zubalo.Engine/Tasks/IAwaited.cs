namespace Zubalo.Engine.Tasks;

/// <summary>Something that a routine can yield in order to wait for it.</summary>
public interface IAwaited
{
    bool IsDone { get; }
}
