namespace Zubalo.Game.Sea;

/// <summary>What a spawn list places: a fish or a ruin.</summary>
public abstract class Inhabitant : PrecachableObject
{
    /// <summary>Whether it has a pool to go back to; otherwise it is destroyed when it leaves.</summary>
    public bool IsPooled { get; init; }

    /// <summary>The key of its kind's pool.</summary>
    public abstract string cacheID { get; }

    protected IStage stage => field ??= Resolve<IStage>();

    /// <summary>Takes it off the stage without a trace.</summary>
    public void Retire()
    {
        if (IsPooled)
        {
            Resolve<IPrecacheSystem>().ReturnToPrecache(cacheID, Node);
            return;
        }
        OnReturnToPrecache();
        Node.Active = false;
        Node.Destroy();
    }

    public override void OnReusedFromPrecache() { }
}
