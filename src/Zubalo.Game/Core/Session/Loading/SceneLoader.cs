namespace Zubalo.Game.Core;

/// <summary>Fades a loading picture in, then loads the scene of the place that the controller names.</summary>
/// <param name="picture">All that fades in.</param>
public sealed class SceneLoader(Node picture) : Component
{
    public const float FADE_IN_TIME = 0.3f;

    private float _elapsed;

    protected override void Start()
    {
        Audio.StopCategory(AudioCategory.BGM);
        Utility.ResetVisibility(picture, 0);
    }

    protected override void Update()
    {
        _elapsed += Time.Delta;
        Utility.ResetVisibility(picture, Ease.CubicEaseIn.At(_elapsed / FADE_IN_TIME));
        if (_elapsed >= FADE_IN_TIME)
        {
            Enabled = false;
            World.Scenes.Load(Places.SceneOf(GameSession.Instance.currentScene));
        }
    }
}
