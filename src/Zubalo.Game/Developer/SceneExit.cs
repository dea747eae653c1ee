namespace Zubalo.Game.Developer;

/// <summary>
/// Ends a developer scene, and with it the program that was started for it, when Escape is pressed or a back button
/// is clicked. Every developer scene has one.
/// </summary>
public sealed class SceneExit : Component
{
    /// <summary>A back button in the upper left corner of a screen that has nothing else there.</summary>
    public static Button BackButton(Node ui) =>
        Skin.IconButton(Skin.Edge(ui, Anchor.UpperLeft), "back", ButtonKind.Go, Leave, 70).At(52, -52, -0.5f);

    protected override void Update()
    {
        if (Input.WasPressed(Key.Escape))
        {
            Leave();
        }
    }

    private static void Leave() => World.Device.Quit();
}
