/*
 * Holds the words and the picture of each lesson window as one shared value. InGameTutorial.Teach
 * ties a lesson to a state, LessonLayout.Open shows it and only then runs Illustrate, and Continue
 * files it in tutorialFinished. Line breaks in the texts are set by hand, for a text box 486 wide
 * at size 30.
 */
namespace Zubalo.Game.Fishing;

/// <summary>One window of the tutorial.</summary>
/// <param name="Illustrate">Builds the picture about a node, within 480 × 280 design pixels.</param>
internal sealed record Lesson(string Title, string Text, Action<Node> Illustrate)
{
    public static readonly Lesson Steering = new(
        "STEER",
        "Move the mouse, or hold the arrow keys, to steer the hook.\nDodge the fish on the way down: one bite ends the dive.",
        LessonPictures.Steering
    );

    public static readonly Lesson Drilling = new(
        "DRILL",
        "Hold the mouse button to drill straight through the fish.\nIt burns fuel, so use it wisely.",
        LessonPictures.Drilling
    );

    public static readonly Lesson Catching = new(
        "REEL IN",
        "Going up, it's the other way round.\nSteer into every fish you can!",
        LessonPictures.Catching
    );

    public static readonly Lesson Slicing = new(
        "SLICE",
        "Hold the mouse button and drag across the fish before they fall.\nTough ones take several cuts, so slash back and forth.",
        LessonPictures.Slicing
    );

    /// <summary>
    /// FirstIslandLesson looks for this one in tutorialFinished, so it is not repeated once read
    /// while numplay is still 1.
    /// </summary>
    public static readonly Lesson ChestsAndBombs = new(
        "WATCH OUT",
        "A chest lies near the end of your line. Hook it, then slash it open.\nBut never cut the dynamite!",
        LessonPictures.ChestsAndBombs
    );

    /// <summary>
    /// Opened by TreasureTossedSignal after a short delay, with the run paused while the player
    /// reads.
    /// </summary>
    public static readonly Lesson Treasure = new(
        "TREASURE",
        "Something flew out of the chest!\nSlash it before it falls\nto make it yours.",
        LessonPictures.Treasure
    );

    public static readonly Lesson Relics = new(
        "RELICS",
        "With the dragon boat, the chests you find hold dragon relics.\nFind three different relics\nto wake the dragons.",
        LessonPictures.Relics
    );

    public static readonly Lesson Dragons = new(
        "DRAGONS",
        "The relics have woken four dragons. Seek them in the deep!\nEach brings dynamite along,\nso cut with care.",
        LessonPictures.Dragons
    );

    /// <summary>
    /// Chosen only after at least one dragon kill, which its first sentence takes for granted.
    /// </summary>
    public static readonly Lesson DragonKing = new(
        "DRAGON KING",
        "A dragon has fallen!\nDefeat all four, and their king will come looking for you.",
        LessonPictures.DragonKing
    );
}
