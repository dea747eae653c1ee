namespace Zubalo.Game.Sea;

/// <summary>A pooled effect that plays for a fixed time and then goes back to the pool named after its class.</summary>
public abstract class TimedEffect(float lifetime) : PrecachableObject
{
    private float _elapsed = float.PositiveInfinity;

    public override bool isActive => _elapsed < lifetime;

    public override void OnReusedFromPrecache() { }

    public override void OnReturnToPrecache() => _elapsed = lifetime;

    /// <summary>Starts it at a position in the world; false, and nothing changed, while it is still playing.</summary>
    protected bool Begin(Vector3 position)
    {
        if (isActive)
        {
            return false;
        }
        Node.Position = position;
        Node.Active = Enabled = true;
        _elapsed = 0;
        Pose(0);
        return true;
    }

    /// <summary>Shows it as it is some seconds after its start.</summary>
    protected virtual void Pose(float seconds) { }

    protected override void Update()
    {
        _elapsed += Time.Delta;
        if (isActive)
        {
            Pose(_elapsed);
        }
        else
        {
            Resolve<IPrecacheSystem>().ReturnToPrecache(GetType().Name, Node);
        }
    }
}
