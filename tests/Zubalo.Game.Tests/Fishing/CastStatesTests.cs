/*
 * Checks the table of states that each fishing controller hands to the shared cast loop. The
 * controllers have their own state enumerations, and CastStates maps the loop's state names onto
 * them. Reflection is used because the tables are private and their type differs with each
 * enumeration.
 */
using System.Reflection;
using Zubalo.Game.Developer;
using Zubalo.Game.Fishing;
using Zubalo.Game.Online;

namespace Zubalo.Game.Tests.Fishing;

public sealed class CastStatesTests
{
    public static TheoryData<Type> Controllers =>
        [typeof(VI2RadaingLogic), typeof(OnlineFishingLogic), typeof(VI2RadaTest)];

    [Theory]
    [MemberData(nameof(Controllers))]
    public void EachControllerHandsTheCastLoopItsStateOfEachName(Type controller)
    {
        // Finds the field by its name as text, so renaming LoopStates in a controller breaks this
        // test at run time, not at compile time.
        var states = controller.GetField("LoopStates", BindingFlags.NonPublic | BindingFlags.Static)!.GetValue(null)!;
        var type = states.GetType();
        Assert.Equal(typeof(CastStates<>), type.GetGenericTypeDefinition());

        // Each constructor parameter has a property of the same name, whose value must print that
        // very name. A SLASHPREP slot holding SLASHFISH is reported with its controller, so one
        // failure lists all the mix-ups.
        var wrong = type.GetConstructors()
            .Single()
            .GetParameters()
            .Select(parameter =>
                (Member: parameter.Name!, State: $"{type.GetProperty(parameter.Name!)!.GetValue(states)}")
            )
            .Where(pair => pair.Member != pair.State)
            .Select(pair => $"{controller.Name}.LoopStates.{pair.Member} is {pair.State}");
        Assert.Empty(wrong);
    }

    [Fact]
    public void AnEnumerationWithoutOneOfTheLoopsStatesIsRefusedByName()
    {
        var refusal = Assert.Throws<InvalidOperationException>(CastStates<WithoutSlashDone>.ByName);

        Assert.Contains("SLASHDONE", refusal.Message);
    }

    /// <summary>
    /// Has the loop's other states, so that the refusal can only be about SLASHDONE.
    /// </summary>
    private enum WithoutSlashDone
    {
        IDLE,
        CASTHOOK,
        REACHDEPTH,
        DEEPFISHING,
        UPSURGING,
        SLASHPREP,
        SLASHFISH,
        WHITEOUT,
        SUMMARYTRANSITION,
        SUMMARY,
        RESTARTING,
        INITIALIZATION,
    }
}
