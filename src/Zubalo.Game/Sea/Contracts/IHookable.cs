namespace Zubalo.Game.Sea;

/// <summary>Something that waits in the water to be hooked and hauled up.</summary>
public interface IHookable : ITossable
{
    /// <summary>Whether the hook can take it.</summary>
    bool isFree { get; }

    void FollowHook(Node hook, float zOrder);

    /// <summary>Takes it off the stage without a trace.</summary>
    void Retire();
}
