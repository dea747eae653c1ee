namespace Zubalo.Game.Sea;

/// <summary>Health that each stroke of the katana takes from only once.</summary>
internal struct HitPoints(int full)
{
    private int _lastSlash = -1;

    public int Left { get; private set; } = full;
    public readonly bool AreSpent => Left <= 0;

    /// <summary>False, and nothing taken, when the stroke has hit before.</summary>
    public bool Take(int slashID, int slicePower)
    {
        if (slashID == _lastSlash)
        {
            return false;
        }
        _lastSlash = slashID;
        Left -= slicePower;
        return true;
    }
}
