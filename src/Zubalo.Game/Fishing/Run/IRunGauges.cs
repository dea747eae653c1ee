namespace Zubalo.Game.Fishing;

/// <summary>The figures of a cast that a HUD shows, set every frame.</summary>
public interface IRunGauges
{
    /// <summary>In whole metres.</summary>
    int depth { set; }

    /// <summary>In the tank, in fuel units.</summary>
    float fuelLeft { set; }
    int fishCaught { set; }

    /// <summary>The catch still to be tossed.</summary>
    int fishLeft { set; }
}
