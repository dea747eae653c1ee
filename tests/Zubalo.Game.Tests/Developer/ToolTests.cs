/*
 * Covers the smaller developer tools, namely the scroll test and the fish picture writer, and the
 * ways of leaving developer scenes. Each test opens its scene through Open and drives it with
 * presses, keys or waiting. The end of a scene is read from the device, which records that the
 * game asked to quit.
 */
using Zubalo.Game.Developer;
using Zubalo.Playtest.Presets;

namespace Zubalo.Game.Tests.Developer;

public sealed class ToolTests
{
    [Fact]
    public void TheScrolledCameraFollowsTheFingerAndSpringsBackFromBeyondTheBottomEveryTime()
    {
        using var player = Open(DeveloperScenes.Scroll);
        var camera = player.Find<ZB2ScrollLogic>().cameraObject;
        var (low, high) = (new Vector2(320, 100), new Vector2(320, 1036));
        // The finger's way in world units, which is how far the camera moves for one push while it
        // is clear of the limit.
        var travel = (high.Y - low.Y) / Screen.PixelsPerUnit;
        // Leaves the finger down, so that the camera can be measured while it is held beyond the
        // limit; the caller releases it.
        Player Push() => player.Press(low).MoveTo(high, 0.2f).Wait(0.3f);

        var start = camera.LocalY;
        Push().Release();
        Assert.Equal(start - travel, camera.LocalY, 0.01f);

        // Pushes on for as long as a whole push still fits above the limit, so the next one must
        // cross it.
        while (camera.LocalY - travel > ZB2ScrollLogic.scrollMinLimit)
        {
            Push().Release();
        }

        // The rest of the way to the limit, less than or equal to one push.
        var gap = camera.LocalY - ZB2ScrollLogic.scrollMinLimit;
        for (var overshoot = 0; overshoot < 2; overshoot++)
        {
            Push();
            // Only the part of the push beyond the limit counts, and at a twentieth. If a push
            // were 10 units and the gap 4, the camera would hang 6 * 0.05 = 0.3 below the limit.
            Assert.Equal(ZB2ScrollLogic.scrollMinLimit - ((travel - gap) * 0.05f), camera.LocalY, 0.01f);
            player.Release().Wait(0.35f);
            Assert.Equal(ZB2ScrollLogic.scrollMinLimit, camera.LocalY, 0.01f);
            // After springing back the camera rests on the limit itself, so the whole second push
            // is overshoot. An error left by the first spring would show in this round.
            gap = 0;
        }
    }

    [Fact]
    public void TheFishSpriteRendererWritesOnePictureOfEachDrawingAndSaysWhenItIsDone()
    {
        using var player = Open(DeveloperScenes.FishSprites);
        player.WaitUntil(() => player.Log.Lines.Any(line => line.Contains("!!!DONE!!!")), seconds: 30);

        var folder = Path.Join(player.World.Services.DataFolder, FishSpriteGenerator.Folder);
        // Fish may share a drawing, so the names go into a set and each picture is expected once.
        // Fish without a drawing are left out.
        var drawings = GameConst
            .GetCompleteFishDictionary()
            .Values.Where(info => !string.IsNullOrEmpty(info.spriteName))
            .Select(info => info.spriteName + ".png")
            .ToHashSet();
        Assert.Equal(drawings.Order(), Directory.GetFiles(folder).Select(Path.GetFileName).Order());
        Assert.True(player.Device.WasAskedToQuit);
    }

    [Theory]
    [InlineData(DeveloperScenes.DesignStage)]
    [InlineData(DeveloperScenes.DebugFishing)]
    [InlineData(DeveloperScenes.DebugTreasure)]
    [InlineData(DeveloperScenes.FishSprites)]
    [InlineData(DeveloperScenes.Tilt)]
    [InlineData(DeveloperScenes.Scroll)]
    public void EscapeEndsEveryScene(string scene)
    {
        using var player = Open(scene);
        player.Wait(0.5f);
        // Rules out a scene that quits by itself, so that the request below can only come from the
        // key.
        Assert.False(player.Device.WasAskedToQuit);

        player.Tap(Key.Escape).Step();
        Assert.True(player.Device.WasAskedToQuit);
    }

    [Theory]
    [InlineData(DeveloperScenes.DesignStage)]
    [InlineData(DeveloperScenes.Tilt)]
    [InlineData(DeveloperScenes.Scroll)]
    public void TheBackButtonEndsAScreenWithoutAMenu(string scene)
    {
        using var player = Open(scene);
        player.Click("back").Step();
        Assert.True(player.Device.WasAskedToQuit);
    }

    private static Player Open(string scene) =>
        Player
            .Start(
                new GameLaunch
                {
                    Place = scene,
                    Island = ISLANDS.ISLAND_TRANQUIL,
                    Prepare = PreparedSaves.Early,
                }
            )
            .Step();
}
