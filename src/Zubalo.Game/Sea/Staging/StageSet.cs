namespace Zubalo.Game.Sea;

/// <summary>The parts of a scene that a <see cref="Stage"/> plays on.</summary>
public sealed record StageSet
{
    /// <summary>Carries the parallax camera and the bubble emitter too.</summary>
    public required Camera mainCamera { get; init; }
    public required CameraController cameraController { get; init; }

    /// <summary>The parent of all that the main camera sees.</summary>
    public required Node sceneLayer { get; init; }

    /// <summary>The parent of the coral walls.</summary>
    public required Node underseaLayer { get; init; }

    /// <summary>On the sea line of the farthest layer.</summary>
    public required Node skyBG { get; init; }

    /// <summary>Rides on the farthest layer's camera.</summary>
    public required Node seaBG { get; init; }
    public required Node waterSurface { get; init; }
    public required PhraseBox phraseBox { get; init; }

    /// <summary>Where pooled objects wait.</summary>
    public required Node rootPrecache { get; init; }
}
