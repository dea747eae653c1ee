namespace Zubalo.Game.Fishing;

/// <summary>Turns what the player does into the hook's sideways speed.</summary>
public interface ISteering
{
    /// <summary>This frame's steering, in units a second to the right. A filter may advance, so read it once a frame.</summary>
    float ShiftSpeed();

    /// <summary>Tells a sensor where the steered hook is, so that it can lean towards the pointer. Called every frame.</summary>
    void Follow(Camera camera, float worldX);
}
