using Zubalo.Game.Sea;

namespace Zubalo.Playtest.Driver;

/// <summary>An island's stage with no run on it, whose camera is moved by hand.</summary>
public sealed class BareStage : IDisposable
{
    /// <param name="prepare">The saved game; a rich player's by default.</param>
    /// <param name="create">Makes a stage of another kind.</param>
    public BareStage(
        ISLANDS island,
        Action<GameData>? prepare = null,
        PlayerOptions? options = null,
        Func<StageSet, Stage>? create = null
    )
    {
        Player = Player.Start(
            new()
            {
                Place = "",
                Island = island,
                Prepare = prepare ?? PreparedSaves.Rich,
            },
            options
        );
        Player.Open(scene =>
        {
            scene.Install(new StageInstaller());
            StageLayout.Create(scene.Root, create ?? (set => new Stage(set)));
        });
        Stage = Player.Find<Stage>();
        Stage.Initialize();
        Stage.parallaxCamera.Initialize();
        Stage.cameraController.SetDefaultValue();
        Player.Step();
    }

    public Player Player { get; }
    public Stage Stage { get; }

    /// <summary>Puts the camera at a height, negative under water, and lets a frame pass.</summary>
    public Player LookAt(float y)
    {
        Stage.mainCamera.Node.LocalY = y;
        return Player.Step();
    }

    public void Dispose() => Player.Dispose();
}
