namespace Zubalo.Game.Fishing;

public sealed partial class VI2RadaingLogic
{
    private UiItem? inGameButtonPressed;

    /// <summary>Read afresh, so that the calibration's speed takes hold at the next frame.</summary>
    private static float accelerometerSpeed => GameConfig.Instance.acclSpeed;

    private Vector2 PointerOnStage => stage.mainCamera.ToWorld(Input.Pointer);

    public void CastLine(float xPosition)
    {
        AnimateCrew("lemparpancing", loop: false);
        Fishing.Cast(xPosition, MainController.Instance.startingDepth[(int)stage.island]);
    }

    private void BeginTap()
    {
        // A held touch that slides back from a button is no new press.
        if (!Input.TouchBegan)
        {
            return;
        }

        inGameButtonPressed = Fishing.MayDrill ? InGameButtonUnderPointer() : null;
        if (State == States.IDLE)
        {
            CastLine(PointerOnStage.X);
        }
        else if (State == States.EDITMODE)
        {
            _editScroll.Press();
        }
        else if (inGameButtonPressed is null)
        {
            Fishing.BeginDrill();
        }
    }

    private void EndTap()
    {
        if (State == States.OPENINGDIALOG)
        {
            ContinueDialog();
        }
        else if (State == States.EDITMODE)
        {
            _editScroll.Release();
        }
        else if (Enabled && inGameButtonPressed is { } button && button == InGameButtonUnderPointer())
        {
            button.Click();
        }
        else
        {
            Fishing.EndDrill();
        }

        OnTap?.Invoke();
    }

    private UiItem? InGameButtonUnderPointer() =>
        World.Colliders.Raycast(PointerOnStage, Layers.InGameButtons)?.Node.Find<UiItem>();

    private void Steer()
    {
        var accelerometer = Accelerometer2.Instance;
        var value = GameConst.devSettings.bDeveloperKeys ? _developerSteering.SteeringKey(Input) : accelerometer.value;
        Fishing.shiftSpeed = accelerometerSpeed * value;

        // Out of the water the sensor is held level, so that the hook does not dart off as it lands.
        accelerometer.Follow(stage.mainCamera, Fishing.IsSteerable ? Fishing.hookPos.X : PointerOnStage.X);
    }

    /// <summary>A developer's shortcut to the contents of the chest.</summary>
    private void TossSecretMap()
    {
        var isDeveloper = GameConst.devSettings is { bDeveloperKeys: true } or { bEditMode: true };
        if (isDeveloper && Input.WasPressed(Key.T) && stage.FindTreasureChest() is { } chest)
        {
            Fishing.TossAtOnce(chest);
        }
    }
}
