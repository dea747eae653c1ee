using Zubalo.Game.Sea;

namespace Zubalo.Game.Fishing;

/// <summary>
/// Plays a <see cref="FishingRun"/> from the pointer, for whichever controller owns it: a press casts, drills or presses a
/// button on the water, the steering moves the hook, and the gauges show the cast's figures.
/// </summary>
/// <remarks>
/// A <see cref="CastLoop{TState}"/> owns it, passes the game input's press and release on, calls <see cref="Update"/>
/// after the states' update and <see cref="LateUpdate"/> after their late one.
/// </remarks>
public sealed class RunDriver(FishingRun run, Stage stage, ISteering steering, IRunGauges gauges)
{
    private UiItem? _pressedButton;

    /// <summary>Throws the hook towards a world x. The controller sets it, to cast in its own way.</summary>
    public required Action<float> Cast { get; init; }

    /// <summary>Where the pointer is, among the things on the stage.</summary>
    public Vector2 PointerOnStage => stage.mainCamera.ToWorld(World.Current.Input.Pointer);

    /// <summary>A new press on the water. Unless it casts, it drills, or holds the button on the water under it.</summary>
    public void Press(bool casts)
    {
        _pressedButton = run.MayDrill ? InGameButtonUnderPointer() : null;
        if (casts)
        {
            Cast(PointerOnStage.X);
        }
        else if (_pressedButton is null)
        {
            run.BeginDrill();
        }
    }

    /// <summary>The end of a press: the held button is clicked if the pointer is still on it, else the drill stops.</summary>
    public void Release(bool mayClick)
    {
        if (mayClick && _pressedButton is { } button && button == InGameButtonUnderPointer())
        {
            button.Click();
        }
        else
        {
            run.EndDrill();
        }
    }

    public void Update()
    {
        run.Update();
        Steer();
        gauges.depth = run.Depth;
        gauges.fuelLeft = run.Drill.drillFuel;
        gauges.fishCaught = run.hookedList.Count;
        gauges.fishLeft = run.Tosses.Left;
    }

    public void LateUpdate() => run.LateUpdate();

    private UiItem? InGameButtonUnderPointer() =>
        World.Current.Colliders.Raycast(PointerOnStage, Layers.InGameButtons)?.Node.Find<UiItem>();

    private void Steer()
    {
        run.shiftSpeed = steering.ShiftSpeed();

        // Out of the water the sensor is held level, so that the hook does not dart off as it lands.
        steering.Follow(stage.mainCamera, run.IsSteerable ? run.hookPos.X : PointerOnStage.X);
    }
}
