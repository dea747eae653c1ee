/*
 * Opens the dialogs, a delayed button and the console on a blank screen and checks who gets
 * clicks, and when. A dialog turns the UI camera off while it blocks input, so many checks read
 * Camera.Enabled. Callbacks write to a shared diary, whose exact content shows that each ran once,
 * in order, and that no other did.
 */
namespace Zubalo.Game.Tests.UIKit;

public sealed class DialogTests : BlankScreen
{
    private readonly List<string> _diary = [];

    [Fact]
    public void AnAlertSlidesInAboveItsDimmerAndNothingTakesClicksMeanwhile()
    {
        Skin.Button(Root, "BEHIND", ButtonKind.Go, () => _diary.Add("behind")).At(0, 400);
        var alert = DialogLayouts.Alert(Root, Camera);

        alert.Open("", "Locked", () => _diary.Add($"closed {Camera.Enabled} {alert.Node.Active}"));
        // The slide takes 19 steps, so after 18 neither the alert nor the button behind it may
        // react.
        Player.Step(18);
        Assert.False(Player.CanClick("OK") || Player.CanClick("BEHIND"));
        Player.Step();
        Assert.True(Player.CanClick("OK") && !Player.CanClick("BEHIND") && Player.CanSee("NOTICE"));
        Assert.Equal(180f / 255, alert.overlay!.Get<Sprite>().Alpha);

        var ok = Player.PointOf("OK");
        // The second click lands on a closing alert and must not report again. The diary also
        // shows that the camera is back on and the alert hidden before the callback runs.
        Player.Click(ok).Click(ok).Click("BEHIND");
        Assert.Equal(["closed True False", "behind"], _diary);
    }

    [Fact]
    public void TheSeasonalNewsSlidesOutOverADimmerThatStaysUntilItHasGone()
    {
        var news = Zubalo.Game.Map.MapDialogLayouts.SpecialEvent(Root, Camera);
        news.Open(SE_TYPE.SE_XMAS, 1);
        Player.Wait(1).Click("OK").Wait(0.4f);

        // At 0.4 seconds the news is still sliding and the dimmer keeps its full strength; by 0.6
        // both are gone.
        Assert.True(news.overlay!.Active && news.Node.Active);
        Assert.Equal(180f / 255, news.overlay.Get<Sprite>().Alpha);
        Player.Wait(0.2f);
        Assert.False(news.overlay.Active || news.Node.Active);
        Assert.True(Camera.Enabled);
    }

    [Theory]
    [InlineData("BUY")]
    [InlineData("CANCEL")]
    public void AConfirmationRunsOnlyTheChosenAnswer(string answer)
    {
        DialogLayouts
            .Confirmation(Root, Camera)
            .Open("SHOP", "Sure?", "BUY", () => _diary.Add("BUY"), () => _diary.Add("CANCEL"));

        Player.Click(answer).Wait(1);

        Assert.Equal([answer], _diary);
    }

    [Fact]
    public void AWaitThatEndsEarlyDropsItsTimeOut()
    {
        var wait = DialogLayouts.Connecting(Root);
        wait.Open();
        wait.SetTimeout(() => _diary.Add("ended"), 5, "Connection timed out!");
        Assert.False(Camera.Enabled);

        wait.SetResult("", 2);
        Assert.True(Camera.Enabled);
        DialogLayouts.Alert(Root, Camera).Open(null, "Next", null);
        // Eight seconds outlast both the 2-second result and the 5-second time-out. A time-out
        // still pending would add a second entry, or turn on the camera that the alert now holds
        // off.
        Player.Wait(8);

        Assert.False(Camera.Enabled);
        Assert.Equal(["ended"], _diary);
    }

    [Fact]
    public void AWaitLeavesOffTheCamerasThatWereOff()
    {
        // The wait may turn back on only the cameras it turned off itself, so this one has to stay
        // off.
        var idle = Root.Child("Hidden screen").Add(new UiCamera(Camera.Camera) { Enabled = false });
        var wait = DialogLayouts.Connecting(Root);

        wait.Open();
        wait.EndDialog();

        Assert.Equal((true, false), (Camera.Enabled, idle.Enabled));
    }

    [Fact]
    public void AButtonLockedByACountdownComesBackWithItsCaption()
    {
        var button = Skin.Button(Root, "RESET", ButtonKind.Danger, () => _diary.Add("reset"));
        var delay = button.Node.Add(new DelayedButton(button) { DelayTime = 5 });

        delay.Begin();
        Player.Wait(1.1f).Sees("WAIT 4 SEC...", 0).Click(Screen.Size / 2);
        // Beginning again during the countdown restarts the full 5 seconds, and must not take
        // "WAIT 4 SEC..." for the button's own caption.
        delay.Begin();
        Player.Wait(5.1f).Sees("RESET", 0).Click("RESET");

        Assert.Equal(["reset"], _diary);
    }

    [Fact]
    public void TheConsoleCountsRepeatsDisarmsColourCodesAndForgets()
    {
        var console = Skin.Console(Root, 300);
        console.Insert("^cf000Eve has hit an Underwater Mine!");
        Player.Wait(1);
        console.Insert("^cf000Eve has hit an Underwater Mine!");

        // The repeat renews the line's time: it still shows 3.5 seconds after the first insert,
        // and is gone 3.1 seconds after the second. The caret is dropped, so the colour code
        // appears as plain letters.
        Player.Wait(2.5f).Sees("cf000Eve has hit 2 x Underwater Mine!", 0);
        Player.Wait(0.6f).DoesNotSee("Mine", 0);
    }
}
