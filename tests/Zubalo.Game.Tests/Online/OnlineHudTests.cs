/*
 * Checks the online HUD and the options panel without a match behind them. The constructor lays
 * both out under one camera and wires the options button to hide the HUD and bring its state back
 * on closing. The tests set the HUD's values and state directly, wait for its pieces to slide,
 * then read either the visible text or each piece's position against its On and Off places.
 */
using Zubalo.Game.Online;

namespace Zubalo.Game.Tests.Online;

public sealed class OnlineHudTests : IDisposable
{
    private readonly Player _player;
    private readonly ZB2OnlineHUD _hud;
    private readonly OnlineOptions _options;

    public OnlineHudTests()
    {
        _player = Player.InGame(scene =>
        {
            var camera = MainUiCamera.Create(scene.Root, Layers.UI);
            var (chat, _) = ChatLayout.Bubbles(camera.Node);
            var (hud, button) = OnlineHudLayout.Create(camera.Node, camera, chat);
            var options = OnlineOptionsLayout.Create(camera, camera.Camera);
            button.Item.Clicked += () =>
            {
                // The state is pushed before HIDDEN replaces it, so that popState has the run's
                // state to return to when the options close.
                hud.pushState();
                hud.state = ZB2OnlineHUD.HIDDEN;
                options.closedDelegate += _ => hud.popState();
                options.OpenOptions();
            };
        });
        _player.Step();
        (_hud, _options) = (_player.Find<ZB2OnlineHUD>(), _player.Find<OnlineOptions>());
    }

    public void Dispose() => _player.Dispose();

    [Fact]
    public void TheCountersReadAsTheMatchShowsThem()
    {
        (_hud.maxDepth, _hud.depth, _hud.maxHook, _hud.fishCaught) = (500, 0, 25, 3);
        _hud.remaining = new TimeSpan(0, 3, 59);
        _hud.state = ZB2OnlineHUD.UPSURGING;

        _player.Wait(0.2f).Sees("0/500m").Sees("3/25").Sees("0:03:59");
        Assert.Equal("0/500m", _hud.depthText.Text);
    }

    [Fact]
    public void TheNamesGoldAndClockShowOnlyInTheStatesThatShowSomething()
    {
        (_hud.localPlayername, _hud.remotePlayername, _hud.timeRemaining) = ("Ann", "Bob", "0:03:12");
        // The states go hidden, shown, hidden, shown, shown, so the texts are seen both to appear
        // and to go away again.
        foreach (var (state, shown) in new[] { (0, false), (1, true), (5, false), (4, true), (2, true) })
        {
            _hud.state = state;
            _player.Wait(0.2f);
            Assert.All(new[] { "Ann", "Bob", "0:03:12" }, text => Assert.Equal(shown, _player.CanSee(text)));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheNamesStandOverTheirGoldOrWithoutItLevelWithTheClock(bool gold)
    {
        (_hud.localPlayername, _hud.remotePlayername) = ("Ann", "Bob");
        _hud.showsGold = gold;
        _hud.state = ZB2OnlineHUD.IDLE;
        _player.Wait(0.2f);

        var clock = _hud.timer.Bounds.Center.Y;
        // With gold, each name's centre lies NameRise above the clock's; without it the two
        // centres are level.
        Assert.All(
            new[] { _hud._localPlayername, _hud._remotePlayername },
            name => Assert.Equal(gold ? ZB2OnlineHUD.NameRise : 0, name.Bounds.Center.Y - clock, 0.05f)
        );
        Assert.Equal(gold, _player.CanSee("0~"));
    }

    /// <summary>
    /// Ten units of fuel make one on the display, and a half goes to the even neighbour: 1005 gives
    /// 100.5 and shows 100, while 1015 gives 101.5 and shows 102.
    /// </summary>
    [Theory]
    [InlineData(1000, "100")]
    [InlineData(1005, "100")]
    [InlineData(1015, "102")]
    [InlineData(0, "0")]
    public void FuelShowsTenthsRoundedToEven(float fuel, string shown)
    {
        _hud.fuelLeft = fuel;

        Assert.Equal(shown, _hud.fuelText.Text);
    }

    [Fact]
    public void StatesWithTheSameMaskMoveNothing()
    {
        // No state has been set yet, so the change below runs from the HUD's starting state to
        // HIDDEN, and the wait gives a wrongly started slide time to show.
        var before = _hud.componentList.Select(piece => piece.Node.LocalPosition).ToArray();

        _hud.state = ZB2OnlineHUD.HIDDEN;
        _player.Wait(0.3f);

        Assert.Equal(before, _hud.componentList.Select(piece => piece.Node.LocalPosition));
    }

    [Fact]
    public void ClosingTheOptionsShowsTheStateTheRunSetBehindThem()
    {
        _hud.state = ZB2OnlineHUD.CASTING;
        _player.Wait(0.3f).Click("Options").Wait(0.7f);
        Assert.All(_hud.componentList, piece => Assert.Equal(piece.Off, piece.Node.LocalPosition.XY));

        // A state set behind the options must move no piece yet, but it must be the one that
        // closing brings: UPSURGING, not the CASTING that was current when they opened.
        _hud.state = ZB2OnlineHUD.UPSURGING;
        _player.Wait(0.3f);
        Assert.All(_hud.componentList, piece => Assert.Equal(piece.Off, piece.Node.LocalPosition.XY));

        _player.Click("RESUME").Wait(0.8f);
        Assert.False(_options.isOpen);
        Assert.Equal(ZB2OnlineHUD.UPSURGING, _hud.state);
        // In UPSURGING each piece slides in except the one for incoming fish, which stays at its
        // Off place.
        Assert.All(
            _hud.componentList,
            piece =>
                Assert.Equal(
                    piece.Bit == ZB2OnlineHUD.HUD_INCOMING_FISH ? piece.Off : piece.On,
                    piece.Node.LocalPosition.XY
                )
        );
    }

    [Fact]
    public void TheVolumesStepByAQuarterWithinTheirRangeAndTheResponseSwitches()
    {
        var config = GameConfig.Instance;
        // The starting values lie close to the ends, so one click must stop at the limit: 90 goes
        // up to 100, and 10 further below goes down to 0. The second click at 100 must change
        // nothing.
        config.soundVolume = 90;
        _player.Click("Options").Wait(0.7f).Click("SoundUp");
        Assert.Equal(100, config.soundVolume);
        _player.Click("SoundUp");
        Assert.Equal(100, config.soundVolume);

        config.soundVolume = 10;
        _player.Click("SoundDown").Click("ResponseUp").Sees("HIGH");
        Assert.Equal(0, config.soundVolume);
        Assert.True(config.bHiAccLPFactor);
        _player.Click("ResponseDown").Sees("NORMAL");
        Assert.False(config.bHiAccLPFactor);
    }
}
