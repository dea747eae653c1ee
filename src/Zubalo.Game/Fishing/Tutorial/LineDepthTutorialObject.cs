namespace Zubalo.Game.Fishing;

/// <summary>Counts it as a viewing of the hint about longer lines when the camera has sunk past it.</summary>
public sealed class LineDepthTutorialObject(Camera camera) : Component
{
    private bool visible;

    protected override void Update()
    {
        if (!visible && Node.Position.Y > camera.View.Top)
        {
            visible = true;
            GameData.Instance.ViewLineHint();
        }
    }
}
