/*
 * Checks the texts, marks and sizes of three widgets that show a fish and its count. The
 * constructor lays all of them out under one camera, and each test sets a widget's properties and
 * reads the result at once, without stepping the player. Positions are compared by moving local
 * bounds into a shared parent's frame.
 */
using Zubalo.Game.Online;
using static Zubalo.Game.Online.CoopNotification.CATCHLEVEL;
using static Zubalo.Game.Tables.FISHES;

namespace Zubalo.Game.Tests.Online;

/// <summary>The quest's widgets: the picker's button, the result's row and the summary's row.</summary>
public sealed class QuestWidgetTests : IDisposable
{
    private readonly Player _player;
    private readonly ReqFishChatButton _button;
    private readonly ReqFishCoopFinal _final;
    private readonly ReqFishCoopResult _cast;

    public QuestWidgetTests()
    {
        (ReqFishChatButton?, ReqFishCoopFinal?, ReqFishCoopResult?) made = default;
        // A readonly field cannot be assigned inside a lambda, so the tuple carries the widgets
        // out of the scene's callback to the constructor.
        _player = Player.InScene(scene =>
        {
            var camera = MainUiCamera.Create(scene.Root, Layers.UI2);
            made = (
                QuestButtonLayout.Create(camera.Node),
                MatchResultLayout.CoopRow(camera.Node.Child("Final")),
                OnlineSummaryLayout.QuestRow(camera.Node.Child("Cast"), FISH_RAIBOW)
            );
        });
        (_button, _final, _cast) = (made.Item1!, made.Item2!, made.Item3!);
    }

    public void Dispose() => _player.Dispose();

    /// <summary>
    /// The counts stand on both sides of each border: 3 of 12 is a quarter and starts the middle
    /// level, 9 is three quarters and starts the last. A full 12 keeps that last level and is told
    /// apart only by isComplete.
    /// </summary>
    [Theory]
    [InlineData(0, NONE)]
    [InlineData(2, JUST_STARTED)]
    [InlineData(3, MIDDLE_PROGRESS)]
    [InlineData(8, MIDDLE_PROGRESS)]
    [InlineData(9, NEAR_COMPLETION)]
    [InlineData(12, NEAR_COMPLETION)]
    public void APromiseIsWordedByHowFarTheCountOfTwelveHasGot(int count, CoopNotification.CATCHLEVEL level)
    {
        _button.SetCount(count, 12);

        Assert.Equal(
            (level, $"{count}/12", count == 12),
            (_button.catchLvl, _button.counterTxt.Text, _button.isComplete)
        );
    }

    [Theory]
    [InlineData(FISH_JELLYFISH, false)]
    [InlineData(FISH_EEL, true)]
    public void AButtonGrowsWithItsFishUpToAUnitAndCutsAWiderOne(FISHES fish, bool cut)
    {
        _button.fishType = fish;
        var width = _button.fishIcon.UntrimmedBounds.Width;
        // This proves that the chosen fish lies on the expected side of one unit, so that both
        // cases of the width below are really tried.
        Assert.Equal(cut, width >= 1);

        // The button is 1.2 wider than its fish until the fish reaches one unit: a fish of 0.6
        // would give 1.8, and a wider one stops at 2.2.
        Assert.Equal(width < 1 ? 1.2f + width : 2.2f, _button.width, 3);
        Assert.InRange(_button.fishIcon.LocalBounds.Width, 0, 1.001f);
    }

    [Theory]
    [InlineData(FISH_JELLYFISH)]
    [InlineData(FISH_EEL)]
    public void AResultRowShowsItsFishInTheUnitLeftOfItsCountWhateverItsWidth(FISHES fish)
    {
        _final.fishType = fish;

        // The bounds are relative to the icon's own node, so they are moved by its x to be
        // measured in the row.
        var shown = _final.fishIcon.LocalBounds.Moved(new(_final.fishIcon.Node.LocalPosition.X, 0));
        Assert.InRange(shown.Left, -1.001f, 0);
        Assert.InRange(shown.Right, -0.001f, 0.036f);
    }

    [Fact]
    public void ASummaryRowsCheckLeavesATwoDigitProgressClearWithinTheList()
    {
        (_cast.fishType, _cast.required, _cast.progress, _cast.catchCount) = (FISH_RAIBOW, 17, 17, 13);

        // Text and check hang on different nodes, so each is moved by its own position before the
        // gap between them means anything.
        var text = _cast.progressTxt.LocalBounds.Moved(_cast.progressTxt.Node.LocalPosition.XY);
        var check = _cast.completeCheck!.Find<Sprite>()!.LocalBounds.Moved(_cast.completeCheck.LocalPosition.XY);
        Assert.Equal("(17/17)", _cast.progressTxt.Text);
        Assert.InRange(check.Left - text.Right, 0, 1);
        // The check's parent is itself offset, so its x is added before comparing with the list's
        // edge, which is half the list's width converted from pixels to units.
        var inRow = check.Right + _cast.completeCheck.Parent!.LocalPosition.X;
        Assert.InRange(inRow, 0, OnlineSummaryLayout.ListWidth / 2 / Screen.PixelsPerUnit);
    }

    [Fact]
    public void ARowOutsideTheQuestPrintsADashAndASummaryRowHidesItsProgress()
    {
        (_final.fishType, _final.required, _final.progress) = (FISH_MINNOW, 0, 3);
        (_cast.fishType, _cast.required, _cast.progress, _cast.catchCount) = (FISH_MINNOW, 0, 3, 3);
        // A requirement of 0 marks a fish outside the quest, so the row has no target to print.
        Assert.Equal("(3/-)", _final.progressTxt.Text);
        Assert.Equal(
            (false, false, "x 3"),
            (_cast.progressTxt.Node.Active, _cast.completeCheck!.Active, _cast.counterTxt!.Text)
        );

        // Past the requirement, the summary shows the requirement on both sides, and its check.
        (_cast.required, _cast.progress) = (2, 5);
        Assert.Equal(
            (true, "(2/2)", true),
            (_cast.progressTxt.Node.Active, _cast.progressTxt.Text, _cast.completeCheck.Active)
        );
    }
}
