/*
 * Picks the tutorial state in which a run begins, from the island and the player's progress.
 * ChooseFirstState cancels any delayed change and clears old hints, then asks the method for that
 * island. VOID ends the tutorial for the run, null leaves the state as it was, and both make it
 * return false. IDLE starts the whole sequence of the first run, while the WAIT states hold one
 * lesson back for its moment.
 */
using Zubalo.Game.Sea;

namespace Zubalo.Game.Fishing;

public sealed partial class InGameTutorial : IStageTutorial
{
    private const string DragonKingShownKey = "dragonKingTutorShown";
    private const int LineHintViews = 3;
    private const int RunOfTheRelicLesson = 3;

    /// <summary>
    /// Compares by the order of the enum, so VOID, its last value, allows a recast too.
    /// </summary>
    public bool AllowsRecast => State > States.TUTORIAL6;

    public bool ChooseFirstState(IStage stage)
    {
        StopRoutines();
        Hints.Avoid.Active = Hints.Catch.Active = false;
        var data = GameData.Instance;
        var isFirstIsland = stage.island == ISLANDS.ISLAND_TRANQUIL;
        Hints.LineUpgrade.Active =
            isFirstIsland && stage.curMaxDepth == Constants.INIT_LINE && data.lineupgradeview < LineHintViews;
        var lesson =
            isFirstIsland ? FirstIslandLesson(data)
            : stage.island == ISLANDS.ISLAND_DRAGON ? DragonLesson(data)
            : null;
        State = lesson ?? State;
        return lesson is not (null or States.VOID);
    }

    private States? FirstIslandLesson(GameData data) =>
        data.numplay switch
        {
            0 => States.IDLE,
            1 => tutorialFinished.Contains(Lesson.ChestsAndBombs) ? States.VOID : States.WAIT_TUTOR6EVENT,
            _ => data.treasureBashed == 0 ? States.WAIT_TUTOR7EVENT : States.VOID,
        };

    private static States? DragonLesson(GameData data)
    {
        if (data.CountDragonShrineRun() == RunOfTheRelicLesson)
        {
            return States.WAIT_TUTOR8EVENT;
        }

        if (data.showDragonTutor == 1)
        {
            if (!SpawnRules.DragonsAreAwake)
            {
                return null;
            }

            data.AdvanceDragonTutor();
            return States.WAIT_TUTOR9EVENT;
        }

        if (
            Preferences.GetInt(DragonKingShownKey) != 0
            || SpawnRules.Dragons.All(dragon => data.totalkills[(int)dragon] == 0)
        )
        {
            return null;
        }

        // Marked when chosen, not when read, so a later run does not pick this lesson again.
        Preferences.Set(DragonKingShownKey, 1);
        return States.WAIT_TUTOR10EVENT;
    }
}
