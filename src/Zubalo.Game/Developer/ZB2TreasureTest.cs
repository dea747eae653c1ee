using Zubalo.Game.Fishing;
using Zubalo.Game.Sea;

namespace Zubalo.Game.Developer;

/// <summary>
/// The debug treasure scene's controller: the debug fishing scene with an empty hook, whose every slashing throws up a
/// chest of each treasure that can be collected, one after another, to be opened at a cut.
/// </summary>
public sealed class ZB2TreasureTest(Stage stage, RunProps props, UiCamera uiCamera, IngameHUD hud)
    : VI2RadaTest(stage, props, uiCamera, hud, new TreasureRules())
{
    /// <summary>Far to the side of the screen, which spans x = -3.2 to 3.2.</summary>
    private const float OutOfReach = 100;

    /// <summary>Moves the water's chest out of reach, so that a cast finds only fish.</summary>
    protected override void PrepareCatch()
    {
        if (stage.FindTreasureChest() is { } chest)
        {
            chest.Node.LocalX = OutOfReach;
        }
    }
}
