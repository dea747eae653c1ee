namespace Zubalo.Engine.Input;

/// <summary>Hands the touch to the <see cref="UiItem"/> under it.</summary>
public sealed class TouchRouter
{
    /// <summary>Raised once a frame, after the touch has been delivered.</summary>
    public event Action? Routed;

    /// <summary>The item on which the present touch began.</summary>
    public UiItem? PressedItem { get; private set; }

    /// <summary>The UI cameras that take touches.</summary>
    public IReadOnlyList<UiCamera> Cameras => RunningCameras;

    internal List<UiCamera> RunningCameras { get; } = [];

    /// <summary>The collider that a touch there would meet: the nearest one of the topmost camera that has any.</summary>
    public Collider? ColliderAt(Vector2 screen)
    {
        Collider? best = null;
        var bestRank = (float.NegativeInfinity, 0f);
        foreach (var camera in RunningCameras)
        {
            if (camera.Raycast(screen, camera.Mask) is { } hit)
            {
                var rank = (camera.Camera.Depth, -hit.Node.Position.Z);
                if (rank.CompareTo(bestRank) > 0)
                {
                    (best, bestRank) = (hit, rank);
                }
            }
        }

        return best;
    }

    public UiItem? ItemAt(Vector2 screen) =>
        ColliderAt(screen)?.Node.Find<UiItem>() is { IsRunning: true } item ? item : null;

    internal void Route(InputState input)
    {
        if (input.TouchBegan)
        {
            PressedItem = ItemAt(input.Pointer);
        }

        if (PressedItem.IsAlive())
        {
            Deliver(PressedItem, input);
        }

        if (!input.IsTouching)
        {
            PressedItem = null;
        }

        Guard.Raise(Routed, this);
    }

    private void Deliver(UiItem item, InputState input)
    {
        var isOver = ItemAt(input.Pointer) == item;
        if (isOver && input.IsTouching)
        {
            item.Press();
            return;
        }

        item.Lift();
        if (isOver && input.Phase == TouchPhase.Ended)
        {
            item.Click();
        }

        if (!input.IsTouching)
        {
            item.Release();
        }
    }
}
