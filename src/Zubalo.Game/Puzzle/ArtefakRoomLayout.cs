namespace Zubalo.Game.Puzzle;

/// <summary>Puts the artefact room together. It needs a UI camera that takes touches on the layers UI and UI2.</summary>
public static class ArtefakRoomLayout
{
    internal const string Art = "Puzzle";

    // From the back. The picture, with its drop targets, lies at 0.
    private const float InputDepth = -1;
    private const float EffectDepth = -2;
    private const float ExitDepth = -3;
    private const float TrayDepth = -4;
    private const float RewardDepth = -5;

    /// <summary>Adds a room, for the caller to initialize.</summary>
    public static ArtefakRoom Create(UiCamera camera)
    {
        var node = camera.Node.Child("ArtefakRoom");

        // The picture overhangs the room, and would show beside it while it slides.
        node.Add(new ClipMask { Area = Rect.Around(Vector2.Zero, Screen.SizeInUnits) });
        var (picture, shrine) = ShrinePictureLayout.Create(
            node.Child("Corner").At(-Screen.Width / 2, Screen.Height / 2)
        );
        var corner = Skin.Edge(node, Anchor.UpperRight);
        corner.Layer = Layers.UI2;
        return node.Add(
            new ArtefakRoom
            {
                Camera2D = camera.Camera,
                sceneObject = picture,
                ArtefakRoomSkeleton = shrine,
                inputItem = Skin.TouchArea(node, "RoomInput", Screen.Size).At(0, 0, InputDepth),
                puzzleSolveFX = RewardLayout.SolveEffect(node, EffectDepth),
                puzzleCompleteFX = RewardLayout.CompleteEffect(node, EffectDepth),
                ExitButton = Skin.IconButton(corner, "close", ButtonKind.Danger, null).At(-56, -58, ExitDepth).Item,
                dashBoard = TrayLayout.Create(node, TrayDepth),
                rewardAnim = RewardLayout.Chest(node, RewardDepth),
            }
        );
    }
}
