namespace Zubalo.Game.Settings;

/// <summary>What the options and the windows reached from them ask of the title screen that they open over.</summary>
public interface ITitleWindows
{
    void ExitOptions();

    void AdvanceOptions();

    void ExitAdvOptions();

    void Redeem();

    void ExitRedeem();

    /// <summary>Gives the touches back to the title screen.</summary>
    void EnableInput();
}
