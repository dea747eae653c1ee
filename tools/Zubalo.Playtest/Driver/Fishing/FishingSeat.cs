using Zubalo.Game.Fishing;
using Zubalo.Game.Sea;

namespace Zubalo.Playtest.Driver;

/// <summary>Where an <see cref="Angler"/> fishes from: a controller's run, its stage and tackle, and its states.</summary>
public abstract class FishingSeat
{
    public abstract FishingRun Run { get; }
    public abstract Stage Stage { get; }
    public abstract RunProps Props { get; }

    /// <summary>The boat is ready for a cast.</summary>
    public abstract bool IsReady { get; }

    /// <summary>The summary of the last cast is open.</summary>
    public abstract bool ShowsSummary { get; }

    /// <summary>The fish killed in this cast.</summary>
    public abstract int Kills { get; }

    /// <summary>The controller's state, for a message.</summary>
    public abstract string State { get; }

    /// <summary>Whether a lesson waits to be read.</summary>
    public virtual bool HasLesson => false;

    /// <summary>Moves on from the end of a cast towards its summary: clicks through what comes between, or waits.</summary>
    public virtual void TowardsSummary(Player player) => player.Step();
}
