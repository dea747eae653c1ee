namespace Zubalo.Game.Sea;

/// <summary>The switch on each object of the stage that pauses it with the game, or rests it while it is far away.</summary>
public sealed class ZB2SceneObject : Component
{
    public bool paused { get; private set; }

    /// <summary>Whether it keeps going however far from the camera it is. Setting it also ends a pause.</summary>
    public bool forceEnable
    {
        get;
        set
        {
            field = value;
            if (value)
            {
                Pause(false);
            }
        }
    }

    /// <summary>Pauses or resumes a whole scene, and with it what waits in pools and in the bands out of sight.</summary>
    public static void PauseAll(Node root, bool bPaused)
    {
        foreach (var sceneObject in root.FindAllInChildren<ZB2SceneObject>(includeInactive: true))
        {
            sceneObject.Pause(bPaused);
        }
    }

    /// <summary>Switches the node's skeleton and <see cref="IPausable"/> components, and the particles on and below it.</summary>
    public void Pause(bool bPaused)
    {
        paused = bPaused;
        foreach (var part in Node.FindAll<Component>())
        {
            if (part is IPausable or Skeleton)
            {
                part.Enabled = !bPaused;
            }
        }
        foreach (var emitter in Node.FindAllInChildren<ParticleEmitter>(includeInactive: true))
        {
            if (bPaused && emitter.IsPlaying)
            {
                emitter.Pause();
            }
            else if (!bPaused && emitter.IsPaused)
            {
                emitter.Play();
            }
        }
    }

    public void BecameInvisible()
    {
        if (!forceEnable)
        {
            SwitchCostlyParts(false);
        }
    }

    public void BecameVisible() => SwitchCostlyParts(!paused);

    private void SwitchCostlyParts(bool enabled)
    {
        Node.Find<Skeleton>()?.Enabled = enabled;
        if (Node.Find<VI2Rada>() is { } fish)
        {
            fish.Enabled = enabled;
            fish.SetColliderState(enabled && fish.isFree);
        }
    }
}
